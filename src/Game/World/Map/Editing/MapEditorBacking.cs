/*
 * Walks down the object groups from its own node, copies the sprites of those marked for baking
 * into one baker, and hides the originals.
 */
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Editing;

/// <summary>Shows the groups of an editing scene that are marked for baking as the game will: baked.</summary>
public sealed class MapEditorBacking : Component
{
    private readonly IsoBacking baker = new() { Depth = -1 };

    protected override void Start()
    {
        if (Node.Get<ObjectsGroup>() is not { } rootGroup)
            return;
        drawBackedGroup(rootGroup);
        // The baker joins the node only after the whole walk has filled it.
        Node.Add(baker).finishBaking();
    }

    private void drawBackedGroup(ObjectsGroup group)
    {
        if (!group.bakeNode)
        {
            // Only direct children are tried, so a child without an ObjectsGroup ends the descent
            // there.
            foreach (var child in group.Node.Children.Select(child => child.Get<ObjectsGroup>()).OfType<ObjectsGroup>())
                drawBackedGroup(child);
            return;
        }
        foreach (var iso in group.Node.GetInChildren<IsoTransform>())
        {
            if (iso.sprite is { Sprite: { } sprite } picture)
                baker.bakeSprite(sprite, new Vector3(picture.Position, picture.Z), picture.FlipX, picture.FlipY);
        }
        // Hidden last, once its sprites are baked, so they are not drawn twice.
        group.Node.Active = false;
    }
}
