namespace Brindlewick.Game.UI.Rewards;

/// <summary>Plays the sound of a picture taking off.</summary>
public sealed class ProductFlySound : Component
{
    protected override void Start() => SoundManager.playEffect(Sounds.Get("rewards/product-fly"));
}
