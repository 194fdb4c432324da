namespace Brindlewick.Game.UI.PopUps;

/// <summary>Stands for a screen outside the game, while which the game's own interface takes no input.</summary>
public abstract class NativePopUp : PopUp
{
    /// <summary>The pop-up's hold on the input also ends when it is destroyed, however it was closed.</summary>
    public void setCameraAvailability(bool isEnabled) => Pointer.Monopoly = isEnabled ? null : this;
}
