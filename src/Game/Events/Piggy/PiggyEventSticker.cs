namespace Brindlewick.Game.Events.Piggy;

// UNBUILT: the piggy bank
public sealed class PiggyEventSticker : Widget
{
    public void refreshPiggyEventIcon() { }
}
