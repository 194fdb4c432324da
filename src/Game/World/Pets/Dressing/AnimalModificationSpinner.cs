using Brindlewick.Game.World.Characters.Animals;

namespace Brindlewick.Game.World.Pets.Dressing;

/// <summary>An unseen area over the stage, on which a drag turns the pet.</summary>
public sealed class AnimalModificationSpinner : Widget
{
    private const float SPIN_SPEED = 0.5f;

    public AnimalModificationSpinner() => HasCollider = true;

    public MetaGameHero3D? animal { get; set; }

    protected override void OnDrag(Vector2 delta) => animal?.turnBy(-SPIN_SPEED * delta.X);
}
