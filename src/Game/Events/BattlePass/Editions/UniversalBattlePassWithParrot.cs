/*
 * Defines a second gift season that shares its display name and prize ladder with
 * UniversalBattlePass. Its own id, type, layout and product name keep the two apart, and its type
 * leads to the parrot art.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public sealed class UniversalBattlePassWithParrot()
    : BattlePassEventBase(
        ID,
        LazyTranslation._("Gift Season"),
        BattlePassType.UniversalBattlePassWithParrot,
        HowToPlayLayout.UniversalBattlePassWithParrot,
        new(ProductId.InApp_BattlePassNew, "battle_pass_universal_with_parrot_new"),
        BattlePassPrizes.universal()
    )
{
    public const string ID = "battle-pass-universal-with-parrot";
}

public sealed class UniversalBattlePassWithParrotFactory()
    : UniversalBattlePassFactoryBase<UniversalBattlePassWithParrot>(UniversalBattlePassWithParrot.ID);
