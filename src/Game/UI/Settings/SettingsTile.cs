/*
 * Stacks a plate with an icon on it above a caption, with plate and icon scaled from one size.
 * Both pictures are protected so that SettingsButton can change them when its setting changes.
 */
namespace Brindlewick.Game.UI.Settings;

/// <summary>An icon button with its name below it.</summary>
public class SettingsTile : GameButton
{
    private const float TILE_WIDTH = 212;

    protected readonly Picture plate;
    protected readonly Picture icon;

    public SettingsTile(string picture, ZiduzLabel caption, float size = 156, bool round = false)
        : base(new Column(gap: 12).Padded(new Insets(0, 6)))
    {
        // At the default size of 156 the icon is about 115 wide and high, with an offset of about
        // 6.
        icon = new Picture(picture, size * 0.74f, size * 0.74f).At(Align.Center, y: size * 0.04f);
        plate = new Picture(Shapes.button(Hue.cream, radius: round ? size : 42), size, size) { icon };
        look.Add([plate, caption.Sized(TILE_WIDTH, 42)]);
    }
}
