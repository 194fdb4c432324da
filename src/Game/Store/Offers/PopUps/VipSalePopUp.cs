using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Store.Offers.Widgets;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

/// <summary>Sells the VIP account, and lets a player who has never had it try it for a video.</summary>
public sealed class VipSalePopUp(Sale sale) : SalePopUp(sale)
{
    // Wider than the price beside it, so that a long word for Free keeps its size beside the video's icon.
    private readonly RewardedVideoButton videoButton = new(Theme.videoButton("Free", width: 372).Named("vip-trial"));

    protected override InGameEventInfo eventInfo => VipManager.Instance.getInGameInfo();

    /// <param name="onClose">Called however it ends, after the payment or the video if there is one.</param>
    public static void showPopUp(GameScene scene, Sale sale, CallbackVoid onClose) =>
        show(scene, "VipSalePopUp", () => new VipSalePopUp(sale), onClose, _ => onClose());

    protected override RefererCategory getRefererCategory() => RefererCategory.VipSale;

    protected override Widget layout()
    {
        // The price is short: it leaves the video's button room for its word.
        buyButton.Width = 348;
        var trial = Translation._("Try {count} minutes", ("count", VipManager.RV_VIP_DURATION_MINUTES));
        var term = Translation._("{count} days", ("count", gift.balances.getBalance(VipManager.VIP_BALANCE_KEY)));
        return offerFrame(
            Translation._("VIP Account"),
            new(SaleBackgroundState.BurgundyScene, "offers/vip", "Hero"),
            Theme.body("Live like the lady of the manor!"),
            Theme.card(new VipPerks(gift, size: 36, maxWidth: 560).Padded(new Insets(40, 0))),
            new Row(gap: 24)
            {
                choice(trial, videoButton)
                    .With(column =>
                        column.Active = VipManager.Instance.trialVip && !VipManager.Instance.isVipActive.value
                    ),
                choice(term, buyButton),
            }
        );
    }

    protected override void init()
    {
        base.init();
        videoButton.signalOnClick.AddListener(onVideoClick);
    }

    private static Column choice(string term, Widget button) =>
        new(gap: 8) { Theme.heading(size: 36).With(label => (label.text, label.MaxWidth) = (term, 340)), button };

    private void onVideoClick()
    {
        if (hideStarted)
            return;
        hide();
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(VideoAdReferrer.Vip, "VipForRV", 1, eventInfo),
            watched =>
            {
                if (watched)
                    VipManager.Instance.addTrialVip();
                signalOnPurchaseEnd.Invoke(watched);
            }
        );
    }
}
