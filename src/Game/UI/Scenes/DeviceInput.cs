/*
 * Relays the keyboard's back press to subscribers through the subject of one shared instance.
 */
namespace Brindlewick.Game.UI.Scenes;

/// <summary>The back key.</summary>
public class DeviceInput
{
    public readonly Subject onBackPressed = new();

    private DeviceInput() => Keyboard.BackPressed += onBackPressed.emit;

    public static DeviceInput Instance { get; } = new();
}
