/*
 * Saves the flash sale's state as a whole: updatePlayer replaces the player's flashSaleInfo with
 * the one given here.
 */
namespace Brindlewick.Game.Store.FlashSale;

public sealed class FlashSaleSaveAction(PlayerFlashSaleInfo flashSaleInfo) : MergeSaveAction
{
    public override string actionId => "merge.flashsale.save";

    public override JSONObject getActionParams() => new JSONObject().set("flashSaleInfo", flashSaleInfo);

    public override void updatePlayer(MergePlayer player) => player.flashSaleInfo = flashSaleInfo;
}
