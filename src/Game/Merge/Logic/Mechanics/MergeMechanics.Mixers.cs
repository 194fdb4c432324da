/*
 * Handles producers that give items only after a set of required items has been dropped on them.
 * tryToChargeMixerGenerator records a dropped item and fills the batch once the set is complete;
 * generateNewRequiredItems draws another set when the last charge is spent, on a reroll, or during
 * updateMixers. updateMixers then marks the board items whose type an uncharged mixer is waiting
 * for. Needs and charges live in the mixer's content, in requiredItems and remainingItems.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// Mixers: producers that must be charged with items first.
public sealed partial class MergeMechanics
{
    /// <summary>The selected mixer asks for other items; what it was already given is lost.</summary>
    public void rerollMixerItem()
    {
        if (selectedCell is not { content: { } mixer } cell || !mergeRules.isMixerGenerator(mixer.item))
            return;
        generateNewRequiredItems(mixer);
        // The pop-up still shows the old needs, so it is sent the content again after the draw.
        changeItemPopUpState(cell, show: true);
        onMoveMade();
    }

    private static bool isCharged(MergeCellContent mixer) => mixer.requiredItems.isRequirementComplete();

    private bool tryToChargeMixerGenerator(MergeCellContent dragged, MergeCell target)
    {
        // addOneItem comes last because it changes the mixer: it must run only when the other
        // conditions hold. Its false result means the item was not accepted, and triggerDrop goes
        // on to try a swap.
        if (
            target.content is not { } mixer
            || !mergeRules.isMixerGenerator(mixer.item)
            || mergeRules.isBlockedContent(target)
            || mergeRules.isBubbleContent(dragged)
            || !mixer.requiredItems.addOneItem(dragged.item)
        )
            return false;
        // Charges arrive all at once. If two items are needed, the first drop is only recorded and
        // the second sets remainingItems to a whole batch.
        if (isCharged(mixer))
            mixer.remainingItems = mixer.item.productionItemsInBatch;
        return true;
    }

    private void generateNewRequiredItems(MergeCellContent mixer)
    {
        if (mixer.item.requiredItems is not { } requirements)
            return;
        var generators = requirements.useOnlyActiveGenerators ? controller.getAllGenerators() : null;
        mixer.requiredItems = requirements.getItemsToCharge(mixer, generators);
    }

    private void updateMixers()
    {
        // The controller's mixers are cells of its own copy of the board.
        var mixers = controller
            .getAllMixers()
            .Select(saved => table.getCell(saved.coordinates))
            .OfType<MergeCell>()
            .ToList();
        // More than a filter: the predicate itself draws new needs for the mixers it returns, so
        // it must run once per pass.
        var redrawn = mixers.FindAll(redrawUnreachableNeeds);
        if (redrawn.Count > 0)
            saveCurrentTable();
        // A selected mixer may have its pop-up open with needs that were just replaced.
        if (redrawn.Find(cell => cell == selectedCell) is { } selected)
            changeItemPopUpState(selected, show: true);
        updateMixerRequiredItemsCheckbox(mixers);
    }

    private bool redrawUnreachableNeeds(MergeCell cell)
    {
        // Mixers whose requirements are not limited to active generators keep their needs, and an
        // empty cell counts as not redrawn.
        if (cell.content is not { item.requiredItems.useOnlyActiveGenerators: true } mixer)
            return false;
        var generators = controller.getAllGenerators();
        var redrawn = false;
        foreach (var generator in generators)
        {
            var misses = mergeRules.isMixerGenerator(generator)
                ? 1
                : mixer.requiredItems.Count(need =>
                    need.item is { } item && !mergeRules.canProduceItemFromGenerator(generator, item)
                );
            if (misses != generators.Count)
                continue;
            generateNewRequiredItems(mixer);
            redrawn = true;
        }
        return redrawn;
    }

    private void updateMixerRequiredItemsCheckbox(List<MergeCell> mixers)
    {
        // Types are gathered in a set, so two uncharged mixers of one type count once, and the
        // marks of that type stay until both are charged.
        var hungryTypes = mixers
            .Select(cell => cell.content)
            .OfType<MergeCellContent>()
            .Where(mixer => !isCharged(mixer))
            .Select(mixer => mixer.item.mixerType)
            .ToHashSet();
        foreach (var cell in table)
        {
            // An item that a task needs keeps the task's mark.
            if (cell.content is not { } content || mergeRules.hasItemRequiredForTask(cell))
                continue;
            var type = controller.getMixerTypeOfItem(content.item);
            // Items without a mixer type or out of play get the mark hidden, which also clears
            // marks left from an earlier pass.
            if (type != MixerType.None && isInPlay(cell) && hungryTypes.Contains(type))
                animationsLogic.showMixerCheckbox(content, type);
            else
                animationsLogic.hideMixerCheckbox(content);
        }
    }
}
