using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Xunit.Abstractions;

namespace Brindlewick.Tests.Game.World;

/// <summary>
/// Where the family's idle remarks show in a returning player's crowded rooms, the grandparents, the pets and the task
/// pins all about the heroine: counted over many remarks in two rooms, at several zooms and on several days' walks, so
/// that a change to where one person stops cannot swing the figures.
/// </summary>
[Collection(nameof(DialogueViewerTests))]
public sealed class BubblePlacesInCrowdedRoomsTests(ITestOutputHelper output)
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
        int Restless,
        int Squeezed,
        int ByAnother,
        string? FirstByAnother,
        int Reshaped,
        string? FirstReshaped,
        int FadingOverAFace,
        string? FirstFadingOverAFace,
        int TailAcrossAFace,
        string? FirstTailAcrossAFace,
        int Dropped,
        string? FirstDropped
    )
    {
        public readonly int Count => Close + Beside + FarAbove + Below;
    }

    /// <summary>
    /// Every remark keeps its corners inside the screen, in a glide too and while the map brings its speaker into view.
    /// Where it stands from its speaker is counted as well: in these rooms the faces and pins often leave no room for a
    /// short tail over or beside her head, and then the bubble stands higher or below her; that must not grow commoner.
    /// Once shown, a remark stays put while the others walk past, unless a face or a pin comes under it. Nor does it stand
    /// level beside someone else's face, where it reads as theirs, nor run to more than three short lines. Once seen it
    /// keeps its lines until it has gone, and it fades off everyone's face.
    /// </summary>
    [Fact]
    public void RemarksInACrowdedRoomKeepInsideTheScreenAndMostlyCloseOverTheSpeaker()
    {
        var runs = Isolated.SideBySide(
            new[]
            {
                (12, 0f, 1),
                (12, 0.5f, 1),
                (12, 1f, 1),
                (523, 0.5f, 1),
                (12, 0f, 2),
                (12, 0.5f, 2),
                (12, 1f, 2),
                (523, 0.5f, 2),
                (12, 0.5f, 3),
                (523, 0f, 3),
                (523, 1f, 3),
                (12, 0.25f, 4),
            },
            static run => Counted(run.Item1, run.Item2, run.Item3, remarks: 35)
        );
        var summary = string.Join(
            "; ",
            runs.Select(run =>
                $"{run.Close} close over, {run.Beside} beside, {run.FarAbove} far above, {run.Below} below "
                + $"({run.FirstBelow}), {run.AtAnEdge} at an edge ({run.FirstAtAnEdge}) of {run.Count}; "
                + $"{run.Moves} moves, {run.Restless} remarks moved more than once; {run.Squeezed} in more than "
                + $"three lines, {run.ByAnother} beside another's face ({run.FirstByAnother}); {run.Reshaped} "
                + $"reshaped once shown ({run.FirstReshaped}), {run.FadingOverAFace} fading over a face "
                + $"({run.FirstFadingOverAFace}), {run.TailAcrossAFace} with a tail across another's face "
                + $"({run.FirstTailAcrossAFace}), {run.Dropped} gone from over or beside her head to under her "
                + $"feet mid-line ({run.FirstDropped})"
            )
        );
        var (all, away, edges, moves, restless) = (
            runs.Sum(run => run.Count),
            runs.Sum(run => run.FarAbove + run.Below),
            runs.Sum(run => run.AtAnEdge),
            runs.Sum(run => run.Moves),
            runs.Sum(run => run.Restless)
        );
        var (squeezed, byAnother) = (runs.Sum(run => run.Squeezed), runs.Sum(run => run.ByAnother));
        output.WriteLine(summary);
        output.WriteLine(
            $"{away} of {all} away ({runs.Sum(run => run.Below)} below), {moves} moves, {restless} restless, {squeezed} "
                + $"squeezed, {byAnother} beside another, {runs.Sum(run => run.Dropped)} gone under her feet mid-line"
        );
        Assert.True(all >= 300, $"Only {all} remarks showed: {summary}");
        Assert.True(edges == 0, summary);
        // In the living room the heroine may read right under two task pins, with the grandparents and the pets about
        // her, and nothing close over or beside her head is clear; the family keep to places with room over their
        // heads where there are any, yet about one remark in six stands higher or below her. Close over or beside her
        // head over a pet that sits by her comes before under her feet, and beside her head level with it, where the
        // pins over and beside her head leave no room close over it: more than 17 in 100 would be a change for the
        // worse, or more than 10 in 100 under her feet.
        Assert.True(away * 100 <= all * 17 && runs.Sum(run => run.Below) * 100 <= all * 10, summary);
        // Once shown, a remark makes way only for a face or a pin that comes under it: fewer than two moves to every
        // three remarks, and one remark in eight that moves more than once.
        Assert.True(moves * 3 <= all * 2 && restless * 6 <= all, summary);
        // A remark in four or five short lines reads word by word, and one beside another's face reads as theirs: a
        // long phrase with no other room left may still need the lines, and a face may bob level with it for a frame.
        Assert.True(squeezed * 20 <= all && byAnother * 50 <= all, summary);
        var (reshaped, fadingOverAFace) = (runs.Sum(run => run.Reshaped), runs.Sum(run => run.FadingOverAFace));
        output.WriteLine($"{reshaped} reshaped, {fadingOverAFace} fading over a face");
        // Once seen, a remark keeps its lines until it has gone, and one that fades does so off everyone's face.
        Assert.True(reshaped == 0 && fadingOverAFace == 0, summary);
        // A tail drawn across someone else's face points at them as much as at the speaker.
        Assert.True(runs.Sum(run => run.TailAcrossAFace) == 0, summary);
        // Read over or beside her head, a remark that went on under her feet would be read again there, and as said by
        // whoever stands below: only where someone stays on under it with no room left over or beside her head, about
        // one remark in sixty at most.
        Assert.True(runs.Sum(run => run.Dropped) * 60 <= all, summary);
    }

    /// <summary>
    /// Remarks in the crowded rooms, each zoomed in or out by the wheel once it has come to rest, about a point anywhere
    /// on the screen: while the zoom goes on, none crosses from over its speaker to under her or back, where it would be
    /// read again. Seen in the living room, a remark over the heroine went below her as the view zoomed out, the pins
    /// and the faces about her coming nearer her head for a moment.
    /// </summary>
    [Fact]
    public void ARemarkKeepsItsSideWhileTheMapZooms()
    {
        var runs = Isolated.SideBySide(
            [(12, 1), (12, 2), (523, 2), (90, 2)],
            static run => Zoomed(run.Item1, run.Item2)
        );
        var summary = string.Join("; ", runs.Select(run => $"{run.Zoomed} zoomed, {string.Join(", ", run.Crossed)}"));
        output.WriteLine(summary);
        Assert.True(runs.Sum(run => run.Zoomed) >= 60, summary);
        Assert.True(runs.All(run => run.Crossed.Length == 0), summary);
    }

    private static (int Zoomed, string[] Crossed) Zoomed(int task, int seed)
    {
        using var data = new TempFolder();
        using var game = new GameDriver(new(data.FullName, Seed: seed));
        ScriptRunner.Run(game, $"start; story-until {task}; set level 18; set energy 100; open-map; wait 2");
        var (viewer, input, random) = (Scene.floatingDialogViewer, MapDriver.Map.input, new Random(seed));
        bool? IsOver() =>
            viewer is { bubbleOpacity: > 0, speakerPoint: { } speaker, bubbleBox: { IsEmpty: false } bubble }
                ? bubble.Bottom > speaker.Y
                : null;
        var (zoomed, crossed) = (0, new List<string>());
        for (var remark = 0; remark < 20; remark++)
        {
            var steady = 0;
            for (var frame = 0; frame < 60 * 60 && steady < 30; frame++)
            {
                game.Frames.Step();
                steady = viewer.bubbleOpacity >= 1 && !viewer.isGliding ? steady + 1 : 0;
            }
            if (steady < 30)
                break;
            var (said, speaking, over) = (viewer.bubbleText, viewer.activeSpeaker, IsOver());
            Pointer.Move(new(random.Next(-300, 300), random.Next(-500, 500)));
            Pointer.Wheel(random.Next(2) == 0 ? random.Next(1, 4) : -random.Next(1, 4));
            zoomed++;
            var zoom = input.getCameraZoom();
            for (var frame = 0; frame < 150 && viewer.bubbleText == said && viewer.activeSpeaker == speaking; frame++)
            {
                game.Frames.Step();
                var isZooming = input.getCameraZoom() != zoom;
                zoom = input.getCameraZoom();
                if (isZooming && IsOver() is { } now && now != over)
                {
                    crossed.Add(
                        $"'{said}' went from {(over == true ? "over" : "under")} its speaker to the other side in frame {frame} of the zoom"
                    );
                    break;
                }
            }
            for (var frame = 0; frame < 600 && viewer.bubbleText == said && viewer.bubbleOpacity > 0; frame++)
                game.Frames.Step();
        }
        Assert.Empty(game.Errors);
        return (zoomed, [.. crossed]);
    }

    private static Places Counted(int task, float zoom, int seed, int remarks)
    {
        using var data = new TempFolder();
        using var game = new GameDriver(new(data.FullName, Seed: seed));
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
        // The lines of the phrase shown now once it showed whole, and whether it has since changed them or faded over
        // someone's face: each remark counted once for each.
        var (shownLines, reshaped, fadedOverAFace) = (0, false, false);
        // Whether the phrase shown now has shown whole over or beside her head, and whether it has since gone under her.
        var (wasNearHer, dropped) = (false, false);
        // Up to twenty minutes: the book and the phone, which bring most of her remarks, are each a third of what she
        // does of her own, the broom, which brings none, the rest.
        for (var frame = 0; frame < 60 * 60 * 20 && places.Count < remarks; frame++)
        {
            game.Frames.Step();
            // Gone and shown again, it may take another shape for its new place.
            if (viewer.bubbleOpacity <= 0)
            {
                shownLines = 0;
                continue;
            }
            var bubble = viewer.bubbleBox;
            var said = (viewer.activeDialog?.phrases.FirstOrDefault()?.text, viewer.activeSpeaker);
            if ((viewer.bubbleText, viewer.activeSpeaker) != moving)
            {
                (moving, wasGliding, movesOfTheRemark) = (
                    (viewer.bubbleText, viewer.activeSpeaker),
                    viewer.isGliding,
                    0
                );
                (shownLines, reshaped, fadedOverAFace) = (0, false, false);
                (wasNearHer, dropped) = (false, false);
            }
            else if (viewer.isGliding && !wasGliding && viewer.bubbleOpacity >= 1)
            {
                places.Moves++;
                if (++movesOfTheRemark == 2)
                    places.Restless++;
            }
            wasGliding = viewer.isGliding;
            if (shownLines == 0 && viewer.bubbleOpacity >= 1)
                shownLines = viewer.bubbleLines;
            else if (shownLines > 0 && !reshaped && viewer.bubbleLines != shownLines)
                (reshaped, places.Reshaped, places.FirstReshaped) = (
                    true,
                    places.Reshaped + 1,
                    places.FirstReshaped
                        ?? $"'{viewer.bubbleText}' from {shownLines} to {viewer.bubbleLines} lines at {bubble}, opacity {viewer.bubbleOpacity}"
                );
            if (
                shownLines > 0
                && !fadedOverAFace
                && viewer.bubbleOpacity < 1
                && viewer.activeSpeaker is Hero3D speaking
                && speaking
                    .parent?.heroesController.getVisibleHeroes()
                    .FirstOrDefault(other =>
                        other != speaking
                        && !other.walkContorller.isAnimal
                        && bubble.Contains(Seen(other, FACE * other.stature))
                    )
                    is { } under
            )
                (fadedOverAFace, places.FadingOverAFace, places.FirstFadingOverAFace) = (
                    true,
                    places.FadingOverAFace + 1,
                    places.FirstFadingOverAFace ?? $"'{viewer.bubbleText}' over {under.Name} at {bubble}"
                );
            if (viewer.bubbleOpacity >= 1 && viewer.activeSpeaker is Hero3D saying && !dropped)
            {
                var isNearHer = bubble.Top >= Seen(saying, FACE * saying.stature).Y;
                wasNearHer |= isNearHer;
                if (wasNearHer && !isNearHer)
                    (dropped, places.Dropped, places.FirstDropped) = (
                        true,
                        places.Dropped + 1,
                        places.FirstDropped ?? $"'{viewer.bubbleText}' at {bubble}, speaker at {viewer.speakerPoint}"
                    );
            }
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
            places.Squeezed += viewer.bubbleLines > 3 ? 1 : 0;
            // The middle of each other face, eyes to mouth, that the tail as drawn must pass by.
            if (
                PeopleBeside(talker)
                    .FirstOrDefault(other =>
                        FloatingDialogViewer.slantOverlaps(
                            viewer.tailFoot,
                            viewer.tailTip,
                            Rect.Around(Seen(other, FACE * other.stature), new Vector2(0.24f, 0.16f) * height)
                        )
                    ) is
                { } crossed
            )
                (places.TailAcrossAFace, places.FirstTailAcrossAFace) = (
                    places.TailAcrossAFace + 1,
                    places.FirstTailAcrossAFace ?? $"'{said.text}' at {bubble}, its tail across {crossed.Name}'s face"
                );
            // Level with someone else's face and nearer it than her own head.
            var own = Apart(bubble, crown);
            if (
                PeopleBeside(talker)
                    .FirstOrDefault(other =>
                        Seen(other, FACE * other.stature) is var theirs
                        && theirs.Y >= bubble.Bottom
                        && theirs.Y <= bubble.Top
                        && Apart(bubble, theirs) < Math.Min(own, height * 0.5f)
                    ) is
                { } beside
            )
                (places.ByAnother, places.FirstByAnother) = (
                    places.ByAnother + 1,
                    places.FirstByAnother ?? $"'{said.text}' at {bubble} beside {beside.Name}"
                );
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

    /// <summary>The others in sight beside a speaker, the pets left out: they do not talk.</summary>
    private static IEnumerable<Hero3D> PeopleBeside(Hero3D speaker) =>
        speaker
            .parent?.heroesController.getVisibleHeroes()
            .Where(other => other != speaker && !other.walkContorller.isAnimal)
        ?? [];

    private static float Apart(Rect box, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));

    /// <summary>Where a point so far over a character's feet is seen on the screen, from the viewer's centre.</summary>
    private static Vector2 Seen(Hero3D hero, float above = 0)
    {
        var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
        return viewer.WorldToLocal(input.camera.ToInterface(hero.WorldPosition + new Vector2(0, above)));
    }
}
