using Brindlewick.Game.World.Map.Buildings;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Economy.Bonuses.Billboard;

/// <summary>The billboard that sold videos on the map. Its feature is switched off, so it hides itself.</summary>
public sealed class MultipleRewardedVideoBuilding(SerObject parent) : RetiredBuilding(parent);
