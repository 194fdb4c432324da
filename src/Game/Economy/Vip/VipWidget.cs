namespace Brindlewick.Game.Economy.Vip;

/// <summary>A crown with the time that is left of the VIP account. It shows nothing while the account is off.</summary>
public sealed class VipWidget : Widget
{
    private readonly BackwardTimer vipTimer = new(Theme.amount(size: 28, hue: Hue.purple), showsClock: false);
    private readonly Column badge;

    public VipWidget()
    {
        badge = Add(
            new Column(gap: -14)
            {
                new Picture("store/vip", 84),
                new Picture(Shapes.lozenge(Hue.purple, outlined: true)) { vipTimer }.Padded(new Insets(16, 5)),
            }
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
