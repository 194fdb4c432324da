/*
 * Plays the script steps that need the map, and finds where its camera should start for a task.
 * getMapStep turns a step into an action; the with... helpers look up the hero, object or dialogue
 * it names, and pass next to skip if there is none. What is found goes to the method that does the
 * work, which must see that next is called once, or the script stops there. Effects that take time
 * go through run, which decides whether the script waits for them.
 */
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Tasks.Scripts;

// The steps that only the map has: characters, dialogues, the camera and the curtain.
public sealed partial class TasksActionViewer
{
    /// <summary>Where the camera should start on a map that is opened to play this task; null for its usual place.</summary>
    public static Vector3? getCameraInTaskPosition(WorldRenderer renderer, SerTask task) =>
        task
            .actions.Select(step =>
                step.type switch
                {
                    TaskActionType.ChangeStateChoose => getGroupPosition(renderer, task),
                    TaskActionType.CameraFollowHero => getHeroInitialPosition(renderer, task, step.heroId),
                    TaskActionType.CameraFocusOn => renderer.getIsoById(step.isoId)?.screenPosition,
                    _ => null,
                }
            )
            .FirstOrDefault(position => position != null);

    public static void heroAction(WorldRenderer renderer, SerTaskAction step, CallbackVoid next) =>
        withHero(
            renderer,
            step,
            next,
            hero =>
            {
                // Unlike rotateTo, this step is not skipped when the object is missing: the action
                // then gets a parameter made from null.
                var parameter = new HeroActionParameter(renderer.getIsoById(step.isoId));
                run(
                    waits: !step.parallel,
                    next,
                    done => hero.runHeroActionByName(step.actionId, parameter, _ => done())
                );
            }
        );

    public static void rotateTo(WorldRenderer renderer, SerTaskAction step, CallbackVoid next) =>
        withHero(
            renderer,
            step,
            next,
            hero =>
                withObject(
                    renderer,
                    step,
                    next,
                    target =>
                    {
                        hero.walkContorller.rotateTo(target.position);
                        next();
                    }
                )
        );

    /// <summary>
    /// Only builds the action; nothing happens until the caller runs it. Null means that the map
    /// has no such step, which differs from DialogAutoAnimations, a known step that just goes on.
    /// </summary>
    private Action? getMapStep(WorldRenderer map, SerTaskAction step, CallbackVoid next) =>
        step.type switch
        {
            TaskActionType.MoveTo => () => withHero(map, step, next, hero => moveTo(map, hero, step, next)),
            TaskActionType.SmallDialog => () => withDialog(step, next, dialog => smallDialog(map, dialog, step, next)),
            TaskActionType.BigDialog => () => withDialog(step, next, dialog => bigDialog(map, dialog, next)),
            TaskActionType.HeroAction => () => heroAction(map, step, next),
            TaskActionType.RotateTo => () => rotateTo(map, step, next),
            TaskActionType.HideHero => () => hideHero(map, step, next),
            TaskActionType.CameraFollowHero => () => withHero(map, step, next, hero => follow(map, hero, next)),
            TaskActionType.CameraFocusOn => () =>
                withObject(map, step, next, target => focusOn(map, target, step, next)),
            TaskActionType.SomeTimeLaterStart => () => showCurtain(step.someTimeLaterMode, next),
            TaskActionType.SomeTimeLaterHide => () => hideCurtain(next),
            TaskActionType.DialogAutoAnimations => () => next(),
            _ => null,
        };

    private static void moveTo(WorldRenderer map, Hero3D hero, SerTaskAction step, CallbackVoid next)
    {
        if (map.world.graph.getVertexByTrackId(step.trackId) is not { } vertex)
        {
            skip($"Vertex not found {step.trackId}", next);
            return;
        }
        var walker = hero.walkContorller;
        // The content names the spot close beside the one at work so, as a partner in a dance stands.
        var isBesideTheWorker = step.trackId.Contains("/beside-", StringComparison.Ordinal);
        // Without animation the hero is put on the spot at once. The camera's follow is then
        // updated at once too, so that it does not trail after a hero who has jumped.
        if (!step.animated)
        {
            walker.walkToGraphVertexImmediate(
                map.heroesController.scriptedSpot(hero, vertex, step.walkTargetAction, isBesideTheWorker),
                step.walkTargetAction
            );
            map.input.updateFollow(immediate: true);
            next();
            return;
        }
        // Corners are not cut on a scripted walk. The flag is restored when the walk reports its
        // end, which may be long after next if the script did not wait.
        walker.canCutCorners = false;
        var goal = map.heroesController.scriptedGoal(hero, vertex, isBesideTheWorker);
        run(
            waits: !step.parallelWalk,
            next,
            done =>
                walker.walkToPoint(
                    goal,
                    step.walkTargetAction,
                    _ =>
                    {
                        walker.canCutCorners = true;
                        done();
                    }
                )
        );
    }

    /// <summary>
    /// The script waits only if the step blocks and a viewer exists. With no viewer the call below
    /// does nothing and done would never come, so waiting would hang the script.
    /// </summary>
    private void smallDialog(WorldRenderer map, SerDialog dialog, SerTaskAction step, CallbackVoid next) =>
        withHero(
            map,
            step,
            next,
            hero =>
                run(
                    waits: step.blocked && floatingDialogViewer != null,
                    next,
                    done => floatingDialogViewer?.startDialog(dialog, hero.walkContorller.isoTr, _ => done())
                )
        );

