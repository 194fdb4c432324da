/*
 * Draws an icon over a caption on a coloured button and folds its whole state into one property:
 * writing isAvailable sets the enabled flag, the tick and the background together, so callers need
 * not keep the three in step.
 */
namespace Brindlewick.Game.Social.Screens;

/// <summary>A small button of a friend's row. Once used, it greys and wears a tick.</summary>
public sealed class FriendActionButton : GameButton
{
    /// <summary>
    /// Kept after construction because isAvailable needs it to turn a greyed button back to its
    /// colour.
    /// </summary>
    private readonly Hue hue;
    private readonly Picture tick = new Picture(Icons.check, 44).On(Align.TopRight, -12, -10).Hidden();

    public FriendActionButton(Sprite icon, ZiduzLabel caption, Hue hue)
        : base(
            new Picture(Shapes.button(hue, radius: 30), 156, 112)
            {
                new Picture(icon, 76).At(Align.Top, y: 12),
                caption.Sized(136, 38).At(Align.Bottom, y: 14),
            }
        )
    {
        this.hue = hue;
        Add(tick);
    }

    public bool isAvailable
    {
        get => isEnabled;
        set
        {
            (isEnabled, tick.Active) = (value, !value);
            setBackgroundSprite(Shapes.button(value ? hue : Hue.grey, radius: 30));
        }
    }
}
