namespace Brindlewick.Game.UI.PopUps;

/// <summary>Stands for a screen outside the game, while which the game's own interface takes no input.</summary>
public abstract class NativePopUp : PopUp
{
    public void setCameraAvailability(bool isEnabled) => parentScene.InputEnabled = isEnabled;
}
