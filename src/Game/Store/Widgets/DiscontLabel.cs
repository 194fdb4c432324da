namespace Brindlewick.Game.Store.Widgets;

/// <summary>The bonus of a bundle, such as "+25% Bonus". It shows nothing while there is none.</summary>
/// <param name="discount">A fraction: 0.25 is 25 percent.</param>
public sealed class DiscontLabel(ISubject<float> discount) : Widget
{
    private readonly ZiduzLabel discountLabel = Theme.amount(size: 36, hue: Hue.red);

    protected override void Build() => Add(discountLabel);

    protected override void Start() => discount.subscribe(this.getContext(), show);

    private void show(float fraction)
    {
        var percent = (int)(fraction * 100);
        (discountLabel.Active, discountLabel.text) = (percent != 0, $"+{percent}% {Translation._("Bonus")}");
    }
}
