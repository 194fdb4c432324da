namespace Brindlewick.Game.Tutorials;

// UNBUILT: tutorials
public sealed class TutorialProgress(string tutorialId)
{
    public readonly string tutorialId = tutorialId;
    public int progressId;
    public BackendTime startTime = BackendTime.Unknown;

    public bool canStart => false;
    public bool isActive => false;
    public bool isFinished => true;

    public void markAsStarted() { }

    public void markAsFinished() { }
}
