/*
 * Lists the places an event's route can be started from, and the event types.
 */
namespace Brindlewick.Game.Events.Travel;

public enum MergeRoutePlacement
{
    OnSceneOpen = 0,
    OnStickerClick = 1,
    OnTaskPopUpClick = 2,
    OnTimeUp = 3,
    OnEventStart = 4,
    OnStickerClickWaitingMode = 5,
}

public enum MergeEventType
{
    TravelWorld = 0,
}
