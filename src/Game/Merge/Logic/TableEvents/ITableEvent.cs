using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.TableEvents;

/// <summary>A timed event that owns generators on a board: they come with it, and go with everything they made.</summary>
public interface ITableEvent
{
    /// <summary>Unique among the events of one board.</summary>
    string tableEventId { get; }

    /// <summary>An item listed twice means two copies.</summary>
    List<MergeItem> eventGenerators { get; }

    bool areGeneratorsAllowed { get; }

    /// <summary>Kept by <see cref="MergeTableEventsLogic"/>, so that a settled event does not scan the board on every move.</summary>
    bool areAllGeneratorsAdded { get; set; }

    /// <inheritdoc cref="areAllGeneratorsAdded"/>
    bool areAllGeneratorsRemoved { get; set; }

    /// <summary>Called each time the board is opened.</summary>
    void init(MergeGameRunner runner);

    bool isEventActive();
    bool canFinishEvent();

    /// <summary>Whether items of an earlier run must go. May answer true only once, and is asked only while the event cannot finish.</summary>
    bool isEventItemsExpired();

    void onGeneratorsCreated();
}
