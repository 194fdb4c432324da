/*
 * Plays a seeded game up to the garden, waits until the heroine is in one named state, taps a
 * bench, flower or fountain, and checks that she ends up answering that tap. Her state is not
 * staged: the view is set on the object and the game runs on until its own idling brings the state
 * about. A handler on the heroes' controller records the last activity she began, and the wait
 * reads that record, so it is attached before the game runs on.
 */
using Brindlewick.Engine.Drawing;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>
/// A map object tapped through the screen, at level 18 in the garden before the living room, while the heroine is about
/// something of her own that the family's planning gave her: whatever she was doing, the tap wins, and she ends at what
/// the object asks of her, the remark she was making cut short.
/// </summary>
public sealed class TapAnswerWhileBusyTests
{
    /// <summary>
    /// The kind picks both the object and the ending that is checked. The text is one of the states
    /// spelled out in IsDoingIt or else an activity's name exactly as idleActivityStarted reports
    /// it; a misspelt name never matches.
    /// </summary>
    [Theory]
    [InlineData(ClickActionCategory.Bench_Right, "standing", 1)]
    [InlineData(ClickActionCategory.Bench_Right, "speaking", 1)]
    [InlineData(ClickActionCategory.Bench_Right, "speaking", 4)]
    [InlineData(ClickActionCategory.Bench_Right, "Reading", 1)]
    [InlineData(ClickActionCategory.Bench_Right, "Phone", 1)]
    [InlineData(ClickActionCategory.Bench_Right, "Sweeping", 1)]
    [InlineData(ClickActionCategory.Bench_Right, "walking", 1)]
    [InlineData(ClickActionCategory.Bench_Right, "setting about", 1)]
    [InlineData(ClickActionCategory.Flowers, "speaking", 2)]
    [InlineData(ClickActionCategory.Flowers, "Sweeping", 1)]
    [InlineData(ClickActionCategory.Fountain, "speaking", 3)]
    [InlineData(ClickActionCategory.Fountain, "Phone", 2)]
    public void WhateverSheIsDoingATappedObjectGetsItsAnswer(ClickActionCategory kind, string doing, int seed) =>
        Isolated.Run(
            (kind, doing, seed),
            static run =>
            {
                using var game = new GameDriver(new(Seed: run.seed));
                game.LaunchPastIntro();
                StoryDriver.FinishStoryUntil(20);
                EconomyDriver.Set("level", 18);
                game.OpenMap();
                game.Wait(2);
                var map = MapDriver.Map;
                var alice = CharacterCommands.Hero("Hero");
                var viewer = Assert.IsType<ChooseLevelScene>(GameScene.activeScene).floatingDialogViewer;
                // Bench_Right stands for either half of a bench, while flowers and fountains must
                // match their own kind.
                bool IsOfTheKind(SerObject each) =>
                    Hero3D.getClickActionType(each) == run.kind
                    || run.kind == ClickActionCategory.Bench_Right
                        && Hero3D.getClickActionType(each) == ClickActionCategory.Bench_Left;
                // Needed for every kind, since the tapped object is chosen by its distance from
                // here; without a bench, First throws.
                var bench = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) is ClickActionCategory.Bench_Left or ClickActionCategory.Bench_Right
                );
                // The one nearest the bench, where she idles as the view rests there.
                var tapped = map
                    .drawnClickActionObjects.Values.Where(each =>
                        IsOfTheKind(each) && WorldHerosController.canUseObjectForActions(each)
                    )
                    .MinBy(each => Vector3.Distance(each.position, bench.position));
                Assert.NotNull(tapped);
                // Worked out afresh at each call, because the object's place on the screen shifts
                // with the view.
                Vector2 Middle() => MiddleOf(tapped);
                map.input.setCameraPosition(tapped.screenPosition, animate: false);
                // Stays null until her first activity and is never cleared, so it may name one
                // that is already over.
                string? started = null;
                map.heroesController.idleActivityStarted += (hero, activity) =>
                {
                    if (hero == alice)
                        started = activity;
                };
                game.Wait(3);
                bool Speaks() => viewer.activeSpeaker == alice.walkContorller.isoTr.Node;
                // For a named activity the record alone is not enough: "Phone" counts only if it
                // was the last begun and she is out of the "stand" pose. "setting about" holds
                // from the first activity reported, even while she still stands.
                bool IsDoingIt() =>
                    run.doing switch
                    {
                        "standing" => !alice.isBusy() && !alice.isWalking(),
                        "speaking" => Speaks() && started != null,
                        "walking" => alice.isWalking() && !alice.isBusy(),
                        "setting about" => started != null,
                        var activity => started == activity && alice.animator.currentState != "stand",
                    };
                game.Until(IsDoingIt, $"the heroine {run.doing}", 300);
                // Read before the tap changes it, to tell in a failure message what she was
                // interrupted in.
                var before = $"{alice.animator.currentState}, speaking {Speaks()}";
                // Makes sure the point hits this object and not another in front, so a later
                // failure is not a missed tap.
                Assert.Equal(tapped.objectTransform, map.input.getObjectAtCoordinates(Middle()));
                game.Tap(Middle());

                Vector3 Feet() => alice.walkContorller.isoTr.Position;
                var state = () => alice.animator.currentState;
                switch (run.kind)
                {
                    case ClickActionCategory.Bench_Right:
                        bool IsSeated() => state().StartsWith("sitting", StringComparison.Ordinal);
                        game.Until(IsSeated, $"the heroine, {before} before, on the bench", 30);
                        var seat = Feet();
                        Assert.True(Vector3.Distance(seat, tapped.position) < 0.5f, $"seated at {seat}");
                        // Sitting down once is not enough: twelve checks over six seconds show
                        // that nothing gets her up or shifts her.
                        for (var seated = 0.0; seated < 6; seated += 0.5)
                        {
                            game.Wait(0.5);
                            Assert.True(IsSeated() && Feet() == seat, $"up after {seated} s: {state()}");
                        }
                        break;
                    case ClickActionCategory.Flowers:
                        game.Until(() => state() == "watering", $"the heroine, {before} before, watering", 30);
                        // The pose alone would also pass if she were watering some other plant.
                        Assert.Equal(tapped, alice.plantBeingWatered);
                        break;
                    // Speaking alone could be the remark she was already making, so she must also
                    // have stopped within 2.5 of the fountain.
                    default:
                        // She walks up to the fountain and says something about it.
                        game.Until(
                            () => Speaks() && !alice.isWalking() && Vector3.Distance(Feet(), tapped.position) < 2.5f,
                            $"the heroine, {before} before, speaking at the fountain",
                            30
                        );
                        break;
                }
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>The middle of a map object's drawing, where a player taps it, in the points that a tap is given in.</summary>
    internal static Vector2 MiddleOf(SerObject obj)
    {
        // Any kind of Widget will do, but an object without a drawn node fails here.
        var (map, picture) = (MapDriver.Map, Assert.IsType<Widget>(obj.objectTransform?.Node, exactMatch: false));
        return Rect.Between(
                map.layer.ToInterface(picture.WorldBox.Min),
                map.layer.ToInterface(picture.WorldBox.Max)
            ).Center * Stage.UnitsPerWorld;
    }
}
