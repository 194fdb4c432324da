using Brindlewick.Game.Events.TileTrials.Catalogue;

namespace Brindlewick.Game.Events.TileTrials.Progress;

public sealed class CurrencyProgressHandler(CurrencyTask task) : TileTaskProgressHandler(task)
{
    protected override void onRegister(GameScene scene, ISubjectContext context)
    {
        int previousQuantity = task.currencyQuantity.value;
        task.currencyQuantity.subscribe(context, onQuantityChanged, skipInitial: true);

        void onQuantityChanged(int quantity)
        {
            int amount = task is SpendCurrencyTask ? previousQuantity - quantity : quantity - previousQuantity;
            previousQuantity = quantity;

            // A balance changes in the middle of an update of the record, and saving the tile is another one.
            if (amount > 0)
                EachSecond.onNextFrame(() => increaseProgress(amount));
        }
    }
}
