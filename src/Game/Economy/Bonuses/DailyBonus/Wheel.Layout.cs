namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

public sealed partial class Wheel
{
    private const float SIZE = 940;
    private const float FACE_SIZE = 820;
    private const float ICON_RADIUS = 262;

    private readonly Stack wheelBackground = new(FACE_SIZE, FACE_SIZE);
    private readonly Picture winningWedge = new Picture("bonuses/wheel-wedge", FACE_SIZE).Named("winner").Hidden();
    private readonly List<Widget> categoryIcons = [];
    private readonly WheelLights lights = new(radius: 434);

    // Its picture hangs from its own middle, which is what it swings around.
    private readonly Picture spinner = new("bonuses/wheel-pointer", 250);
    private readonly GameButton spinnerButton = new GameButton(new Picture(width: 220, height: 220)).Named("hub");

    protected override void Build()
    {
        string look = args.isPremium ? "premium" : "simple";
        spinnerButton.setBackgroundSprite(Sprite.Get($"bonuses/wheel-hub-{look}"));
        spinnerButton.signalOnClick.AddListener(signalOnWheelClick);
        if (args.isPremium)
            spinnerButton.look.Add(
                Theme.amount(size: 78, hue: Hue.purple).With(label => label.text = $"x{args.multiplier}")
            );
        wheelBackground.Add([new Picture($"bonuses/wheel-face-{look}", FACE_SIZE), winningWedge]);
        wheelBackground.Add(Enumerable.Range(0, WHEEL_SECTIONS).Select(spoke));
        wheelBackground.Rotation = previousAngle = middleOf(DailyBonusManager.JackPotPrizeIndexAndMaxGiftIndex);
        Add([
            new Picture(Icons.halo, SIZE * 1.45f) { Alpha = 0.55f }.At(Align.Center),
            new Picture("bonuses/wheel-stand", 760).On(Align.Bottom, y: 16),
            wheelBackground,
            new Picture($"bonuses/wheel-rim-{look}", SIZE),
            lights,
            spinnerButton,
            spinner.On(Align.Top, y: -4),
        ]);
    }

    /// <summary>The sector's prize, upright when it is under the pointer.</summary>
    private Widget spoke(int sector)
    {
        var icon = iconOf(DailyBonusManager.Instance.getSectorGift(sector, args.multiplier));
        categoryIcons.Add(icon);
        return new Stack(0, 0) { icon.On(Align.Center, y: ICON_RADIUS) }.With(arm => arm.Rotation = -middleOf(sector));
    }

    private static Column iconOf(DailyBonusGift? gift) =>
        gift switch
        {
            { type: DailyBonusGiftType.Jackpot } => new(gap: -10)
            {
                Theme.amount("Jackpot", 48).With(label => (label.Color, label.MaxWidth) = (Palette.reward, 210)),
                new Picture("bonuses/jackpot", 160, 160),
            },
            { prizes: [var prize] } => new(gap: -6)
            {
                Theme
                    .amount(size: 56)
                    .With(label => label.text = prize.item == null ? $"{prize.quantity}" : $"x{prize.quantity}"),
                new Picture(prize.sprite, 146, 146),
            },
            _ => new(),
        };
}
