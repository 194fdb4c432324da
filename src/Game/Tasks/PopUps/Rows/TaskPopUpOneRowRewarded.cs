namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>A row that only offers a video. No list shows one at present.</summary>
public sealed class TaskPopUpOneRowRewarded : Picture
{
    public readonly ZiduzButton buttonWatch = Theme.videoButton();

    public TaskPopUpOneRowRewarded()
        : base(Shapes.card)
    {
        Padding = 24;
        Add(new Row(gap: 36) { new Picture("tasks/videos", 160, 130), buttonWatch });
    }

    public void showArriveAnimation()
    {
        Alpha = 0;
        this.getTweenManager().runAction(this, UTweenAction.FadeToWidget(1, 1));
    }
}
