namespace Brindlewick.Game.Tutorials;

// UNBUILT: tutorials
public sealed class TutorialManager : AsyncManager<TutorialManager>
{
    public override IEnumerator init()
    {
        yield break;
    }

    public void stopActiveTutorial() { }
}
