namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>The pig of the current stage, and the colour that goes with it.</summary>
public static class PiggyLook
{
    public static Sprite pig => Sprite.Get($"events/piggy/bank-{(int)variant}");

    public static Hue hue =>
        variant switch
        {
            PiggyVariants.SuperPiggyBank => Hue.gold,
            PiggyVariants.SpecialPiggyBank => Hue.purple,
            _ => Hue.blue,
        };

    private static PiggyVariants variant => PiggyEventManager.Instance.getOfferState();
}
