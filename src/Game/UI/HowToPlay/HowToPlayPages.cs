/*
 * Supplies the tutorial steps for a feature, each a sentence with a row of pictures. stepsOf maps
 * a layout to its steps: the board and friends pages are built here, and the others come from the
 * look or tutorial class of their event. tile and sign are the shared building blocks, a picture
 * on a card and a small mark between cards.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.Events.TileTrials.Screens;
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Store.Bundles.Screens;

namespace Brindlewick.Game.UI.HowToPlay;

public enum HowToPlayLayout
{
    Normal,
    TravelWorldParis,
    WeekendTournament,
    TravelWorldJapan,
    BattlePassSummer,
    FlipCardEvent,
    BattlePassWinter,
    BattlePassValentinesDay,
    BattlePassEaster,
    UniversalBattlePass,
    TileTrials,
    UniversalBattlePassWithParrot,
    FriendsFeature,
    RoyalBundle,
    ChampionsTournament,
}

/// <summary>A sentence under a row of pictures that says the same.</summary>
public sealed record HowToPlayStep(ZiduzLabel text, params Widget[] pictures);

/// <summary>The three steps that explain each feature.</summary>
public static class HowToPlayPages
{
    private const float PICTURE_SIZE = 176;

    /// <summary>
    /// The last arm takes the battle pass layouts, and also any new member that gets no arm of its
    /// own: if BattlePassLook has nothing for it, missing steps in. So a forgotten layout shows up
    /// in the log and not as a compile error.
    /// </summary>
    public static HowToPlayStep[] stepsOf(HowToPlayLayout layout) =>
        layout switch
        {
            HowToPlayLayout.Normal => board(),
            HowToPlayLayout.FriendsFeature => friends(),
            HowToPlayLayout.WeekendTournament => TournamentLook.weekend.steps(),
            HowToPlayLayout.ChampionsTournament => TournamentLook.champions.steps(),
            HowToPlayLayout.FlipCardEvent => FlipCardLook.steps(),
            HowToPlayLayout.TileTrials => TileTrialsHowToPlay.steps(),
            HowToPlayLayout.TravelWorldParis => TravelLook.paris.steps(),
            HowToPlayLayout.TravelWorldJapan => TravelLook.japan.steps(),
            HowToPlayLayout.RoyalBundle => RoyalBundleHowToPlay.steps(),
            _ => BattlePassLook.of(layout)?.steps() ?? missing(layout),
        };

    /// <summary>
    /// Falls back to the board's steps, so that the caller still gets a full page to show.
    /// </summary>
    private static HowToPlayStep[] missing(HowToPlayLayout layout)
    {
        Log.Error($"Missing layout state {layout}");
        return board();
    }

    /// <summary>
    /// Builds new widgets on each call, so two pages never share a picture.
    /// </summary>
    private static HowToPlayStep[] board() =>
        [
            new(
                Theme.body("Tap the toolbox to get items"),
                tile("items/toolbox-creator/3")
                    .Holding(new Picture("tutorial/hand", 120).On(Align.BottomRight, -16, 36)),
                sign(Icons.arrow),
                tile("items/tool/0"),
                tile("items/gloves/0")
            ),
            new(
                Theme.body("Merge two of a kind into a better one"),
                tile("items/tool/1"),
                sign(Sprite.Get("settings/plus")),
                tile("items/tool/1"),
                sign(Icons.arrow),
                tile("items/tool/2", Shapes.goldCard)
            ),
            new(
                Theme.body("Complete tasks to renovate the house"),
                tile("items/tool/2", Shapes.greenCard)
                    .Holding(new Picture(Icons.check, 64).On(Align.BottomRight, -16, 16)),
                sign(Icons.arrow),
                new Picture(Icons.tasks, PICTURE_SIZE),
                sign(Icons.arrow),
                new Picture(Icons.home, PICTURE_SIZE)
            ),
        ];

    /// <summary>
    /// The lane picture is about 329 wide, nearly two tiles, which brings its row to about 573
    /// before gaps, close to the 596 of the three tiles and a sign in the next step.
    /// </summary>
    private static HowToPlayStep[] friends() =>
        [
            new(
                Theme.body("Visit your neighbours and make friends"),
                new Picture("social/lane", PICTURE_SIZE * 1.87f, PICTURE_SIZE),
                sign(Icons.arrow),
                tile("social/add-friend", Shapes.greenCard)
            ),
            new(
                Theme.body("Ask for energy, and send some for free"),
                tile("social/ask"),
                tile("social/send"),
                sign(Icons.arrow),
                tile("items/energy/0", Shapes.goldCard)
            ),
            new(
                Theme.body("Like the homes that you admire"),
                new Picture(Icons.home, PICTURE_SIZE),
                sign(Icons.arrow),
                tile("social/heart")
            ),
        ];

    /// <summary>
    /// A null ground means the light card, which cannot itself be a default value because it is no
    /// compile-time constant. The picture takes 86% of the card, about 151 of 176, so the card's
    /// colour shows around it.
    /// </summary>
    public static Picture tile(string picture, Sprite? ground = null) =>
        new(ground ?? Shapes.lightCard, PICTURE_SIZE, PICTURE_SIZE) { new Picture(picture, PICTURE_SIZE * 0.86f) };

    /// <summary>
    /// Well under half a tile's size, so that an arrow or plus reads as a link between pictures and
    /// not as one more item.
    /// </summary>
    public static Picture sign(Sprite sprite) => new(sprite, 68);
}
