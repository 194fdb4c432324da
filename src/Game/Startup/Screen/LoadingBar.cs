namespace Brindlewick.Game.Startup.Screen;

public sealed class LoadingBar : Widget
{
    private readonly ProgressBar loadingLine = Theme.bar(Hue.gold, width: 760, height: 92);
    private readonly ZiduzLabel percentsLabel = Theme.amount(size: 48);

    public LoadingBar() => Add([loadingLine, percentsLabel]);

    public void updatePercents(float percents)
    {
        percentsLabel.Text = $"{Maths.RoundToInt(percents)}%";
        loadingLine.Value = percents / 100;
    }
}
