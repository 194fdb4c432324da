using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map.View;

/// <summary>Cycles the frames of a map object.</summary>
public sealed class MapSpriteAnimation(MapPicture picture, SerSpriteAnimation animation) : Component
{
    private readonly List<Sprite?> sprites = animation.getSpritesList();
    private float next_frame_time;
    private int frame;

    /// <summary>In a state in which it does not play, the object keeps its own sprite.</summary>
    public void setState(string? state) =>
        Enabled =
            sprites.Count > 0 && (state == null || animation.states.Count == 0 || animation.states.Contains(state));

    protected override void Start() => updateFrame();

    protected override void Update()
    {
        next_frame_time -= Clock.Delta;
        if (next_frame_time < 0)
            updateFrame();
    }

    private void updateFrame()
    {
        picture.show(sprites[frame]);
        frame = (frame + 1) % sprites.Count;
        next_frame_time = 1f / animation.FPS;
    }
}
