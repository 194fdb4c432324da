namespace Brindlewick.Game.World.Dialogues;

// UNBUILT: dialogues
public sealed class SMSLikeDialogViewer : Panel
{
    public SignalVoid SignalOnDialogStarted { get; } = new();
    public SignalVoid SignalOnDialogFinished { get; } = new();
}
