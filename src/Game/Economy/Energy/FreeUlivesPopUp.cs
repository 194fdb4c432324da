/*
 * Shows a one-button message in which hours only fills the text; no energy is granted here.
 */
namespace Brindlewick.Game.Economy.Energy;

/// <summary>Tells the player of a gift of unlimited energy.</summary>
public static class FreeUlivesPopUp
{
    public static void create(GameScene scene, int hours, CallbackVoid? onClose) =>
        MessagePopUp.createPopUp(
            scene,
            "FreeUlivesPopUp",
            new MessagePopUp.Params
            {
                title = Translation._("Bonus"),
                message = Translation._(
                    "Congratulations! You get free unlimited lives for {count} hours",
                    ("count", hours)
                ),
                onClose = onClose,
                onButtonClick = onClose,
            }
        );
}
