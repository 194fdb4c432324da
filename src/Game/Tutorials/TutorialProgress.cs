namespace Brindlewick.Game.Tutorials;

// UNBUILT: tutorials
public sealed class TutorialProgress(string tutorialId)
{
    public readonly string tutorialId = tutorialId;
    public int progressId;
    public BackendTime startTime = BackendTime.Unknown;
}
