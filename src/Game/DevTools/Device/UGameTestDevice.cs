using Brindlewick.Game.DevTools.Aids;

namespace Brindlewick.Game.DevTools.Device;

/// <summary>Carries the test panel and what is shown with it. In a release run none of it ever wakes.</summary>
public sealed class UGameTestDevice : Node
{
    // Chosen for this stage, where the construction defaults of the window would push the button past the edge.
    public Vector2 screenSizeOnSetup = new(Stage.Width, Stage.Height);
    public Vector2 buttonSizeOrigin = new(110, 44);
    public float buttonXPositionPercent = 93.5f;
    public float buttonYPositionPercent = 1.2f;

    private readonly UGameTestDeviceUi ui;

    public UGameTestDevice()
    {
        ui = Add(
            new UGameTestDeviceUi
            {
                screenSizeOnSetup = screenSizeOnSetup,
                buttonSizeOrigin = buttonSizeOrigin,
                buttonXPositionPercent = buttonXPositionPercent,
                buttonYPositionPercent = buttonYPositionPercent,
            }
        );
        ui.fitToScreen();
        Add(new FPSDisplay());
        Active = UGameTestDeviceUi.canShow();
    }

    public void refreshVisibility()
    {
        Active |= UGameTestDeviceUi.canShow();
        ui.refreshVisibility();
    }
}
