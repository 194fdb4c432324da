/*
 * Defines the Valentine's Day edition by handing its id, name, type, how-to-play layout, product
 * and prize ladder to the shared base class. The factory below ties the same id to a switch name
 * and a first and end date.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public sealed class BattlePassValentinesDay()
    : BattlePassEventBase(
        ID,
        LazyTranslation._("Valentine's Day"),
        BattlePassType.ValentinesDay,
        HowToPlayLayout.BattlePassValentinesDay,
        new(ProductId.InApp_BattlePass, "battle_pass_valentines-day"),
        BattlePassPrizes.valentinesDay()
    )
{
    /// <summary>
    /// Used by both the event and its factory, so the two can't drift apart. As a constant it can
    /// be read in the base constructor's arguments.
    /// </summary>
    public const string ID = "battle-pass-valentines-day";
}

public sealed class BattlePassValentinesDayFactory()
    : BattlePassEventFactoryBase<BattlePassValentinesDay>(
        BattlePassValentinesDay.ID,
        "disableBattlePassValentinesDay",
        first: new(2022, 2, 1),
        end: new(2022, 3, 1)
    );
