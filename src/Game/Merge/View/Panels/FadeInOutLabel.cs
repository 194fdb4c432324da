using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>Changes a label's text through a fade.</summary>
public sealed class FadeInOutLabel(Label label)
{
    private const float FADE_DURATION = 0.2f;

    private string? lastText;

    public Label label { get; } = label;

    /// <summary>Ends a fade under way: the coming text is shown whole, as something laid out beside it must see it.</summary>
    public void settle()
    {
        if (lastText == null)
            return;
        label.getTweenManager().stopAllActions(label);
        (label.Text, label.Alpha) = (lastText, 1);
    }

    public string text
    {
        get => lastText ?? "";
        set
        {
            if (value == lastText)
                return;
            var isFirst = lastText == null;
            lastText = value;
            if (isFirst)
            {
                label.Text = value;
                return;
            }
            // There is nothing to wait for when either text is blank.
            var fadeOut = value == "" || label.Text == "" ? 0 : FADE_DURATION;
            label
                .getTweenManager()
                .replaceActions(
                    label,
                    UTweenAction
                        .FadeToWidget(fadeOut, 0)
                        .then(UTweenAction.CallFunc(() => label.Text = value))
                        .then(UTweenAction.FadeToWidget(FADE_DURATION, 1))
                );
        }
    }
}
