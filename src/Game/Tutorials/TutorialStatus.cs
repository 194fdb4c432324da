namespace Brindlewick.Game.Tutorials;

/// <summary>How far one run of a tutorial has come. It is never saved.</summary>
public sealed class TutorialStatus
{
    private int active_step = 1;

    public bool finished { get; private set; }

    public int getStep() => active_step;

    public void moveToStep(int id) => active_step = id;

    public void fullTutorialPassed() => finished = true;

    public void fullTutorialSkipped() => finished = true;
}
