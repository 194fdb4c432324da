/*
 * Starts an offer by its id, or returns the one already running, then has the active scene set up
 * its sale button if it is a sale scene.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary><c>start-offer ID</c> starts a timed offer whatever its conditions.</summary>
public sealed class OfferCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands => new() { ["start-offer"] = (_, with) => Start(with.Text()) };

    public static Sale Start(string saleId)
    {
        var sales = SaleManager.Instance;
        var info = sales.getSaleInfoById(saleId) ?? throw new DriverException($"There is no offer {saleId}.");
        // An offer without a positive duration runs for one day; one that is already active keeps
        // its own end.
        var duration = info.getDuration() > 0 ? info.getDuration() : TimeUtilsMS.days(1);
        var sale = sales.getActiveSaleById(saleId) ?? sales.startNewSale(info, BackendTime.BackendNow + duration);
        (GameScene.activeScene as ISaleScene)?.initSaleButton();
        return sale;
    }
}
