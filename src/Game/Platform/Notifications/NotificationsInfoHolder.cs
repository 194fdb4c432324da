/*
 * Describes each kind of notification as data: an id, a timing, general wordings and wordings that
 * use the player's name. Nothing is scheduled here. Kinds with several wordings or a repeating
 * series are written out in full, while those with a single text are built by oneLine. Texts stay
 * untranslated keys, passed through the underscore method, so the placeholders in braces are still
 * unfilled.
 */
namespace Brindlewick.Game.Platform.Notifications;

/// <summary>The game's notifications: their wordings and timings.</summary>
public static class NotificationsInfoHolder
{
    /// <summary>
    /// The number in a planned reminder's id is the day its series starts: day4 begins after 4 *
    /// DAY. The exception is day0, which comes after 8 hours.
    /// </summary>
    public const string PUSH_ID_PLANNED_REMINDER_0 = "day0";
    public const string PUSH_ID_PLANNED_REMINDER_1 = "day1";
    public const string PUSH_ID_PLANNED_REMINDER_4 = "day4";
    public const string PUSH_ID_PLANNED_REMINDER_10 = "day10";
    public const string PUSH_ID_PLANNED_REMINDER_30 = "day30";
    public const string PUSH_ID_DAILY_BONUS = "dailyBonus";
    public const string PUSH_ID_COINS_POPUP_REWARDED = "coinsPopUpRewarded";
    public const string PUSH_ID_FULL_ENERGY = "fullEnergy";
    public const string PUSH_ID_HALF_ENERGY = "halfEnergy";
    public const string PUSH_ID_CHEST = "chest";
    public const string PUSH_ID_UNCOMPLETED_TASK = "uncompletedTask";
    public const string PUSH_ID_GENERATOR = "generator";
    public const string PUSH_ID_WEEKEND_TOURNAMENT = "weekendTournament";

    /// <summary>
    /// 90,000,000 ms. It is also the delay of DailyBonusInfo, so changing it moves that reminder as
    /// well as whatever else reads the constant.
    /// </summary>
    public const long DAILY_BONUS_USAGE_INTERVAL = 25 * HOUR;
    /// <summary>
    /// 18,000,000 ms, shared in the same way with CoinsPopUpRewardedInfo.
    /// </summary>
    public const long COINS_POPUP_REWARDED_USAGE_INTERVAL = 5 * HOUR;

    /// <summary>
    /// In milliseconds, like the push times. The type has to be long: 30 * DAY is 2,592,000,000,
    /// more than an int can hold.
    /// </summary>
    private const long HOUR = 3_600_000;
    private const long DAY = 24 * HOUR;

    /// <summary>
    /// A single reminder after 8 hours, with no repeat. Variant ids need to differ within a kind,
    /// because the payload carries just the category and the variant; the "-per" ending keeps the
    /// personal wordings apart from the general ones. A null in second place means that the
    /// notification has no title.
    /// </summary>
    public static readonly PushInfo day0Pushes = new(
        PUSH_ID_PLANNED_REMINDER_0,
        new(8 * HOUR),
        [
            new("v1", _("I need your help in the Mansion."), _("Come back, Alice🏡")),
            new("v2", _("Time to merge"), _("Visit the Wickholm again!🌳🐾")),
            new("v3", null, _("Help Alice's grandparents to rebuild the Mansion!🏠🛋")),
            new("v4", null, _("Your beautiful Mansion needs its owner.🏠🗝 Come back!")),
            new("v5", null, _("Life in the Mansion isn't the same without you. Come back!🏡🐶🐱")),
        ],
        [
            new("v1-per", _("{name}, have you seen {dog}?"), _("Help to find the dog! 🐶")),
            new("v2-per", null, _("{name}, the Mansion needs your help!🛋🖼")),
            new("v3-per", null, _("{name}, the house is empty without you.🛋🔑 When will you come back?")),
        ]
    );

