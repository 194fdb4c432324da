/*
 * Opens the privacy policy and the terms on the map in each language and checks the words, their
 * size and the scrolling. Each language runs through Isolated, so the lambda captures nothing and
 * receives the language as its argument.
 */
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Services.Links;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Services;

public class DocumentPageTests
{
    /// <summary>
    /// The privacy policy and the terms were shown in English whatever the chosen language. Each heading and paragraph
    /// is in the player's language, at a readable size, and the last one can be scrolled into view.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void BothDocumentsReadWholeInTheChosenLanguage(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                foreach (var document in new[] { "privacy.html", "terms.html" })
                {
                    var blocks = DocumentPage.Blocks(document);
                    // Guards the loops below, which would pass without checking anything if the
                    // document yielded no blocks.
                    Assert.True(blocks.Count >= 5, $"{document} has {blocks.Count} parts.");
                    var page = new DocumentPage(document);
                    page.Open();
                    // Lets the page lay itself out before its labels are read.
                    game.Wait(0.5);
                    var words = page.GetInChildren<Label>().Select(label => label.Text).ToList();
                    foreach (var (_, text) in blocks)
                    {
                        // The translation must match a whole label. Outside English the source
                        // text must also be absent, so a block whose translation equals the
                        // English fails.
                        Assert.Contains(Translation._(text), words);
                        if (language != "en")
                            Assert.DoesNotContain(text, words);
                    }
                    // A label may shrink by a fifth at most: one set at 20 must be fitted at 16 or
                    // more.
                    foreach (var label in page.GetInChildren<Label>())
                        Assert.True(
                            label.FittedFontSize >= label.FontSize * 0.8f,
                            $"{document}: \"{label.Text}\" shrank to {label.FittedFontSize} of {label.FontSize}."
                        );

                    var scroll = Assert.Single(page.GetInChildren<ScrollView>());
                    // Range is the far end of the scroll, and the wait lets the jump take effect
                    // before positions are measured.
                    scroll.JumpTo(scroll.Range);
                    game.Wait(0.2);
                    // Both boxes are measured in the page's coordinates, so that they can be
                    // compared.
                    var last = scroll.Content.GetInChildren<Label>().Last().BoxIn(page);
                    var view = scroll.BoxIn(page);
                    // Y grows upwards here. The last label must lie wholly within the view, give
                    // or take half a unit, so one taller than the view fails too.
                    Assert.True(
                        last.Bottom >= view.Bottom - 0.5f && last.Top <= view.Top + 0.5f,
                        $"{document}: the last paragraph at {last} is out of the view {view}."
                    );
                    // Closed before the next document opens, as both share one game.
                    page.Close();
                }
            }
        );
}
