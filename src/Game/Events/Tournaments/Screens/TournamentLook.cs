/*
 * Gathers what the sticker, the pop-ups and the how-to-play page need to show one tournament or
 * the other. The art name does double duty, as the folder of the sprites and as the name of the
 * sticker's button. The two looks are created once and shared, while steps builds new widgets at
 * each call.
 */
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>The name, the colour and the pictures by which a tournament is known.</summary>
/// <param name="title">A translation key.</param>
/// <param name="chests">The pictures of the three best prizes, the least first.</param>
public sealed record TournamentLook(string art, string title, Hue hue, string[] chests)
{
    public static TournamentLook weekend { get; } =
        new(
            "weekend-tournament",
            LazyTranslation._("Weekend Tournament"),
            Hue.blue,
            ["chest-level-2", "chest-level-3", "chest-level-4"]
        );

    /// <summary>
    /// Here the lower number is the better chest, so the order runs from 3 down to 1. This agrees
    /// with ChampionsTournamentRewards, where first place wins chest-level-1.
    /// </summary>
    public static TournamentLook champions { get; } =
        new(
            "champions-tournament",
            LazyTranslation._("Champions Tournament"),
            Hue.purple,
            ["chest-level-3", "chest-level-2", "chest-level-1"]
        );

    /// <summary>
    /// The weekend emblem, for example, is read from events/weekend-tournament/emblem.
    /// </summary>
    public Sprite emblem => Sprite.Get($"events/{art}/emblem");
    public Sprite landscape => Sprite.Get($"events/{art}/landscape");

    /// <summary>The how-to-play page.</summary>
    public HowToPlayStep[] steps() =>
        [
            new(
                Theme.body("Complete tournament tasks to earn points"),
                HowToPlayPages.tile("items/tool/5", Shapes.greenCard),
                HowToPlayPages.sign(Icons.arrow),
                new Picture(Icons.tasks, 176),
                HowToPlayPages.sign(Icons.arrow),
                new Picture(emblem, 176, 176)
            ),
            new(
                Theme.body("Climb past your rivals before time runs out"),
                new PlaceBadge(3, 130),
                HowToPlayPages.sign(Icons.arrow),
                new PlaceBadge(2, 150),
                HowToPlayPages.sign(Icons.arrow),
                new PlaceBadge(1, 176)
            ),
            new(
                Theme.body("The higher your place, the bigger the prize"),
                [.. chests.Select(chest => HowToPlayPages.tile($"events/{art}/{chest}"))]
            ),
        ];
}