    /// <summary>
    /// A big dialogue holds the script until it ends; with no viewer to report that end, the script
    /// goes straight on.
    /// </summary>
    private void bigDialog(WorldRenderer map, SerDialog dialog, CallbackVoid next) =>
        run(
            waits: SMSLikeDialogViewer != null,
            next,
            done => SMSLikeDialogViewer?.startDialog(map.mainTasksController, dialog, _ => done())
        );

    private static void hideHero(WorldRenderer map, SerTaskAction step, CallbackVoid next)
    {
        map.heroesController.hideHero(step.heroId);
        next();
    }

    /// <summary>
    /// Following has no end of its own, so the script goes on at once and the camera keeps to the
    /// hero until a later step releases it.
    /// </summary>
    private static void follow(WorldRenderer map, Hero3D hero, CallbackVoid next)
    {
        map.input.followTransform(hero.walkContorller.isoTr);
        next();
    }

    private static void focusOn(WorldRenderer map, SerObject target, SerTaskAction step, CallbackVoid next)
    {
        // The step's zoom level is used only with manualFocus; otherwise the zoom stays as it is.
        if (step.manualFocus)
            map.input.setTemporaryZoomLevel(IsoInput.recalculateZoomLevelForActions(step.zoomLevel));
        // The camera must let go of a followed hero first, or following would compete with the
        // move to the target.
        map.input.followTransform(null);
        map.input.setCameraPosition(target.screenPosition, animate: true, next);
    }

    private void moveCameraToGroup(SerTask task, CallbackVoid next)
    {
        input?.followTransform(null);
        // In a room, or when the slot has no usable position, there is no move to wait for and
        // next is called directly.
        if (worldRenderer != null && getGroupPosition(worldRenderer, task) is { } position)
            worldRenderer.input.setCameraPosition(position, animate: true, next);
        else
            next();
    }

    private void showCurtain(SomeTimeLaterMode mode, CallbackVoid next)
    {
        // Speech bubbles are cleared away so that they do not linger once the curtain falls.
        floatingDialogViewer?.stopDialogs(FloatingDialogViewer.SMOOTH_HIDING_DURATION);
        isSomeTimeLaterVisible = true;
        someTimeLaterViewer.show(mode, next);
    }

    private void hideCurtain(CallbackVoid next)
    {
        // Cleared as the fade begins, not when it ends, so the flag is already false while the
        // curtain can still be seen.
        isSomeTimeLaterVisible = false;
        someTimeLaterViewer.hide(next);
    }

    /// <summary>The middle of the task's slot; but of pieces far apart, such as a room's windows, the one under the pin.</summary>
    private static Vector3? getGroupPosition(WorldRenderer renderer, SerTask task)
    {
        const float wellInView = 1.8f;
        // A centre of exactly zero is taken to mean that the group has no position.
        if (renderer.getStateGroup(task.groupId) is not { } group || group.getGroupCenter() == Vector3.Zero)
            return null;
        var centre = Isometric.IsoToScreen(group.getGroupCenter());
        // Only the horizontal distance counts. With the centre at X 10, pieces at 7 and 13 are
        // both 3 away, so the first object's position is used; a piece at 11 would keep the
        // centre.
        var showsAPiece = group.getAllObjects().Any(piece => Math.Abs(piece.screenPosition.X - centre.X) < wellInView);
        return showsAPiece ? centre : group.getFirstObject(onlyVisible: false)?.screenPosition;
    }

    /// <summary>
    /// Uses the goal of the hero's first MoveTo step whose vertex exists, not the place where the
    /// hero stands now. Null if the script never sends the hero to a known vertex.
    /// </summary>
    private static Vector3? getHeroInitialPosition(WorldRenderer renderer, SerTask task, string heroId) =>
        task
            .actions.Where(step => step.type == TaskActionType.MoveTo && step.heroId == heroId)
            .Select(step => renderer.world.graph.getVertexByTrackId(step.trackId))
            .FirstOrDefault(vertex => vertex != null)
            ?.screenPosition;

    /// <summary>Starts an effect. The script goes on at its end, or at once while the effect runs beside it.</summary>
    private static void run(bool waits, CallbackVoid next, Action<CallbackVoid> effect)
    {
        // An effect that is not waited for gets an empty callback, so its end cannot call next a
        // second time.
        effect(waits ? next : () => { });
        if (!waits)
            next();
    }

    private static void withHero(WorldRenderer map, SerTaskAction step, CallbackVoid next, Action<Hero3D> play)
    {
        if (map.heroesController.getHero(step.heroId) is not { } hero)
        {
            skip($"Hero not found {step.heroId}", next);
            return;
        }
        // A hero hidden for the moment is brought back before the step, since the script is about
        // to use them.
        hero.cancelTemporaryHidden();
        play(hero);
    }

    private static void withObject(WorldRenderer map, SerTaskAction step, CallbackVoid next, Action<SerObject> play)
    {
        if (map.getIsoById(step.isoId) is { } target)
            play(target);
        else
            skip($"IsoId not found {step.isoId}", next);
    }

    /// <summary>
    /// The dialogue is looked up before any viewer or hero, so a missing one skips the step with
    /// nothing started.
    /// </summary>
    private static void withDialog(SerTaskAction step, CallbackVoid next, Action<SerDialog> play)
    {
        if (WorldHolder.Instance.dialogs.getDialog(step.dialogId) is { } dialog)
            play(dialog);
        else
            skip($"Dialog missing {step.dialogId}", next);
    }
}
