/*
 * Gives each edition its visual identity: an art name from which the picture paths are built, and
 * a hue. Pop-ups get a look through of, either from the edition's type or from a how-to-play
 * layout, and then ask it for pictures, the announcement poster or the tutorial steps. The static
 * pictures are shared by all editions.
 */
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

/// <summary>The colour and the pictures by which an edition is known.</summary>
public sealed record BattlePassLook(string art, Hue hue)
{
    public static Sprite ticket => Sprite.Get("events/battle-pass/ticket");
    public static Sprite perks => Sprite.Get("events/battle-pass/perks");
    public static Sprite grandPrize => Sprite.Get("events/battle-pass/grand-prize");
    public static Sprite padlock => Sprite.Get("events/battle-pass/lock");

    /// <summary>
    /// The art name is part of the asset path: "winter" gives events/battle-pass/winter here and
    /// events/battle-pass/winter-landscape below, so both pictures must exist for each name used in
    /// of.
    /// </summary>
    public Sprite emblem => Sprite.Get($"events/battle-pass/{art}");
    public Sprite landscape => Sprite.Get($"events/battle-pass/{art}-landscape");

    /// <summary>
    /// The fallback serves UniversalBattlePassWithParrot, which has no arm of its own. A newly
    /// added type would also get the parrot art without any error until it is listed here.
    /// </summary>
    public static BattlePassLook of(BattlePassType type) =>
        type switch
        {
            BattlePassType.Autumn => new("autumn", Hue.red),
            BattlePassType.Winter => new("winter", Hue.blue),
            BattlePassType.ValentinesDay => new("valentines", Hue.purple),
            BattlePassType.Easter => new("easter", Hue.green),
            BattlePassType.UniversalBattlePass => new("gifts", Hue.purple),
            _ => new("parrot", Hue.blue),
        };

    /// <summary>Null for the page of another feature.</summary>
    public static BattlePassLook? of(HowToPlayLayout layout) =>
        layout switch
        {
            HowToPlayLayout.BattlePassSummer => of(BattlePassType.Autumn),
            HowToPlayLayout.BattlePassWinter => of(BattlePassType.Winter),
            HowToPlayLayout.BattlePassValentinesDay => of(BattlePassType.ValentinesDay),
            HowToPlayLayout.BattlePassEaster => of(BattlePassType.Easter),
            HowToPlayLayout.UniversalBattlePass => of(BattlePassType.UniversalBattlePass),
            HowToPlayLayout.UniversalBattlePassWithParrot => of(BattlePassType.UniversalBattlePassWithParrot),
            _ => null,
        };

    /// <summary>
    /// The landscape comes first and the emblem second; both are sprites, so swapping them would
    /// still compile.
    /// </summary>
    public EventPoster poster() => new(landscape, emblem);

    /// <summary>The how-to-play page.</summary>
    public HowToPlayStep[] steps() =>
        [
            new(
                Theme.body("Merge items to reach new stages"),
                HowToPlayPages.tile("items/tool/1"),
                HowToPlayPages.sign(Sprite.Get("settings/plus")),
                HowToPlayPages.tile("items/tool/1"),
                HowToPlayPages.sign(Icons.arrow),
                new Picture(emblem, 176, 176)
            ),
            new(
                Theme.body("Claim a reward at every stage"),
                HowToPlayPages.tile("items/chest-coins/1"),
                HowToPlayPages.tile("items/chest-energy/1"),
                HowToPlayPages.tile("items/crystal/1")
            ),
            new(
                Theme.body("The Golden Pass adds a second reward"),
                new Picture(ticket, 176, 176),
                HowToPlayPages.sign(Icons.arrow),
                HowToPlayPages.tile("items/chest-energy/2", Shapes.goldCard),
                HowToPlayPages.tile("items/crystal/2", Shapes.goldCard)
            ),
        ];
}
