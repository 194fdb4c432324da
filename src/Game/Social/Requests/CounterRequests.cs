namespace Brindlewick.Game.Social.Requests;

/// <summary>A red badge with the number of waiting messages; nothing while there are none.</summary>
public sealed class CounterRequests : Widget
{
    private readonly ZiduzLabel counterLabel = Theme.amount(size: 34, hue: Hue.red);
    private readonly Picture badge;

    public CounterRequests() =>
        badge = Add(new Picture(Shapes.lozenge(Hue.red, outlined: true), 58, 58) { counterLabel.Fill(7) }.Hidden());

    protected override void Start() => RequestsManager.Instance.unreadRequests.subscribe(this.getContext(), setCount);

    private void setCount(int count) => (badge.Active, counterLabel.text) = (count > 0, $"{count}");
}
