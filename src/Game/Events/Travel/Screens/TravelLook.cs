/*
 * Gathers the art, colours and sample items that tell the Paris and Japan editions apart. The of
 * methods turn a layout value into one of two shared looks, which screens then ask for sprites,
 * theme and hue. steps builds the instruction pages from the same look, with a prize taken from
 * the event manager.
 */
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.UI.HowToPlay;
using static Brindlewick.Game.UI.HowToPlay.HowToPlayPages;

namespace Brindlewick.Game.Events.Travel.Screens;

/// <summary>
/// Kept apart from WelcomePopUpLayout, though the members match; each has its own overload of of,
/// so a new edition needs both.
/// </summary>
public enum PromoRowLayout
{
    TravelWorldParis = 0,
    TravelWorldJapan = 1,
}

public enum WelcomePopUpLayout
{
    TravelWorldParis = 0,
    TravelWorldJapan = 1,
}

/// <summary>What sets one edition's screens apart.</summary>
/// <param name="samples">For the instructions: a generator, and two levels of what the tasks ask for.</param>
public sealed record TravelLook(
    string folder,
    Hue hue,
    MergeSceneTheme theme,
    (string generator, string small, string large) samples
)
{
    /// <summary>
    /// Samples are written as group and level, the form that item sprites use: the small one loads
    /// "items/event-france-french-desserts-item/0".
    /// </summary>
    public static readonly TravelLook paris = new(
        "paris",
        Hue.blue,
        MergeSceneThemes.travelWorldParisTheme,
        (
            "event-france-sightseeings-creator/2",
            "event-france-french-desserts-item/0",
            "event-france-french-desserts-item/1"
        )
    );

    public static readonly TravelLook japan = new(
        "japan",
        Hue.red,
        MergeSceneThemes.travelWorldJapanTheme,
        ("event-japan-instruments-creator/5", "event-japan-toys-item/0", "event-japan-toys-item/1")
    );

    /// <summary>
    /// The folder picks the art, so paris loads "events/travel/paris/emblem". A new edition needs
    /// both pictures under its folder.
    /// </summary>
    public Sprite emblem => Sprite.Get($"events/travel/{folder}/emblem");
    public Sprite postcard => Sprite.Get($"events/travel/{folder}/postcard");

    /// <summary>
    /// Any value other than TravelWorldParis gives japan, so a third edition needs a case here.
    /// </summary>
    public static TravelLook of(PromoRowLayout layout) => layout == PromoRowLayout.TravelWorldParis ? paris : japan;

    public static TravelLook of(WelcomePopUpLayout layout) =>
        layout == WelcomePopUpLayout.TravelWorldParis ? paris : japan;

    /// <summary>
    /// The second page shows two small samples becoming one large, so the large sample must be the
    /// small one's next level.
    /// </summary>
    public HowToPlayStep[] steps() =>
        [
            new(
                Theme.body("Clear the webs and build up generators"),
                tile($"items/{samples.generator}")
                    .Holding(new Picture("tutorial/hand", 120).On(Align.BottomRight, -16, 36)),
                sign(Icons.arrow),
                tile($"items/{samples.small}")
            ),
            new(
                Theme.body("Merge what the trip's tasks ask for"),
                tile($"items/{samples.small}"),
                sign(Sprite.Get("settings/plus")),
                tile($"items/{samples.small}"),
                sign(Icons.arrow),
                tile($"items/{samples.large}", Shapes.greenCard)
            ),
            new(
                Theme.body("Take your prizes home when the trip ends"),
                new Picture(Icons.tasks, 176),
                sign(Icons.arrow),
                prize(),
                sign(Icons.arrow),
                new Picture(Icons.home, 176)
            ),
        ];

    /// <summary>
    /// Asks for the item that a level 1 prize placeholder stands for at present. When there is
    /// none, a star takes its place and the page still has its picture.
    /// </summary>
    private static Picture prize() =>
        TravelWorldEventManager.Instance.createItemFromPlaceholder(
            new MergeItemId(TravelEventTasks.ID_PrizePlaceholder, 1)
        )
            is { } item
            ? tile($"items/{item.groupId}/{item.level}", Shapes.goldCard)
            : sign(Icons.star);
}
