namespace Brindlewick.Game.Economy.Vip;

/// <summary>A tab with a crown and the time that is left of the VIP account. It shows nothing while the account is off.</summary>
public sealed class VipWidget : Widget
{
    private readonly BackwardTimer vipTimer = new(Theme.amount(size: 28, hue: Hue.purple), showsClock: false);
    private readonly Picture badge;

    public VipWidget()
    {
        var content = new Row(gap: 6) { new Picture("store/vip", 40), vipTimer };
        badge = Add(
            new Picture(Shapes.plate(Hue.purple.outline, radius: 18), 190, 60) { content.At(Align.Bottom, y: 4) }
        );
        vipTimer.signalOnTimeUp.AddListener(onTimeUp);
    }

    protected override void Awake()
    {
        VipManager.Instance.isVipActive.subscribe(this.getContext(), changeLayout);
        // An extension changes only the end time.
        VipManager.Instance.vipInfo.subscribe(this.getContext(), changeLayout);
    }

    private void changeLayout()
    {
        badge.Active = VipManager.Instance.isVipActive.value;
        if (badge.Active)
            vipTimer.startTimer(VipManager.Instance.getTimeTillEnd());
    }

    private void onTimeUp()
    {
        badge.Active = false;
        GameScene.activeScene?.planInGameRoute(() => VipRoute.start(callback: null));
    }
}
