namespace Brindlewick.Game.World.Dialogues;

// UNBUILT: dialogues
public sealed class FloatingDialogViewer : Widget
{
    public void stopDialogs(float hideDuration) { }
}
