namespace Brindlewick.Game.UI.Common;

/// <summary>What a board sprite or a flying piece shows: a still picture, or a skeletal animation.</summary>
public sealed record FeatureSprite
{
    public FeatureSprite(Sprite sprite) => (this.sprite, type) = (sprite, Type.Sprite);

    public FeatureSprite(ClipSkin skeletalAnimation, Sprite? sprite = null) =>
        (this.skeletalAnimation, this.sprite, type) = (skeletalAnimation, sprite, Type.SkeletalAnimation);

    public enum Type
    {
        Sprite,
        SkeletalAnimation,
    }

    public Sprite? sprite { get; }

    public ClipSkin? skeletalAnimation { get; }

    public Type type { get; }

    /// <summary>A new widget that shows it.</summary>
    public Widget createView() =>
        type == Type.SkeletalAnimation && skeletalAnimation != null ? new Clip(skeletalAnimation) : new Picture(sprite);
}
