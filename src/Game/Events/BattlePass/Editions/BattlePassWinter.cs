/*
 * Defines the winter edition as a set of arguments for the shared base class, with the behaviour
 * left to that base. The factory supplies the switch name and the dates under the same id.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public sealed class BattlePassWinter()
    : BattlePassEventBase(
        ID,
        LazyTranslation._("Winter Season"),
        BattlePassType.Winter,
        HowToPlayLayout.BattlePassWinter,
        new(ProductId.InApp_BattlePass, "battle_pass_winter"),
        BattlePassPrizes.winter()
    )
{
    public const string ID = "battle-pass-winter";
}

public sealed class BattlePassWinterFactory()
    : BattlePassEventFactoryBase<BattlePassWinter>(
        BattlePassWinter.ID,
        "disableBattlePassWinter",
        first: new(2021, 11, 30),
        end: new(2021, 12, 15)
    );
