namespace Brindlewick.Game.World.Characters.Animals;

/// <summary>A developer's preview: one pet on a turntable, on which a texture can be tried.</summary>
public sealed class AnimalsEditorScene : GameScene
{
    public AnimalsRoot animalsRoot { get; } = new();

    protected override Widget layout() => new Picture(Shapes.plate(Hue.green.bottom, radius: 0)) { animalsRoot };
}
