using Brindlewick.Game.Merge.Logic.TableEvents;

namespace Brindlewick.Game.Events.FlipCard;

// UNBUILT: the flip-card event
public sealed class FlipCardTableEvent() : InactiveTableEvent("flip-card-event", "magic-item-creator");
