/*
 * Toggles the music or the sound, as its mode says, and draws itself from the setting.
 * SoundManager holds the value and the button keeps no copy of it. toggle() flips the value and
 * then calls refreshIcon(); assigning settingValue alone redraws nothing.
 */
namespace Brindlewick.Game.UI.Settings;

/// <summary>Switches the music or the sounds on and off.</summary>
public sealed class SettingsButton : SettingsTile
{
    public enum Mode
    {
        Music,
        Sound,
    }

    private readonly Mode mode;

    public SettingsButton(Mode mode)
        : base(spriteOf(mode, isOn: true), mode == Mode.Music ? Theme.caption("Music") : Theme.caption("Sound"))
    {
        this.mode = mode;
        signalOnClick.AddListener(toggle);
        // The base constructor got the "on" picture whatever the setting is, so a switch that is
        // off gets its own look here.
        refreshIcon();
    }

    public bool settingValue
    {
        get => mode == Mode.Music ? SoundManager.isMusicOn : SoundManager.isSoundOn;
        set
        {
            if (mode == Mode.Music)
                SoundManager.isMusicOn = value;
            else
                SoundManager.isSoundOn = value;
        }
    }

    public void toggle()
    {
        settingValue = !settingValue;
        refreshIcon();
    }

    private void refreshIcon()
    {
        icon.Sprite = Sprite.Get(spriteOf(mode, settingValue));
        plate.Sprite = Shapes.button(settingValue ? Hue.green : Hue.grey);
        icon.Name = $"{mode}-{(settingValue ? "on" : "off")}";
    }

    /// <summary>
    /// Sound that is off gives "settings/sound-off".
    /// </summary>
    private static string spriteOf(Mode mode, bool isOn) =>
        $"settings/{(mode == Mode.Music ? "music" : "sound")}-{(isOn ? "on" : "off")}";
}
