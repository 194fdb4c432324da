/*
 * Shows the tutorial card in two designs for each language and measures its buttons against the
 * card and each other. The theory passes the language through Isolated.Run as an argument, because
 * the static lambda can capture nothing. Both designs share one game, so each card is destroyed
 * before the next is added.
 */
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Tutorials;

public class LessonCardTests
{
    /// <summary>
    /// German and Russian "Skip" had shrunk to 29 and 32 of 42 in a button of a fixed width. In every language the
    /// card's buttons keep their words at size, side by side, within the card and clear of each other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheCardsButtonsKeepTheirWordsAtSize(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                foreach (
                    var design in new[]
                    {
                        TutorialTextBlockDesign.WithContinueButton,
                        TutorialTextBlockDesign.WithContinueButtonRight,
                    }
                )
                {
                    var content = Stage.Root.Add(new TutorialContent(design));
                    // Set before the wait, so that the sizes read afterwards belong to the
                    // translated word.
                    content.skipButton.buttonText = Translation._("Skip");
                    game.Wait(1);
                    // Relies on child order: the girl's first Widget child is taken as the card.
                    var card = content.girl.Children.OfType<Widget>().First().BoxIn(content);
                    var buttons = content.girl.GetInChildren<ZiduzButton>().ToList();
                    // Keeps the loop from passing on an empty list, and the two indexes below in
                    // range.
                    Assert.Equal(2, buttons.Count);
                    foreach (var button in buttons)
                    {
                        var (word, box) = (button.label, button.BoxIn(content));
                        // Half a unit of slack: of 42, a fitted 41.5 passes and 41 fails.
                        Assert.True(
                            word.FittedFontSize >= word.FontSize - 0.5f,
                            $"{design}: \"{word.text}\" shrank to {word.FittedFontSize} of {word.FontSize}."
                        );
                        // A card spanning -300..300 allows a button -260..260.
                        Assert.True(
                            box.Left >= card.Left + 40 && box.Right <= card.Right - 40,
                            $"{design}: \"{word.text}\" spans {box.Left:0}..{box.Right:0} of a card {card.Left:0}..{card.Right:0}."
                        );
                    }
                    Assert.False(buttons[0].BoxIn(content).Overlaps(buttons[1].BoxIn(content)));
                    content.Destroy();
                }
            }
        );
}
