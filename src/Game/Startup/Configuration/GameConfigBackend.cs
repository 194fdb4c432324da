using Brindlewick.Game.Social.SignIn.Google;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Startup.Configuration;

/// <summary>Where the game's server is, and the keys shared with it.</summary>
public static class GameConfigBackend
{
    private const string DEVELOPER_SERVER = "http://127.0.0.1:30001";

    public static readonly GameTestReaderBool useLocalBackend = new("GameConfig.useLocalBackend");
    public static readonly GameTestReaderBool editorUseRemoteBackend = new("GameConfig.editorUseRemoteBackend");

    /// <summary>The production and the test host of invite links.</summary>
    public static readonly IReadOnlyList<string> deepLinkDomains =
    [
        "invite.brindlewick.example",
        "invite-test.brindlewick.example",
    ];

    private static readonly Lazy<SharedKeys> keys = new(() =>
        SharedKeys.Parse(Content.ReadText(SharedKeys.ContentPath))
    );

    /// <summary>The host sets this before the launch: the built-in server's address, or the one the player gave.</summary>
    public static string? serverUrl { get; set; }

    /// <summary>Ends once <see cref="serverUrl"/> is set and its server listens. Nothing is asked of it before.</summary>
    public static Task serverStarted { get; set; } = Task.CompletedTask;

    public static string NEW_BACKEND_KEY => keys.Value.RequestKey;

    public static string DeviceIdKey => keys.Value.DeviceKey;

    public static string AppRequestKey => keys.Value.AppRequestKey;

    public static BackendConfig? NewBackendConfig =>
        (usesDeveloperServer ? DEVELOPER_SERVER : serverUrl) is { } url
            ? new BackendConfig(url.TrimEnd('/'), NEW_BACKEND_KEY)
            : null;

    public static string InviteUrl =>
        usesDeveloperServer
            ? DEVELOPER_SERVER + "/invite/{userId}"
            : $"https://{deepLinkDomains[UBuild.isDebugBuild ? 1 : 0]}/{{userId}}";

    private static bool usesDeveloperServer => UBuild.isDebugBuild && useLocalBackend.value;

    public static GoogleSignInConfig googleSignInConfig =>
        new("ios.brindlewick.example", "android.brindlewick.example", "web.brindlewick.example");
}
