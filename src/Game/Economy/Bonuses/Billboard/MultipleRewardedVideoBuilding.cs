using Brindlewick.Game.World.Map.Buildings;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Economy.Bonuses.Billboard;

// UNBUILT: the video billboard
public sealed class MultipleRewardedVideoBuilding(SerObject parent) : RetiredBuilding(parent);
