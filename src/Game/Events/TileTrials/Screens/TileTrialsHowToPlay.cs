/*
 * Builds the three how-to-play steps, each a line of text followed by the pictures that illustrate
 * it.
 */
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.TileTrials.Screens;

public static class TileTrialsHowToPlay
{
    private const float SIZE = 176;

    /// <summary>
    /// Makes new widgets on each call, so two callers do not share nodes.
    /// </summary>
    public static HowToPlayStep[] steps() =>
        [
            new(
                Theme.body("Play to complete the tasks on the tiles"),
                tile("easy", Sprite.Get("events/tile-trials/merge")),
                tile("medium", Icons.coin),
                tile("hard", Icons.tasks)
            ),
            new(
                Theme.body("Collect finished tiles to get energy"),
                tile("reward", Icons.energy),
                new Picture(Icons.arrow, 68),
                tile("done", null)
            ),
            new(
                Theme.body("Fill the bar for crystals and a new set"),
                Theme.bar(Hue.gold, 400, 60).With(bar => bar.Value = 1),
                new Picture(Icons.arrow, 68),
                new Picture("store/crystals-3", SIZE, SIZE)
            ),
        ];

    /// <summary>
    /// The icon takes 0.6 of the tile's side, 176 * 0.6 = 105.6, and sits 4 off the centre. A null
    /// icon is for the collected tile, which has nothing to show.
    /// </summary>
    private static Picture tile(string glaze, Sprite? icon) =>
        new($"events/tile-trials/tile-{glaze}", SIZE, SIZE)
        {
            new Picture(icon, SIZE * 0.6f, SIZE * 0.6f).At(Align.Center, y: 4),
        };
}
