namespace Brindlewick.Game.Economy.Grants;

public static class BenefitProcessorVersions
{
    public const int Current = 2;

    /// <summary>Every pending action that carries a gift says which form the gift is in.</summary>
    public static void appendGiftVersion(JSONObject parameters) => parameters.set("giftVersion", Current);
}
