/*
 * Builds gallery pages for the grow-up event: its pop-up, progress bars, last gift, plant pictures
 * and map tutorial. Running moves the event's end into the future before it opens a widget or
 * pop-up. The plant page needs no event, since it only draws pictures, and the tutorial page
 * drives the game because it needs the real map.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.GrowUp;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class GrowUpPages : IGalleryPages
{
    /// <summary>
    /// The bars step by three from level 0 to 12. The plant grid covers each level in that span:
    /// Range(0, 13) yields 0 to 12, so four columns give three full rows and one plant left over.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            Running("pop-up", scene => AnimalEventPopUp.createPopUp(scene, _ => { })),
            Running("bars", scene => scene.Add(new Column(gap: 20) { Bar(0), Bar(3), Bar(6), Bar(9), Bar(12) })),
            Running("gift", WinLastGift),
            new("grow-up-plants", scene => scene.Add(new Grid(columns: 4) { Enumerable.Range(0, 13).Select(Plant) })),
            new("grow-up-tutorial", _ => { }, ShowTutorial, Seconds: 0),
        ];

    private static GalleryPage Running(string name, Action<GameScene> open) =>
        new(
            $"grow-up-{name}",
            scene =>
            {
                GrowUpEventManager.Instance.growUpEventEnd = BackendTime.Now + TimeUtilsMS.hours(50);
                open(scene);
            }
        );

    private static Widget Plant(int level) => new Picture($"events/grow-up/plant-{level}", 250);

    /// <summary>
    /// Initialises the bar before showing it. The default of -1 names no gift; WinLastGift passes 2
    /// for the one that is due.
    /// </summary>
    private static GrowUpEventBar Bar(int level, int dueGift = -1) =>
        new GrowUpEventBar().With(bar =>
        {
            bar.init(level, dueGift);
            bar.show(GrowUpEventBar.SHOW_DURATION);
        });

    private static void WinLastGift(GameScene scene)
    {
        // The bar starts at level 11, one short of the gift's level 12, so the last step is still
        // to be filled when the animation begins.
        var (bar, reward) = (Bar(11, dueGift: 2), new GrowUpEventReward());
        scene.Add(new Column(gap: 700) { bar, reward });
        reward.init(giftNumber: 2, giftLevel: 12);
        bar.update(GrowUpEventBar.UPDATE_PROGRESS_BAR_DURATION);
        // The gift flies one depth above the scene, so it is drawn over the bar and the reward.
        bar.launchGiftAnimation(
            new(scene, scene.myDepth + 1, targetPos: default, size: 400, maxPos: new(400, 0)),
            0.6f
        );
    }

    private static void ShowTutorial(GameDriver game)
    {
        // The map must be open before the cast on the next line. The nest is then set up before
        // the tutorial starts, and it is told directly that the event is on, because this page
        // does not go through Running.
        ScriptRunner.Run(game, "open-map");
        var map = (ChooseLevelScene)GameScene.current;
        GrowUpEventRoute.initNest(map, isGrowUpEventNow: true, () => { });
        GrowUpEventRoute.showTutorial(map, () => { });
        game.Wait(2);
    }
}
