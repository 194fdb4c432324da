namespace Brindlewick.Game.UI.PopUps;

/// <summary>
/// Stands for a screen outside the game, while which the game's own interface takes no input and the pop-ups that it
/// was opened over are not seen: their frames and close buttons would show around its own.
/// </summary>
public abstract class NativePopUp : PopUp
{
    private readonly List<PopUp> covered = [];

    /// <summary>The pop-up's hold on the input, and the hiding of those beneath, also end when it is destroyed.</summary>
    public void setCameraAvailability(bool isEnabled)
    {
        Pointer.Monopoly = isEnabled ? null : this;
        if (isEnabled)
            uncover();
        else if (covered.Count == 0)
            cover();
    }

    private void cover()
    {
        covered.AddRange(parentScene.openPopUps.TakeWhile(popUp => popUp != this));
        foreach (var popUp in covered)
            popUp.Alpha = 0;
        Destroyed += uncover;
    }

    private void uncover()
    {
        foreach (var popUp in covered)
            popUp.Alpha = 1;
        covered.Clear();
    }
}
