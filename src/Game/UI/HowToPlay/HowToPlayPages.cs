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
    private const float PictureSize = 176;

    public static HowToPlayStep[] stepsOf(HowToPlayLayout layout)
    {
        if (layout == HowToPlayLayout.WeekendTournament)
            return TournamentLook.weekend.steps();
        if (layout == HowToPlayLayout.ChampionsTournament)
            return TournamentLook.champions.steps();
        if (BattlePassLook.of(layout) is { } season)
            return season.steps();
        if (layout == HowToPlayLayout.FlipCardEvent)
            return FlipCardLook.steps();
        if (layout == HowToPlayLayout.TileTrials)
            return TileTrialsHowToPlay.steps();
        if (layout == HowToPlayLayout.TravelWorldParis)
            return TravelLook.paris.steps();
        if (layout == HowToPlayLayout.TravelWorldJapan)
            return TravelLook.japan.steps();
        if (layout == HowToPlayLayout.FriendsFeature)
            return friends();
        if (layout == HowToPlayLayout.RoyalBundle)
            return RoyalBundleHowToPlay.steps();
        if (layout != HowToPlayLayout.Normal)
            Log.Error($"Missing layout state {layout}");
        return
        [
            new(
                Theme.body("Tap the toolbox to get items"),
                tile("items/toolbox-creator/4")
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
                new Picture(Icons.tasks, PictureSize),
                sign(Icons.arrow),
                new Picture(Icons.home, PictureSize)
            ),
        ];
    }

    private static HowToPlayStep[] friends() =>
        [
            new(
                Theme.body("Visit your neighbours and make friends"),
                new Picture("social/lane", PictureSize * 1.87f, PictureSize),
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
                new Picture(Icons.home, PictureSize),
                sign(Icons.arrow),
                tile("social/heart")
            ),
        ];

    public static Picture tile(string picture, Sprite? ground = null) =>
        new(ground ?? Shapes.lightCard, PictureSize, PictureSize) { new Picture(picture, PictureSize * 0.86f) };

    public static Picture sign(Sprite sprite) => new(sprite, 68);
}
