using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Social.Invites;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Tutorials;
using Brindlewick.Server.Hosting;
using Brindlewick.Services;

namespace Brindlewick.Workshop.Driving;

/// <param name="DataFolder">Null plays in a temporary folder, which is removed afterwards.</param>
/// <param name="Now">Null goes on from where the last run in the data folder stopped.</param>
/// <param name="ServerUrl">Null starts the built-in server.</param>
public sealed record DriverOptions(
    string? DataFolder = null,
    int Seed = 1,
    DateTimeOffset? Now = null,
    bool Debug = false,
    string? ServerUrl = null,
    string? Language = null
);

/// <summary>The game did not do what the driver waited for, or lacks what it looked for.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>The whole game and its server, without a window and on a virtual clock. One per process.</summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly string[] EventSwitches =
    [
        "disableBattlePass",
        "disablePiggyBank",
        "disableFlipCardEvent",
        "disableGiftRush",
        "disableEnergyShopEvent",
        "disableFlyingBonus",
        "disableWeekendTournament",
        "disableChampionsTournament",
        "disableTileTrialsEvent",
    ];

    private readonly DriverOptions options;
    private readonly GameServer? server;
    private readonly List<string> errors = [];
    private int playersMade;
    private string? temporarySettings;

    public GameDriver(DriverOptions options)
    {
        this.options = options;
        App.DataFolder = (
            options.DataFolder is { } path
                ? Directory.CreateDirectory(path)
                : Directory.CreateTempSubdirectory("brindlewick-")
        ).FullName;
        App.IsDebug = options.Debug;
        Log.Written += Record;
        Frames = new VirtualStage(options.Now ?? LastStop(), options.Seed);
        Prefs.Open(Path.Combine(App.DataFolder, "settings.dat"));
        if (options.Language != null)
            Translation.saveLanguage(options.Language);
        if (options.ServerUrl == null)
            server = GameServer.Start(
                new ServerOptions(App.DataFolder, Content.Root)
                {
                    Time = Frames.Time,
                    Log = Log.Error,
                    NewPlayerId = NextPlayerId,
                }
            );
    }

    public VirtualStage Frames { get; }

    /// <summary>How much later the next run in the same data folder starts.</summary>
    public TimeSpan StaysClosedFor { get; set; }

    /// <summary>Every error and exception that has been logged.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    /// <summary>The active scene is on the screen, and nothing is about to open.</summary>
    public static bool IsSceneShown =>
        GameScene.activeScene is { stayOnTopWhenDisappear: false, InputEnabled: true }
        && Stage.Root.Children.Count(node => node is GameScene) == 1;

    private static string ClockFile => Path.Combine(App.DataFolder, "virtual-clock.txt");

    /// <summary>A new player's game, launched past its introduction, in the given language or the default one.</summary>
    public static GameDriver OnTheMap(string? language = null)
    {
        var game = new GameDriver(new(Language: language));
        game.LaunchPastIntro();
        return game;
    }

    /// <summary>Starts the game as a player does, and returns at its first frame.</summary>
    public void Launch(DesktopOptions? services = null)
    {
        if (server != null)
            LocalSaves.source = new(
                server.SavedPlayers,
                server.SavedPlayerOf,
                server.GiveDevice,
                server.GiveDeviceToAccount
            );
        GameStart.Launch(options.ServerUrl ?? server?.Url, services);
    }

    /// <summary>
    /// Starts the game, accepts the terms and returns once the first scene is shown. A new player is spared every
    /// tutorial, today's wheel and the offers to invite and to sign in, and so lands on the map.
    /// </summary>
    /// <param name="withOffers">Timed offers open by themselves, and so would cut across a run about anything else.</param>
    public void LaunchPastIntro(bool withOffers = false)
    {
        GameFeatures.salesFeature = withOffers;
        Launch();
        Until(
            () =>
            {
                if (
                    LocalApi.Instance.currentPlayer != null
                    && !TutorialManager.Instance.TutorialWelcomeDialog.isFinished
                )
                {
                    TutorialDriver.FinishAllTutorials();
                    InviteFriends.markShown();
                    DailyBonusManager.Instance.dailyPopUpOpenLastTime.value = BackendTime.Now;
                    SocialLoginRoute.lastCloudSave.value = BackendTime.Now;
                }
                if (
                    GameScene.activeScene?.topPopUp is { fullyVisible: true }
                    && !IsSceneShown
                    && TryFind("Accept") != null
                )
                    Tap("Accept");
                return IsSceneShown;
            },
            "the first scene"
        );
        Wait(0.5);
    }

    /// <summary>
    /// Switches off, for this run, the events that would open their pop-ups over the map. A data folder with settings
    /// of its own keeps those.
    /// </summary>
    /// <param name="except">An event that may come: its switch without the leading "disable".</param>
    public void HoldBackEvents(string? except = null)
    {
        string folder = Path.Combine(App.DataFolder, "server");
        // A file in the folder's place holds no settings, and the game goes on without it: it is damage, kept aside.
        if (File.Exists(folder))
            Log.Warning(
                $"[Workshop] A file stood where the server's settings belong; it is kept as {DamagedFile.KeepAside(folder)}"
            );
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, "remote-config.json");
        if (File.Exists(path))
            return;
        var switches = EventSwitches.Where(key => key != $"disable{except}");
        string features = string.Join(", ", switches.Select(key => $"\"{key}\": true"));
        string wheel = except == "DailyBonusMiniRoute" ? "" : "\"disableDailyBonusMiniRoute\": true";
        File.WriteAllText(path, $$"""{ "features": { {{features}} }, "dailyBonus": { {{wheel}} } }""");
        temporarySettings = path;
    }

    public void Wait(double seconds) => Frames.Run(seconds);

    public void Until(Func<bool> condition, string what, double seconds = 30)
    {
        if (!Frames.RunUntil(condition, seconds))
            throw new DriverException($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Lets time pass as if the window were minimised meanwhile.</summary>
    public void Skip(TimeSpan span)
    {
        SaveDrain.pause();
        Frames.Time.Advance(span);
        App.SetPaused(false);
        Frames.Step();
    }

    /// <summary>Closes the game as closing its window does.</summary>
    public void Dispose()
    {
        if (temporarySettings != null)
            File.Delete(temporarySettings);
        SaveDrain.quit();
        server?.Dispose();
        Log.Written -= Record;
        if (options.DataFolder == null)
            Directory.Delete(App.DataFolder, recursive: true);
        else
            File.WriteAllText(
                ClockFile,
                (Frames.Time.GetUtcNow() + StaysClosedFor).ToString("O", CultureInfo.InvariantCulture)
            );
    }

    private Guid NextPlayerId() =>
        new(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{options.Seed} {Frames.Time.GetUtcNow():O} {playersMade++}"))[..16]
        );

    private static DateTimeOffset? LastStop() =>
        File.Exists(ClockFile)
            ? DateTimeOffset.Parse(File.ReadAllText(ClockFile), CultureInfo.InvariantCulture).AddSeconds(5)
            : null;

    private void Record(LogLevel level, string message)
    {
        // Every healthy start reports that a desktop has no separate store for the device id.
        if (level < LogLevel.Error || message.StartsWith("[PersistentStorage]", StringComparison.Ordinal))
            return;
        lock (errors)
            errors.Add(message);
    }
}
