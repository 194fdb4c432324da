using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.World;

/// <summary>
/// Where the family's idle remarks show in a returning player's crowded rooms, the grandparents, the pets and the task
/// pins all about the heroine: counted over many remarks at three zooms.
/// </summary>
[Collection(nameof(DialogueViewerTests))]
public sealed class BubblePlacesInCrowdedRoomsTests
{
    /// <summary>How far inside the screen's edges a bubble keeps, its corners clear of them.</summary>
    private const float EDGE_ROOM = 20;

    /// <summary>Map units from a character's feet to the face and to the top of the head, for one of stature 1.</summary>
    private const float FACE = 1.2f,
        CROWN = 1.5f;

    private static ChooseLevelScene Scene => (ChooseLevelScene)GameScene.current;

    /// <summary>Where each remark stands from its speaker, once it has settled.</summary>
    private record struct Places(
        int Close,
        int Beside,
        int FarAbove,
        int Below,
        int AtAnEdge,
        string? FirstAtAnEdge,
        string? FirstBelow,
        int Moves,
        int Restless
    )
    {
        public readonly int Count => Close + Beside + FarAbove + Below;
    }

    /// <summary>
    /// Every remark keeps its corners inside the screen, in a glide too and while the map brings its speaker into view.
    /// Where it stands from its speaker is counted as well: in these rooms the faces and pins often leave no room for a
    /// short tail over or beside her head, and then the bubble stands higher or below her; that must not grow commoner.
    /// Once shown, a remark stays put while the others walk past, unless a face or a pin comes under it.
    /// </summary>
    [Fact]
    public void RemarksInACrowdedRoomKeepInsideTheScreenAndMostlyCloseOverTheSpeaker()
    {
        var runs = Isolated.SideBySide(
            new[] { (12, 0f), (12, 0.5f), (12, 1f), (523, 0.5f) },
            static run => Counted(run.Item1, run.Item2, remarks: 35)
        );
        var summary = string.Join(
            "; ",
            runs.Select(run =>
                $"{run.Close} close over, {run.Beside} beside, {run.FarAbove} far above, {run.Below} below "
                + $"({run.FirstBelow}), {run.AtAnEdge} at an edge ({run.FirstAtAnEdge}) of {run.Count}; "
                + $"{run.Moves} moves, {run.Restless} remarks moved more than once"
            )
        );
        var (all, away, edges, moves, restless) = (
            runs.Sum(run => run.Count),
            runs.Sum(run => run.FarAbove + run.Below),
            runs.Sum(run => run.AtAnEdge),
            runs.Sum(run => run.Moves),
            runs.Sum(run => run.Restless)
        );
        Assert.True(all >= 80, $"Only {all} remarks showed: {summary}");
        Assert.True(edges == 0, summary);
        // The share depends on where everybody's idle walks happen to lead, which any change to where people start or
        // stop sends elsewhere: about a third of the remarks in these runs, where nothing close over or beside her
        // head is clear. Two fifths would be a real change for the worse.
        Assert.True(away * 5 <= all * 2, summary);
        // Most remarks never move once shown; about one in three makes way, once or so, for a face or a pin.
        Assert.True(moves * 3 <= all * 2 && restless * 6 <= all, summary);
    }

    private static Places Counted(int task, float zoom, int remarks)
    {
        using var data = new TempFolder();
        using var game = new GameDriver(new(data.FullName));
        ScriptRunner.Run(game, $"start; story-until {task}; set level 18; set energy 100; open-map");
        MapDriver.Map.input.setZoomLevel(zoom, animate: false);
        game.Wait(2);
        var viewer = Scene.floatingDialogViewer;
        var half = new Vector2(Stage.Width, Stage.Height) / 2;
        var places = new Places();
        var (counted, atAnEdge, steady) = (
            (Said: (string?)null, Speaker: (Node?)null),
            (Said: (string?)null, Speaker: (Node?)null),
            0
        );
        // How often the phrase shown now has set off for another place since it showed whole.
        var (moving, wasGliding, movesOfTheRemark) = ((Said: (string?)null, Speaker: (Node?)null), false, 0);
        for (var frame = 0; frame < 60 * 60 * 10 && places.Count < remarks; frame++)
        {
            game.Frames.Step();
            if (viewer.bubbleOpacity <= 0)
                continue;
            var bubble = viewer.bubbleBox;
            var said = (viewer.activeDialog?.phrases.FirstOrDefault()?.text, viewer.activeSpeaker);
            if ((viewer.bubbleText, viewer.activeSpeaker) != moving)
                (moving, wasGliding, movesOfTheRemark) = (
                    (viewer.bubbleText, viewer.activeSpeaker),
                    viewer.isGliding,
                    0
                );
            else if (viewer.isGliding && !wasGliding && viewer.bubbleOpacity >= 1)
            {
                places.Moves++;
                if (++movesOfTheRemark == 2)
                    places.Restless++;
            }
            wasGliding = viewer.isGliding;
            // Never a corner at the screen's edge, not even while it fades or glides: each remark counted once.
            if (
                said != atAnEdge
                && (
                    bubble.Left < -half.X + EDGE_ROOM
                    || bubble.Right > half.X - EDGE_ROOM
                    || bubble.Bottom < -half.Y + EDGE_ROOM
                    || bubble.Top > half.Y - EDGE_ROOM
                )
            )
                (places.AtAnEdge, places.FirstAtAnEdge, atAnEdge) = (
                    places.AtAnEdge + 1,
                    places.FirstAtAnEdge
                        ?? $"'{said.text}' at {bubble}, opacity {viewer.bubbleOpacity}, gliding {viewer.isGliding}, speaker at {viewer.speakerPoint}",
                    said
                );
            // Each remark once, half a second after it has come to rest beside its speaker.
            steady = viewer.bubbleOpacity >= 1 && !viewer.isGliding ? steady + 1 : 0;
            if (said == counted || steady < 30 || viewer.activeSpeaker is not Hero3D talker)
                continue;
            counted = said;
            var (face, crown) = (Seen(talker, FACE * talker.stature), Seen(talker, CROWN * talker.stature));
            var height = crown.Y - Seen(talker).Y;
            var nearest = Vector2.Clamp(crown, bubble.Min, bubble.Max);
            var near = Math.Abs(nearest.X - crown.X) <= height * 0.6f;
            if (bubble.Bottom >= crown.Y - height * 0.1f)
            {
                if (bubble.Bottom - crown.Y <= height * 0.6f && near)
                    places.Close++;
                else
                    places.FarAbove++;
            }
            // Beside her head, level with her face.
            else if (bubble.Top >= face.Y)
            {
                if (near)
                    places.Beside++;
                else
                    places.FarAbove++;
            }
            else
                (places.Below, places.FirstBelow) = (
                    places.Below + 1,
                    places.FirstBelow ?? $"'{said.text}' by {talker.Name} at {bubble}, her face at {face}"
                );
        }
        Assert.Empty(game.Errors);
        return places;
    }

    /// <summary>Where a point so far over a character's feet is seen on the screen, from the viewer's centre.</summary>
    private static Vector2 Seen(Hero3D hero, float above = 0)
    {
        var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
        return viewer.WorldToLocal(input.camera.ToInterface(hero.WorldPosition + new Vector2(0, above)));
    }
}
