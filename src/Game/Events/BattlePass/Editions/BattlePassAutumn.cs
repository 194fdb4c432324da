/*
 * Supplies the autumn edition's id, texts, product and prize rows to the shared base class, with a
 * factory that opens it within fixed dates.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public sealed class BattlePassAutumn()
    : BattlePassEventBase(
        ID,
        LazyTranslation._("Autumn Season"),
        BattlePassType.Autumn,
        HowToPlayLayout.BattlePassSummer,
        new(ProductId.InApp_BattlePass, "battle_pass"),
        BattlePassPrizes.autumn()
    )
{
    /// <summary>
    /// Stored in player records, so changing it would orphan running passes.
    /// </summary>
    public const string ID = "battle-pass-autumn";
}

public sealed class BattlePassAutumnFactory()
    : BattlePassEventFactoryBase<BattlePassAutumn>(
        BattlePassAutumn.ID,
        "disableBattlePassAutumn",
        first: new(2021, 9, 10),
        end: new(2021, 11, 25)
    );
