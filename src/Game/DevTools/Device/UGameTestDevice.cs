using Brindlewick.Game.DevTools.Aids;
using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.DevTools.Device;

/// <summary>Carries the test panel and what is shown with it. In a release run none of it ever wakes.</summary>
public sealed class UGameTestDevice : Node
{
    // Chosen for this stage, where the construction defaults of the window would push the button past the edge. It
    // stands in the right-hand corner between the pills of the counters, whose last "+" it would otherwise cover,
    // and the buttons below them; its middle lies 10 below the point that the percentages name.
    public Vector2 screenSizeOnSetup = new(Stage.Width, Stage.Height);
    public Vector2 buttonSizeOrigin = new(110, 44);
    public float buttonXPositionPercent = 93.5f;
    public float buttonYPositionPercent = (TopPanel.HEIGHT - 14) / Stage.Height * 100;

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
