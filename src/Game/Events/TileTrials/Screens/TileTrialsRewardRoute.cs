using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>Shows what an event that has ended paid out. The player has been given it already.</summary>
public sealed class TileTrialsRewardRoute(IEnumerable<BonusGift> uncollectedRewards) : RouteBase
{
    protected override void performFirstAction() =>
        PopUp.openPopUp(
            GameScene.current,
            "TileTrialsRewardPopUp",
            () => new TileTrialsRewardPopUp(uncollectedRewards.mergeBenefits()),
            popUp => popUp.signalOnGetClick.AddListener(callCallback),
            onRefused: callCallback
        );
}
