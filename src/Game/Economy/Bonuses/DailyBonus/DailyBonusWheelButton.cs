namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

// UNBUILT: the wheel
public sealed class DailyBonusWheelButton() : GameButton(new Picture("map/wheel", 156));
