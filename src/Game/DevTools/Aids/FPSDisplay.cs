namespace Brindlewick.Game.DevTools.Aids;

/// <summary>The smoothed frame time, in a corner. It switches itself off as it starts.</summary>
public sealed class FPSDisplay : Panel
{
    private readonly Label label;
    private float deltaTime;

    public FPSDisplay()
    {
        PanelDepth = int.MaxValue - 1;
        label = Add(new Label("", Stage.Height * 0.02f) { Color = new(0, 0, 0.5f) }.At(Align.TopLeft));
    }

    protected override void Start() => Active = false;

    protected override void Update()
    {
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;
        label.Text = string.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}
