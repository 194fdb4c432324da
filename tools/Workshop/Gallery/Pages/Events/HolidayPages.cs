/*
 * Builds gallery pages for the holiday event. Map pages start the holiday, open the map and run a
 * short script that taps to the wanted state. Gift pages and the prize row open straight in a
 * scene, with gifts taken from SummerInfo.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Holiday;
using Brindlewick.Game.Events.Holiday.Screens;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class HolidayPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            OnTheMap("map", "wait 0.5"),
            OnTheMap("decor", "tap holiday; wait 1.5"),
            OnTheMap("currency", "tap holiday-currency; wait 1.5"),
            OnTheMap("choice", "tap holiday; tap decor-2002-1002; watch-script; tap decor-1; wait 1"),
            Gift("wrapped", seconds: 1.5),
            Gift("opening", seconds: 2.5),
            Gift("open", seconds: 4),
            new("holiday-prizes", scene => scene.Add(new Row(gap: 200) { new SummerInfo().getGifts().Select(Prize) })),
        ];

    /// <summary>
    /// The script holds only the steps after the map is open, separated by semicolons. It does its
    /// own waiting, so Seconds is 0.
    /// </summary>
    private static GalleryPage OnTheMap(string name, string script) =>
        new(
            $"holiday-{name}",
            _ => { },
            game =>
            {
                // Started before "open-map", so the map loads with the holiday already running.
                HolidayCommands.StartHoliday(TimeSpan.FromHours(80));
                ScriptRunner.Run(game, $"open-map; {script}");
                HolidayEventManager.relogin();
            },
            Seconds: 0
        );

    /// <summary>
    /// The three gift pages open the same pop-up with the same first gift. Only the time differs:
    /// 1.5, 2.5 and 4 seconds catch its animation wrapped, opening and open.
    /// </summary>
    private static GalleryPage Gift(string name, double seconds) =>
        new(
            $"holiday-gift-{name}",
            scene => HolidayGiftPopUp.create(scene, new(new SummerInfo().getGifts()[0], giftId: 1), null),
            Seconds: seconds
        );

    /// <summary>
    /// Add hands back the info widget it was given, so the widget is already in its place when init
    /// fills it with the same gift.
    /// </summary>
    private static Widget Prize(BonusGift gift) =>
        new HolidayDecorOnePrize(gift).With(prize => prize.infoPlace.Add(new PrizeInfoWidget()).init(gift));
}
