/*
 * Defines the gift season edition, which uses the universal prize ladder unchanged. Its factory
 * takes only the id, with no switch name or dates passed, unlike the factories of the winter and
 * Valentine's Day editions.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public sealed class UniversalBattlePass()
    : BattlePassEventBase(
        ID,
        LazyTranslation._("Gift Season"),
        BattlePassType.UniversalBattlePass,
        HowToPlayLayout.UniversalBattlePass,
        new(ProductId.InApp_BattlePassNew, "battle_pass_universal_new"),
        BattlePassPrizes.universal()
    )
{
    public const string ID = "battle-pass-universal";
}

public sealed class UniversalBattlePassFactory()
    : UniversalBattlePassFactoryBase<UniversalBattlePass>(UniversalBattlePass.ID);
