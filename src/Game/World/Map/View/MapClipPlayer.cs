/*
 * Plays one clip at a time on its node: play shows the first pose, Update advances it, and stop
 * jumps to the last pose without the burst.
 */
namespace Brindlewick.Game.World.Map.View;

public sealed class MapClipPlayer : Component
{
    private MapClip? clip;
    private Vector2 restPosition;
    private float height;
    private float time;

    public void play(MapClip newClip, Widget target, Vector2 place)
    {
        (clip, restPosition, height, time) = (newClip, place, target.Height, 0);
        show(newClip.sample(0));
    }

    public void stop()
    {
        if (clip != null)
            show(clip.sample(clip.duration));
        clip = null;
    }

    protected override void Update()
    {
        if (clip == null)
            return;
        var before = time;
        time += Clock.Delta;
        show(clip.sample(time));
        // True in a single frame per play, even for a burstTime of 0.
        if (before <= clip.burstTime && clip.burstTime < time)
            MapEffects.play(clip.burst, Node);
        if (time >= clip.duration)
            clip = null;
    }

    private void show(MapClip.Pose pose)
    {
        (Node.Scale, Node.Alpha) = (pose.scale, pose.alpha);
        // Keeps the foot in place under scaling: height 2 at scale 0.5 lowers the centre by 0.5.
        Node.Position = restPosition + new Vector2(0, pose.lift + (pose.scale.Y - 1) * height / 2);
    }
}
