/*
 * Stores the offer in the player as a whole, including its take time and remaining amounts; null
 * removes the stored offer.
 */
namespace Brindlewick.Game.Merge.Logic.FlashSale;

public sealed class StoreOfferSaveAction : MergeSaveAction
{
    public MergeStoreOffer? storeOffer { get; init; }
    public override string actionId => "merge.store.save-offer";

    public override JSONObject getActionParams() => new JSONObject().set("storeOffer", storeOffer);

    public override void updatePlayer(MergePlayer player) => player.storeOffer = storeOffer;
}
