using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments.Screens;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Platform;
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Game.Economy.Payments;

/// <summary>Buys a real-money product: takes the payment, grants the goods once, records it and shows the result.</summary>
public static class StorePurchaseRoute
{
    /// <summary>Buys an offer by its id. False when the player declined, or when the store does not sell it.</summary>
    public static Task<bool> buy(
        GameScene scene,
        PaymentProductId id,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent,
        Action? onGranted = null
    ) =>
        ProductId.getInAppProduct(id.productId) is { } product
            ? buy(
                scene,
                product,
                new PaymentParams(referer.referer, referer.refererId)
                {
                    extraId = id.childProductId,
                    onGranted = onGranted,
                },
                currentEvent
            )
            : Task.FromResult(false);

    public static async Task<bool> buy(
        GameScene scene,
        InAppProduct product,
        PaymentParams args,
        InGameEventInfo? currentEvent
    )
    {
        var id = new PaymentProductId(product.id, args.extraId);
        // Looked up before the payment, so that nobody pays for nothing.
        if ((args.fixedBonus ?? PricelistManager.Instance.getPurchaseBenefit(id)) is not { } gift)
        {
            await showResult(
                scene,
                product,
                PaymentsManager.Instance.getConfirmationInfo(product),
                PurchasePopUp.Status.Fail
            );
            return false;
        }

        if (PlatformServices.billing is not { } billing || await billing.pay(product, gift) is not { } transactionId)
            return false;

        scene.blockAutoUpdate();
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(gift, args.referer, currentEvent, id.ToString());
        // Before the payment is recorded, since that may move the player to another band and so change what an offer sells.
        SaleManager.Instance.endSaleIfItIsActive(id);
        args.onGranted?.Invoke();
        record(transactionId, id);
        await showResult(
            scene,
            product,
            TransactionBenefitProcessor.Instance.getConfirmation(gift),
            PurchasePopUp.Status.Success
        );
        scene.unblockAutoUpdate();
        return true;
    }

    private static void record(Guid transactionId, PaymentProductId id)
    {
        var payment = new PaymentBriefInfo
        {
            transactionId = transactionId,
            storeProductId = id.productId,
            gameProductId = id.productId,
            variationId = id.childProductId ?? "",
            paymentDate = BackendTime.BackendNow,
            dollarPrice = PricelistManager.Instance.getDollarPrice(id.productId),
        };
        ApiPendingActions.Instance.addAction(new RecordPaymentAction(payment));
        ApiPendingActions.Instance.forceSaveToStorage();
    }

    private static Task showResult(
        GameScene scene,
        InAppProduct product,
        PaymentConfirmationInfo? confirmation,
        PurchasePopUp.Status status
    )
    {
        if (confirmation == null)
            Log.Error("No confirmation for purchase=" + product.id);
        return confirmation is { confirmationType: PaymentConfirmationInfo.ConfirmationType.Confirm }
            ? PurchasePopUp.show(scene, new PurchasePopUp.Params(status, confirmation))
            : Task.CompletedTask;
    }
}
