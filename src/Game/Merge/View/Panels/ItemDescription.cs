/*
 * Turns an item and its rule info into the title and text of the panel. The text is made of the
 * possible actions, joined by a translated "or", and a closing note on what stands in the way.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>What the panel says about the selected item.</summary>
public readonly record struct ItemDescription(string title, string text)
{
    public static ItemDescription of(MergeItem item, MergeItemInfo info)
    {
        var lines = string.Join($" {Translation._("or")} ", thingsToDo(info));
        var note = closingNote(info);
        // The line break is added only between two non-empty parts. Otherwise at least one is
        // empty, and joining them gives the other alone.
        return new(titleOf(item, info), lines.Length > 0 && note.Length > 0 ? $"{lines}\n{note}" : lines + note);
    }

    private static string titleOf(MergeItem item, MergeItemInfo info)
    {
        // A hidden item gives away neither its name nor its level. The blocked and locked suffixes
        // can still follow.
        var title = Translation._(info.isHidden ? "Hidden" : item.displayName);
        if (info is { hasLevel: true, isHidden: false })
            title += $" {Translation._("Level")} {item.displayLevel}";
        if (info.isBlocked)
            title += " " + (info.bubbleUnlock ? Translation._("(in bubble)") : Translation._("(blocked)"));
        // A chest that is opening is no longer locked, but on its way to being opened.
        if (info.lockedChestInfo is { canBeOpened: true, isBeingOpened: false })
            title += " " + Translation._("(locked)");
        return title;
    }

    /// <summary>
    /// The order of the yields is the order in the text. Several can apply: an item that can be
    /// merged and collected gives the merge line, "or", then the collect line.
    /// </summary>
    private static IEnumerable<string> thingsToDo(MergeItemInfo info)
    {
        if (info.bubbleUnlock)
            yield return Translation._("You can destroy the bubble to get this valuable item.");
        // Required items take precedence over tapping, so an item that needs them gets no
        // tap-to-produce line.
        if (info.isRequireItems)
            yield return Translation._("DRAG required items on top of the item to start the production");
        // A locked chest gives nothing to a tap until it has been opened.
        else if (
            info.producedByInteraction == MergeProducedByInteraction.Click
            && info.lockedChestInfo is null or { isOpened: true }
        )
            yield return Translation._("TAP to produce new items");
        if (info.producedOnMerge is { } next)
            // The phrase carries its own space before the name, in every language.
            yield return Translation._("MERGE two items to produce: ") + Translation._(next.displayName);
        if (info.canConsume)
            yield return $"{Translation._("TAP to collect")} {info.consumeAmount}";
        // A chest being opened gets the speed-up line even if canBeOpened is also set, so the two
        // chest lines exclude each other.
        if (info.lockedChestInfo is { isBeingOpened: true })
            yield return Translation._("You can speed up the opening or wait until it ends.");
        else if (info.lockedChestInfo is { canBeOpened: true })
            yield return Translation._("PRESS the button on the right to start opening");
    }

    private static string closingNote(MergeItemInfo info)
    {
        var note = "";
        // Hidden is tested first, so a hidden item at its top level gets only the hint about
        // unblocking and its level is not revealed.
        if (info is { canMerge: false, isHidden: true })
            note = Translation._("Unblock any nearby item to reveal what is hidden here.") + " ";
        else if (info is { canMerge: false, isMaxLevel: true, isRequireItems: false })
            note = Translation._("The item has max level and can't be merged.") + " ";
        // Appended to the note above, not put in its place. The space that ends each sentence
        // keeps the two apart.
        if (info.lockedChestInfo is { blockedByOtherChest: true, isBeingOpened: false })
            note += Translation._("You are opening another chest now. Only one chest can be opened at a time.") + " ";
        return note;
    }
}
