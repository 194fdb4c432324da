/*
 * Hands the Easter edition's id, texts, product and prize rows to the shared base class, and
 * limits its start to fixed dates through the factory.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public sealed class BattlePassEaster()
    : BattlePassEventBase(
        ID,
        LazyTranslation._("Easter"),
        BattlePassType.Easter,
        HowToPlayLayout.BattlePassEaster,
        new(ProductId.InApp_BattlePass, "battle_pass_easter"),
        BattlePassPrizes.easter()
    )
{
    /// <summary>
    /// Players' saved status and history refer to it, so it must stay unchanged.
    /// </summary>
    public const string ID = "battle-pass-easter";
}

public sealed class BattlePassEasterFactory()
    : BattlePassEventFactoryBase<BattlePassEaster>(
        BattlePassEaster.ID,
        "disableBattlePassEaster",
        first: new(2022, 4, 17),
        end: new(2022, 5, 17)
    );
