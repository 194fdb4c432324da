namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>Covers the screen with an invitation to skip whatever is playing.</summary>
public sealed class SkipPanel : Panel
{
    public SkipPanel()
    {
        var tapToSkip = Add(new GameButton().Fill().Holding(Theme.amount("Tap to skip").At(Align.Bottom, y: 160)));
        signalOnSkipClick = tapToSkip.signalOnClick;
        signalOnSkipClick.AddListener(() => Active = false);
        Active = false;
    }

    public SignalVoid signalOnSkipClick { get; }

    public void showSkipPanel() => (PanelDepth, Active) = (GameScene.NextDepth, true);
}
