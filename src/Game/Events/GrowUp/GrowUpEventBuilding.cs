using Brindlewick.Game.World.Map.Buildings;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Events.GrowUp;

// UNBUILT: the grow-up event
public sealed class GrowUpEventBuilding(SerObject parent) : RetiredBuilding(parent);
