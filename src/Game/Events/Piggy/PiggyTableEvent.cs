using Brindlewick.Game.Merge.Logic.TableEvents;

namespace Brindlewick.Game.Events.Piggy;

// UNBUILT: the piggy bank
public sealed class PiggyTableEvent() : InactiveTableEvent("piggy-event", "piggy-creator");
