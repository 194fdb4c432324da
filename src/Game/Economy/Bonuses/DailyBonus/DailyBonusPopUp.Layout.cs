/*
 * Declares the wheel pop-up's widgets and places them, leaving their behaviour to init. Two state
 * layouts decide what is visible: the outer one follows the phase of the spin, the inner one how
 * the spin is paid.
 */
namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

public sealed partial class DailyBonusPopUp
{
    /// <summary>
    /// Shared by the wheel and the prize holder, so the prize appears where the wheel stood.
    /// </summary>
    private const float WHEEL_Y = 40;

    /// <summary>
    /// Public because the crystals route starts its flight of spent crystals from this button's
    /// position.
    /// </summary>
    public readonly ZiduzButton buyForCrystalsBtn = Theme.crystalsButton(440, 150).Named("spin-crystals");

    private readonly ZiduzButton startButton = Theme.button("Spin", width: 440, height: 150).Named("spin");
    private readonly ZiduzButton getVideoBtn = Theme.videoButton("Start", 440, 150).Named("spin-video");
    private readonly ZiduzButton rewardButton = Theme.button("Get reward", width: 480, height: 150).Named("collect");
    private readonly GameButton closeButton = Theme.closeButton();
    private readonly BackwardTimer timerScript = new(Theme.amount(size: 38, hue: Hue.purple));
    private readonly DailyBonusPrizeHolder prizeHolder = new();
    /// <summary>
    /// No widget is registered for OnlyWheel, so both the offer and the reward button are gone
    /// while the wheel turns.
    /// </summary>
    private readonly StateLayout popUpZoneStateLayout = new();
    private readonly StateLayout gainBonusLayout = new();
    /// <summary>
    /// Assigned in the constructor, since it needs the arguments and the drawn sector.
    /// </summary>
    private readonly Wheel wheel;

    protected override Widget layout()
    {
        blackOverlay.targetAlpha = 0.8f;
        startButton.AddComponent<AnimationPulseBigSmall>();
        var ribbon = Theme.ribbon(Theme.title("Daily Bonus", hue: args.isPremium ? Hue.purple : Hue.red), 780);
        if (args.isPremium)
            ribbon.Sprite = Sprite.Get("bonuses/ribbon-premium");
        return frameless(
            new Stack
            {
                wheel.At(Align.Center, y: WHEEL_Y),
                prizeHolder.At(Align.Center, y: WHEEL_Y),
                ribbon.At(Align.Top, y: -170),
                closeButton.At(Align.TopRight, -24, -150),
                popUpZoneStateLayout.only(offer(), PopUpZoneState.Start).At(Align.Bottom, y: 110),
                popUpZoneStateLayout.only(rewardButton, PopUpZoneState.Prize).At(Align.Bottom, y: 330),
            }.Fill()
        );
    }

    /// <summary>
    /// The promise of a tripled prize rests on Params.multiplier, which is 3 in Crystals mode: the
    /// 100-coin sector pays 300. Change the two together.
    /// </summary>
    private Column offer() =>
        new(gap: 22)
        {
            gainBonusLayout.only(Theme.amount("Today's first spin is free!", 46), DailyBonusMode.Simple),
            gainBonusLayout.only(Theme.amount("Watch a video to spin again!", 46), DailyBonusMode.RewardedVideo),
            gainBonusLayout.only(Theme.amount("Every prize is tripled!", 46), DailyBonusMode.Crystals),
            gainBonusLayout.only(startButton, DailyBonusMode.Simple),
            gainBonusLayout.only(getVideoBtn, DailyBonusMode.RewardedVideo),
            gainBonusLayout.only(buyForCrystalsBtn, DailyBonusMode.Crystals),
            new Stack(Auto, 66) { gainBonusLayout.only(Theme.tag(timerScript, Hue.purple), DailyBonusMode.Crystals) },
        };
}
