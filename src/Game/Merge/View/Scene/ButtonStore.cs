using Brindlewick.Game.Store.DailyDeals;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>The store's button. It asks for attention while today's deals have not been looked at.</summary>
public sealed class ButtonStore : ButtonWithTutorial
{
    private readonly AttentionIcon attentionIcon = new AttentionIcon().On(Align.TopRight, -14, -14).Hidden();

    public ButtonStore()
        : base(Theme.iconButton(Icons.shop).Named("shop"))
    {
        Add([attentionIcon, new FreeLootPin().On(Align.BottomLeft, 14, 20)]);
        button.signalOnClick.AddListener(() => attentionIcon.Active = false);
    }

    protected override void Start() => attentionIcon.Active = !DailyDealsManager.Instance.isSameDay();
}
