/*
 * Describes how each kind of board looks by turning a theme name into sprite paths.
 * MergeSceneTheme builds the path from its folder name and a fixed picture name, and
 * MergeSceneThemes holds one shared instance for each board. A new theme therefore needs a folder
 * with the same picture names and as many floor pictures as it declares.
 */
namespace Brindlewick.Game.Merge.View.Themes;

/// <param name="tableBackground">The atlas that the field and its frame are pieced together from.</param>
public sealed record FloorTheme(Sprite tableBackground, Sprite levelBackground);

public sealed record StairsLook(Sprite normal, Sprite active, Sprite blocked);

/// <summary>The look of one kind of board: the pictures in its folder under art/board/themes.</summary>
public sealed class MergeSceneTheme(string name, int floors) : IPopUpTheme
{
    /// <summary>
    /// Built anew on every read. With floors 2 it holds table-0 with background-0 and table-1 with
    /// background-1, so numbering starts at 0.
    /// </summary>
    public IReadOnlyList<FloorTheme> floorThemes =>
        [
            .. Enumerable
                .Range(0, floors)
                .Select(floor => new FloorTheme(sprite($"table-{floor}"), sprite($"background-{floor}"))),
        ];

    public Sprite frameOrnament => sprite("ornament");
    public StairsLook stairsUp => stairs("up");
    public StairsLook stairsDown => stairs("down");

    public Sprite mainTaskReadyIcon => sprite("tick-main");
    public Sprite extraTaskReadyIcon => sprite("tick-extra");
    public Sprite trainTaskReadyIcon => sprite("tick-train");
    public Sprite taskButtonBackground => sprite("task-button");
    /// <summary>
    /// Kept after the first read, so the picture is sliced only once for each theme.
    /// </summary>
    public Sprite taskOneRowBackground => field ??= sprite("task-row").Sliced(48);
    public Sprite howToPlayButtonIcon => sprite("how-to-play");

    public Sprite? popUpBackground => field ??= sprite("pop-up-frame").Sliced(96);
    public Sprite? popUpCloseButton => sprite("pop-up-close");

    /// <summary>White leaves the pop-up's own colour.</summary>
    public Color popUpTitleColor { get; init; } = Color.White;

    /// <summary>White leaves the pop-up's own colour.</summary>
    public Color popUpTextColor { get; init; } = Color.White;

    /// <summary>
    /// For the theme paris and the picture ornament this gives board/themes/paris/ornament.
    /// </summary>
    private Sprite sprite(string picture) => Sprite.Get($"board/themes/{name}/{picture}");

    /// <summary>
    /// The way becomes part of the file name: up loads stairs-up-normal, stairs-up-active and
    /// stairs-up-blocked.
    /// </summary>
    private StairsLook stairs(string way) =>
        new(sprite($"stairs-{way}-normal"), sprite($"stairs-{way}-active"), sprite($"stairs-{way}-blocked"));
}

public static class MergeSceneThemes
{
    public static MergeSceneTheme mainTheme { get; } = new("main", floors: 2);
    public static MergeSceneTheme travelWorldParisTheme { get; } =
        new("paris", floors: 1) { popUpTextColor = Palette.parisInk };
    public static MergeSceneTheme travelWorldJapanTheme { get; } =
        new("japan", floors: 1) { popUpTextColor = Palette.japanInk };
}
