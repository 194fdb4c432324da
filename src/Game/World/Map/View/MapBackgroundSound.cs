/*
 * Loops the given clips on its node while the component is enabled and the sound switch is on,
 * with setSoundOn as the one place that starts and stops them.
 */
namespace Brindlewick.Game.World.Map.View;

/// <summary>The ambience of the map, which follows the game's sound switch.</summary>
public sealed class MapBackgroundSound(params SoundClip[] sounds) : Component
{
    private List<AudioSource>? sources;
    private bool is_playing;

    protected override void OnEnable()
    {
        SoundManager.signalOnSoundChanged.AddListener(onSoundChanged);
        onSoundChanged();
    }

    protected override void OnDisable()
    {
        SoundManager.signalOnSoundChanged.RemoveListener(onSoundChanged);
        setSoundOn(false);
    }

    private void onSoundChanged() => setSoundOn(SoundManager.isSoundOn);

    private void setSoundOn(bool isOn)
    {
        // Enabling with sound off returns here, before any source is created.
        if (isOn == is_playing)
            return;
        is_playing = isOn;
        // Made at the first switch-on, then kept and reused through later disabling.
        sources ??= [.. sounds.Select(clip => Node.AddComponent(new AudioSource { Clip = clip, Loop = true }))];
        foreach (var source in sources)
        {
            if (isOn)
                source.Play();
            else
                source.Stop();
        }
    }
}
