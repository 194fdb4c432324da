using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board.Steps;
using Brindlewick.Game.Tutorials.Overlay;
using static Brindlewick.Workshop.Driving.BoardDriver;

namespace Brindlewick.Workshop.Gallery.Pages;

/// <summary>The guide's designs, and one lesson of each kind.</summary>
public sealed class TutorialPages : IGalleryPages
{
    private static TutorialManager Handles => TutorialManager.Instance;

    public IEnumerable<GalleryPage> Pages =>
        [
            .. Enum.GetValues<TutorialTextBlockDesign>().Select(Design),
            OnBoard("tutorial-merge", _ => MergeTutorial_HowToPlay.startTutorial(Runner, Handles.TutorialHowToMerge)),
            OnBoard("tutorial-level-up", _ => new MergeTutorial_LevelUp(Runner, Handles.TutorialLevelUp).start()),
            OnBoard("tutorial-kettle", game => Kettle(game, steps: 0)),
            OnBoard("tutorial-kettle-needs", game => Kettle(game, steps: 1)),
            OnBoard("tutorial-kettle-fill", game => Kettle(game, steps: 2)),
            new(
                "tutorial-return",
                _ => { },
                game =>
                {
                    game.OpenMap();
                    TutorialManager.showReturnToTableTutorial();
                    game.Wait(1);
                }
            ),
        ];

    private static GalleryPage Design(TutorialTextBlockDesign design) =>
        new(
            $"tutorial-guide-{design}",
            scene =>
            {
                var place = new Vector2(-200, 300);
                LevelTutorial.createCircleOverlayStatic(
                    scene,
                    TutorialTemplate.Circle,
                    "Some decor options cost gems, coins, or rewarded video. And there is always a free decor",
                    LevelTutorial.CircleConfig.createCircle(place, 200),
                    new() { textBlockDesign = design, tutorialArrow = TutorialArrowConfig.above(place, 200) }
                );
            }
        );

    private static GalleryPage OnBoard(string name, Action<GameDriver> teach) =>
        new(
            name,
            _ =>
            {
                ClearBoard();
                Put(2, 1, "toolbox-creator:0");
                Put(3, 1, "toolbox-creator:0");
                Put(3, 3, MergeTutorial_TravelEventMixer.mixerItem.serializeId);
                Put(5, 2, "event-japan-flowers-item:1");
            },
            game =>
            {
                game.OpenBoard();
                teach(game);
                game.Wait(1.2);
            }
        );

    private static void Kettle(GameDriver game, int steps)
    {
        var kettle = Runner.table.getCell(3, 3, 0) ?? throw new DriverException("The kettle has no cell.");
        new MergeTutorial_TravelEventMixer(Runner, Handles.TutorialTravelEventMixer, kettle).start();
        for (var step = 0; step < steps; step++)
            game.FollowTutorial();
    }
}