    /// <summary>
    /// Four series that follow one another without overlapping. Counting a first delay plus all its
    /// repeats, the first ends by day 3 (1 + 2 * 1), the second by day 8 (4 + 2 * 2) and the third
    /// by day 26 (10 + 4 * 4), before the next begins on day 4, 10 and 30. Lengthening an interval
    /// or raising repeatTimes can make two series run at once. The day 10 series has an empty
    /// personal list, so it offers general wordings alone.
    /// </summary>
    public static readonly IReadOnlyList<PushInfo> OnAppLaunchInfo =
    [
        new(
            PUSH_ID_PLANNED_REMINDER_1,
            new(DAY, DAY, repeatTimes: 2),
            [
                new("v1", _("I need your help in the Mansion."), _("Come back, Alice🛋🔑")),
                new("v2", _("The dog and I are missing you."), _("Come back!🐕")),
                new("v3", null, _("Help Alice's grandparents to rebuild the house!🛋")),
                new("v4", null, _("Time to Merge!🐈🐕🐾")),
                new("v5", null, _("Help to decorate the home!🛋🖼🔑")),
            ],
            [
                new("v1-per", _("{name}, have you seen {dog}?"), _("Help to find the dog! 🐶")),
                new("v2-per", null, _("{name}, we need your help to choose a new sofa!🛋")),
                new("v3-per", null, _("{name}, which color of carpets should we choose?🛏🏺")),
            ]
        ),
        new(
            PUSH_ID_PLANNED_REMINDER_4,
            new(4 * DAY, 2 * DAY, repeatTimes: 2),
            [
                new("v1", null, _("Come back to decorate the Master bedroom!🛏🖼")),
                new("v2", null, _("🎁Continue your Wickholm adventure today!")),
            ],
            [new("v1-per", null, _("Hi, {name}! Alice and cat Orchid are waiting for you! 🐈"))]
        ),
        new(
            PUSH_ID_PLANNED_REMINDER_10,
            new(10 * DAY, 4 * DAY, repeatTimes: 4),
            [
                new("v1", null, _("We can renovate the Mansion together!🏠🛠 Let's play now! Alice.")),
                new("v2", null, _("Choose a new carpet, sofa, and chair in the Hall!🛋 Come back in Brindlewick!")),
            ],
            []
        ),
        new(
            PUSH_ID_PLANNED_REMINDER_30,
            new(30 * DAY, 4 * DAY, repeatTimes: 16),
            [
                new("v1", null, _("The animals in your Wickholm are sad and hungry.🐈🐩 Come back!")),
                new("v2", null, _("We can renovate the Mansion together!🏠🛋 Alice.")),
            ],
            [
                new("v1-per", null, _("{name}! The Mansion animals 🐩🐈🐦 needs your attention. Alice.")),
                new(
                    "v2-per",
                    null,
                    _("{name}, I can't choose the wallpaper color in the Mansion without you!🏡 Come back! Alice.")
                ),
            ]
        ),
    ];

    /// <summary>
    /// Each general wording has a personal counterpart under the same number, such as v2 and
    /// v2-per, though some personal ones move part of the text into a title.
    /// </summary>
    public static readonly PushInfo DailyBonusInfo = new(
        PUSH_ID_DAILY_BONUS,
        new(DAILY_BONUS_USAGE_INTERVAL),
        [
            new("v1", null, _("🎁 Start your day with a bonus. Get your daily reward in Brindlewick!")),
            new("v2", null, _("Come back to get free rewards!🎉 Alice.")),
            new("v3", null, _("The Mansion misses you. I have prepared a gift for you 🎁. Alice!")),
        ],
        [
            new("v1-per", _("{name}, start your day with a bonus!"), _("🎁 Your daily reward is waiting for you!")),
            new("v2-per", null, _("{name}! Come back to get free rewards!🎉 Alice.")),
            new("v3-per", _("{name}, the Mansion 🐾 misses you."), _("I have prepared a gift for you 🎁. Alice!")),
        ]
    );

    /// <summary>
    /// The empty last list means that a player with a name has no special wording here.
    /// </summary>
    public static readonly PushInfo CoinsPopUpRewardedInfo = new(
        PUSH_ID_COINS_POPUP_REWARDED,
        new(COINS_POPUP_REWARDED_USAGE_INTERVAL),
        [new("v1", null, _("Your free coins are ready! Come back to pick up the prize!"))],
        []
    );

    /// <summary>
    /// States no delay and leaves the timing at its defaults. The personal wording changes the
    /// title alone; the text is the same in both.
    /// </summary>
    public static readonly PushInfo WeekendTournamentInfo = new(
        PUSH_ID_WEEKEND_TOURNAMENT,
        new(),
        [new("v1", _("Weekend Tournament"), _("Compete with friends and earn prizes!"))],
        [new("v1-per", _("{name}, it’s tournament time!"), _("Compete with friends and earn prizes!"))]
    );

    /// <summary>
    /// Built by oneLine with a delay of 0, so no waiting time is set here. The general wording has
    /// no title, while the personal one puts the name there: "{name}!" above the same text.
    /// </summary>
    public static readonly PushInfo FullEnergyInfo = oneLine(
        PUSH_ID_FULL_ENERGY,
        _("Energy is fully recharged! Time to merge!")
    );
    public static readonly PushInfo HalfEnergyInfo = oneLine(
        PUSH_ID_HALF_ENERGY,
        _("You’ve got some energy! Come and merge!")
    );
    public static readonly PushInfo ChestInfo = oneLine(PUSH_ID_CHEST, _("Your chest is ready to open!"));
    /// <summary>
    /// Passes a delay to oneLine, unlike the other kinds built with it: one hour, or 3,600,000 ms.
    /// </summary>
    public static readonly PushInfo UncompletedTaskInfo = oneLine(
        PUSH_ID_UNCOMPLETED_TASK,
        _("Oh! You forgot to complete a task!"),
        HOUR
    );
    public static readonly PushInfo GeneratorInfo = oneLine(
        PUSH_ID_GENERATOR,
        _("All your supplies are ready! Let’s make more items!")
    );

    /// <summary>A kind with one text, which a player who has a name gets under that name.</summary>
    private static PushInfo oneLine(string kind, string text, long after = 0) =>
        new(kind, new(after), [new("v1", null, text)], [new("v1-per", _("{name}!"), text)]);

    /// <summary>Marks a translation key.</summary>
    private static string _(string text) => text;
}
