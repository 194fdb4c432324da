/*
 * Ties the event's generator on the main board to the event's life: the board event is active
 * while the manager can start the event or is running it, and its items expire whenever it is not
 * running. Once the generator has been created, the start route runs over the board if nothing
 * else claims the screen.
 */
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.TableEvents;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Events.FlipCard;

/// <summary>Puts the magician's hat on the main board, which is also what starts the week's event.</summary>
public sealed class FlipCardTableEvent : ITableEvent
{
    public string tableEventId => "flip-card-event";
    public List<MergeItem> eventGenerators { get; } = [ItemsList.Instance.requireItem("magic-item-creator", 0)];
    public bool areGeneratorsAllowed => true;
    public bool areAllGeneratorsAdded { get; set; }
    public bool areAllGeneratorsRemoved { get; set; }

    private static FlipCardEventManager manager => FlipCardEventManager.Instance;

    public void init(MergeGameRunner runner) { }

    public bool isEventActive() => manager.canStartEvent() || manager.isEventActive();

    public bool canFinishEvent() => !manager.isEventActive();

    /// <summary>
    /// Also true before the start, when isEventActive can be true through canStartEvent alone.
    /// </summary>
    public bool isEventItemsExpired() => !manager.isEventActive();

    public void onGeneratorsCreated()
    {
        // Set before the checks below, so it is recorded even when no pop-up can open.
        manager.onTableEventStarted.setValue(true);
        if (
            TutorialManager.Instance.isTutorialActive()
            || TrainShipmentsManager.Instance.isTrainPopUpActive.value
            || GameScene.activeScene is not { } scene
        )
            return;
        var isPopUpActive = manager.isFlipCardPopUpActiveOnBoard;
        // Lowered only by the route's callback, so each path through the route must end in it.
        isPopUpActive.setValue(true);
        FlipCardEventRoute.miniRoute(scene, new MiniRouteParams(), () => isPopUpActive.setValue(false));
    }
}
