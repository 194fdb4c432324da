using System.Text.Json.Nodes;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Gallery;

namespace Brindlewick.Tests.Game.Platform;

/// <summary>The whole game, launched, standing on an empty scene. Make it inside <see cref="Isolated"/>.</summary>
public sealed class PlatformGame : IDisposable
{
    public PlatformGame(string remoteConfig = "{}", string? folder = null, DateTimeOffset? now = null)
    {
        Driver = new GameDriver(new(folder, Now: now));
        File.WriteAllText(
            Path.Combine(
                Directory.CreateDirectory(Path.Combine(App.DataFolder, "server")).FullName,
                "remote-config.json"
            ),
            remoteConfig
        );
        Driver.LaunchPastIntro();
        Scene = GalleryRunner.OpenEmptyScene(Driver);
    }

    public GameDriver Driver { get; }

    public GameScene Scene { get; }

    /// <summary>The parameters of every report of this name that a service has been sent.</summary>
    public static List<JsonObject> Reports(string service, string name) =>
        [
            .. Lines(service)
                .Where(line => (string?)line["name"] == name)
                .Select(line => line["parameters"])
                .OfType<JsonObject>(),
        ];

    public static List<string?> ReportNames(string service) =>
        [.. Lines(service).Select(line => (string?)line["name"])];

    /// <summary>Runs each step in a process state of its own, on one data folder.</summary>
    public static void AcrossRestarts(params Action<string>[] runs)
    {
        var folder = Directory.CreateTempSubdirectory("brindlewick-");
        try
        {
            foreach (var run in runs)
                Isolated.Run(folder.FullName, run);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public void Dispose() => Driver.Dispose();

    private static IEnumerable<JsonNode> Lines(string service) =>
        File.ReadLines(Path.Combine(App.DataFolder, "analytics", $"{service}.jsonl"))
            .Select(line => JsonNode.Parse(line))
            .OfType<JsonNode>();
}
