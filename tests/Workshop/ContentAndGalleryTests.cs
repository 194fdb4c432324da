/*
 * Runs the content checks and the gallery in processes of their own and turns what they report
 * into test failures. The gallery test deals its pages out to several processes, each of which
 * opens its share and hands back logged errors, the names of the pop-ups it saw and a page count.
 * The test then merges the shares, compares those names with the pop-up types found by reflection,
 * and checks that no page was left out.
 */
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Checks;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Gallery;

namespace Brindlewick.Tests.Workshop;

/// <summary>What the Workshop's content verb and gallery would find, found by the tests.</summary>
[Collection(nameof(ContentAndGalleryTests))]
public class ContentAndGalleryTests
{
    /// <summary>The gallery is dealt out to this many processes, which run side by side.</summary>
    private const int Shares = 6;

    /// <summary>Pop-ups that have no page of their own, and why.</summary>
    private static readonly Dictionary<string, string> WithoutPage = [];

    [Fact]
    public void TheBuiltContentPassesItsChecks() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            var faults = ContentChecks.Faults(game);
            Assert.True(faults.Count == 0, $"The content verb would fail:\n{string.Join('\n', faults)}");
        });

    [Fact]
    public void EveryGalleryPageOpensWithoutAnErrorAndEveryPopUpHasOne()
    {
        // A page goes to the share that its index leaves as remainder: with 6 shares, pages 0, 6
        // and 12 go to share 0, and pages 5 and 11 to share 5. Each process lists the pages for
        // itself, so the list must come in the same order in each.
        var shares = Isolated.SideBySide(
            Enumerable.Range(0, Shares),
            static share =>
            {
                using var game = new GameDriver(new());
                game.LaunchPastIntro();
                HashSet<string> popUps = [];
                List<string> pages = [];
                GalleryRunner.Visit(
                    game,
                    GalleryRunner.Pages().Where((_, index) => index % Shares == share),
                    page =>
                    {
                        // Drawing it finds what only drawing reports, such as a picture that is missing.
                        using var image = Renderer.Capture(Stage.Root, 135);
                        // Only the names are kept, since the result has to leave this process.
                        popUps.UnionWith(GameDriver.OnScreen.OfType<PopUp>().Select(popUp => popUp.GetType().Name));
                        pages.Add(page.Name);
                    }
                );
                return (Errors: game.Errors.ToArray(), PopUps: popUps.ToArray(), Pages: pages.Count);
            }
        );

        string[] errors = [.. shares.SelectMany(share => share.Errors)];
        var shown = shares.SelectMany(share => share.PopUps).ToHashSet();
        // Names are matched exactly and abstract types are passed over, so showing a subclass does
        // not count for a concrete class that it derives from.
        string[] withoutPage =
        [
            .. typeof(PopUp)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(PopUp)) && !type.IsAbstract)
                .Select(type => type.Name)
                .Where(name => !shown.Contains(name) && !WithoutPage.ContainsKey(name))
                .Order(StringComparer.Ordinal),
        ];
        List<string> faults = [];
        if (errors.Length > 0)
            faults.AddRange(["Gallery pages logged errors:", .. errors]);
        if (withoutPage.Length > 0)
        {
            faults.Add(
                "These pop-ups have no gallery page. Add one for each of its states to tools/Workshop/Gallery/Pages, "
                    + $"or list it in {nameof(WithoutPage)} with the reason:"
            );
            faults.AddRange(withoutPage);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // The count goes up at the end of a page's callback, so a page that was skipped makes the
        // sum fall short even when nothing logged an error.
        Assert.Equal(GalleryRunner.Pages().Count(), shares.Sum(share => share.Pages));
    }
}
