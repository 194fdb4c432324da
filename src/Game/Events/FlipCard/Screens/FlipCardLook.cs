/*
 * Keeps the look that the event's screens share: its hue, the hat picture and three how-to-play
 * steps, on getting tokens, winning a pair and finishing a set.
 */
using Brindlewick.Game.UI.HowToPlay;
using static Brindlewick.Game.UI.HowToPlay.HowToPlayPages;

namespace Brindlewick.Game.Events.FlipCard.Screens;

public static class FlipCardLook
{
    public static readonly Hue hue = Hue.purple;

    /// <summary>
    /// Looked up at each use, while the hue is kept in a field.
    /// </summary>
    public static Sprite hat => Sprite.Get("items/magic-item-creator/0");

    /// <summary>
    /// Builds new widgets at each call, so pages opened twice share none.
    /// </summary>
    public static HowToPlayStep[] steps() =>
        [
            new(
                Theme.body("Give Daved Azu what he asks for to get tokens"),
                tile("items/tool/4"),
                sign(Icons.arrow),
                tile("items/magic-item-creator/0", Shapes.purpleCard),
                sign(Icons.arrow),
                tile("items/magic-item/3")
            ),
            new(
                Theme.body("Each token turns a card. Find a pair to win it"),
                new Picture("events/flip-card/card-back", 138, 176),
                sign(Icons.arrow),
                crystalCard(),
                crystalCard()
            ),
            new(
                Theme.body("Turn every card for a chest, and more for gifts"),
                tile("offers/flip-card"),
                sign(Icons.arrow),
                tile("items/chest-coins/1", Shapes.goldCard),
                tile("gifts/big", Shapes.goldCard)
            ),
        ];

    /// <summary>
    /// Each call makes its own picture, which lets the second step show two of them side by side.
    /// </summary>
    private static Picture crystalCard() =>
        new("events/flip-card/card-face", 138, 176) { new Picture(Icons.crystal, 104) };
}
