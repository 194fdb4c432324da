namespace Brindlewick.Game.World.Pets;

// UNBUILT: pets
public sealed class AnimalMetaGameIcon : Widget
{
    public readonly GameButton button = Theme.iconButton(Sprite.Get("map/pets"));

    public AnimalMetaGameIcon() => Add(button);

    public void hideArrow() { }
}
