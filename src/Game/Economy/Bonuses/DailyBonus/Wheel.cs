using Brindlewick.Game.UI.Rewards;
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>The wheel of prizes. It can be turned and flicked by hand, and spins to a sector that is known beforehand.</summary>
public sealed partial class Wheel(DailyBonusPopUp.Params args) : Widget(SIZE, SIZE)
{
    public const int WHEEL_SECTIONS = 8;

    private const float SECTOR_DEGREES = 360f / WHEEL_SECTIONS;
    private const float LANDING_SPREAD = 14;
    private const float EXTRA_DEGREES = 5 * 360;
    private const float SPIN_SPEED = 240;
    private const float TOP_SPEED = 500;
    private const float FLICK_SPEED = 200;

    private static readonly EasingCurve slowingDown = Easing.createSimpleCurve(2.971129f, 0);

    /// <summary>The hub was tapped, or the wheel flicked.</summary>
    public readonly SignalVoid signalOnWheelClick = new();
    public readonly SignalVoid signalOnWheelEnd = new();

    private float previousAngle;
    private int direction = -1;
    private float speed;
    private Vector2 touchPosition;

    /// <summary>The sector that the spin ends on.</summary>
    public int category { get; init; }

    public bool isStarted { get; private set; }

    public int sectorUnderPointer => sectorAt(wheelBackground.Rotation);

    private UTweenManager tween => this.getTweenManager();

    public void setClickable(bool clickable)
    {
        HasCollider = spinnerButton.isEnabled = clickable;
        spinner.Alpha = clickable ? 1 : 0.5f;
    }

    public void startWheelAnimation()
    {
        if (isStarted)
            return;
        isStarted = true;
        spinnerButton.isEnabled = false;
        lights.show(WheelLights.Pattern.Chase);
        SoundManager.playEffect(Sounds.Get("bonuses/wheel-start"));
        float target = middleOf(category) + Rng.Range(-LANDING_SPREAD, LANDING_SPREAD);
        float ahead = withinOneTurn(target - wheelBackground.Rotation);
        float turn = direction > 0 ? ahead + EXTRA_DEGREES : ahead - 360 - EXTRA_DEGREES;
        tween.runAction(
            wheelBackground,
            Ease(slowingDown, RotateBy(Math.Abs(turn) / SPIN_SPEED, turn)).then(CallFunc(onWheelStop))
        );
    }

    /// <summary>Shows the wheel as a spin left it: on its sector, which is lit.</summary>
    public void showStopped()
    {
        isStarted = true;
        spinnerButton.isEnabled = false;
        wheelBackground.Rotation = previousAngle = middleOf(category);
        lightWinner();
    }

    public void hideWheel()
    {
        tween.runAction(this, Ease(Easing.EaseIn, ScaleTo(0.5f, 0.7f)));
        tween.runAction(this, FadeToWidget(0.5f, 0).then(CallFunc(() => Active = false)));
    }

    public override bool Contains(Vector2 point) => point.Length() < SIZE / 2;

    protected override void OnPress()
    {
        if (!isStarted)
            (touchPosition, direction, speed) = (LocalPointer, 1, 0);
    }

    protected override void OnDrag(Vector2 delta)
    {
        if (isStarted)
            return;
        var (from, to) = (touchPosition, touchPosition = LocalPointer);
        wheelBackground.Rotation += float.RadiansToDegrees(
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to))
        );
    }

    protected override void OnRelease()
    {
        if (!isStarted && speed > FLICK_SPEED)
            signalOnWheelClick.Invoke();
    }

    protected override void Update()
    {
        if (Clock.Delta <= 0)
            return;
        float delta = Maths.DeltaAngle(previousAngle, wheelBackground.Rotation);
        if (delta != 0)
            direction = Math.Sign(delta);
        // A mouse often rests for a frame or two before its button comes up, so the speed ebbs rather than drops.
        speed = Math.Clamp(Math.Abs(delta) / Clock.Delta, Math.Max(0, speed - 6 * TOP_SPEED * Clock.Delta), TOP_SPEED);
        if (sectorUnderPointer != sectorAt(previousAngle))
            flickPointer();
        previousAngle = wheelBackground.Rotation;
    }

    /// <summary>The rotation that brings the sector's middle under the pointer.</summary>
    private static float middleOf(int sector) => (sector + 0.5f) * SECTOR_DEGREES;

    private static int sectorAt(float rotation) => (int)(withinOneTurn(rotation) / SECTOR_DEGREES);

    private static float withinOneTurn(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>A peg has struck the pointer. The further it is bent already, the less it gives.</summary>
    private void flickPointer()
    {
        const float seconds = 0.05f;
        float push = -direction * Math.Max(speed, FLICK_SPEED) * seconds;
        float bend = (spinner.Rotation + push) / (2 * TOP_SPEED * seconds);
        tween.stopAllActions(spinner);
        tween.runAction(
            spinner,
            Ease(Easing.EaseOut, RotateBy(seconds, push * (1 - Math.Min(bend * bend, 0.95f)))).then(RotateTo(0.3f, 0))
        );
        SoundManager.playEffectVolume(Sounds.Get("bonuses/wheel-tick"), Math.Clamp(2 * speed / TOP_SPEED, 0.3f, 1));
    }

    private void onWheelStop()
    {
        SoundManager.playEffect(Sounds.Get("bonuses/wheel-stop"));
        lightWinner();
        this.burstSparkles(PositionOf(categoryIcons[category]), count: 12, speed: 700);
        tween.runAction(
            categoryIcons[category],
            Ease(Easing.EaseInBack, ScaleTo(0.25f, 1.5f)).then(Ease(Easing.EaseOutBack, ScaleTo(0.25f, 1)))
        );
        tween.delayTime(0.8f, signalOnWheelEnd.Invoke);
    }

    private void lightWinner()
    {
        lights.show(WheelLights.Pattern.Flash);
        (winningWedge.Active, winningWedge.Rotation) = (true, -middleOf(category));
    }
}
