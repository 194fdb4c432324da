namespace Brindlewick.Game.Economy.Bonuses;

public enum DailyBonusGiftType
{
    Other,
    Coins,
    Crystals,
    Jackpot,
    BoosterSkipTime,
    BoosterSplitPiece,
    Energy,
    ChestGeneratorsParts,
    SmallChest,
    BoosterSuperchargerPiece,
}
