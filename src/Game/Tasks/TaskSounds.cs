/*
 * Looks each clip up by key on every read; the result may be null.
 */
namespace Brindlewick.Game.Tasks;

public static class TaskSounds
{
    public static SoundClip? startTask => Sounds.Get("tasks/start");
    public static SoundClip? changeState => Sounds.Get("tasks/change-state");
    public static SoundClip? chooseDecor => Sounds.Get("tasks/choose-decor");
}
