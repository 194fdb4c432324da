using Brindlewick.Game.Framework.Device;

namespace Brindlewick.Services.Links;

/// <summary>Receives the deep links that a second start of the game hands over to the running one.</summary>
public sealed class LinkInbox(string dataFolder) : Node
{
    private const float PollSeconds = 1;

    private float nextPoll;

    public static void HandOver(string dataFolder, string link) => AtomicFile.Write(PathIn(dataFolder), link);

    // Frames run only after a resume, which is when a phone would deliver a link too.
    protected override void Update()
    {
        if (Clock.RealTime < nextPoll)
            return;
        nextPoll = Clock.RealTime + PollSeconds;
        var path = PathIn(dataFolder);
        if (!File.Exists(path))
            return;
        var link = File.ReadAllText(path).Trim();
        File.Delete(path);
        DeepLinks.Instance.setLink(link);
    }

    private static string PathIn(string folder) => Path.Combine(folder, "incoming-link");
}
