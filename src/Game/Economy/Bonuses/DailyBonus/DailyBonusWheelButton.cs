namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>The wheel's button on the map. It asks for attention while the free spin waits.</summary>
public sealed class DailyBonusWheelButton() : GameButton(new Picture("map/wheel", 156))
{
    private readonly AttentionIcon attentionIcon = new(52) { animateAmplitude = 0.4f };

    protected override void Start()
    {
        look.Add(attentionIcon.Named("free-spin").On(Align.TopRight, -22, -30));
        DailyBonusManager.Instance.spinsMade.subscribe(this.getContext(), spins => attentionIcon.Active = spins == 0);
    }
}
