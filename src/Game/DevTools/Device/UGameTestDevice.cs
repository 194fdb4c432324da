using Brindlewick.Game.DevTools.Aids;

namespace Brindlewick.Game.DevTools.Device;

/// <summary>Carries the test panel and what is shown with it. In a release run none of it ever wakes.</summary>
public sealed class UGameTestDevice : Node
{
    private readonly UGameTestDeviceUi ui;

    public UGameTestDevice()
    {
        ui = Add(new UGameTestDeviceUi());
        Add(new FPSDisplay());
        Active = UGameTestDeviceUi.canShow();
    }

    public void refreshVisibility()
    {
        Active |= UGameTestDeviceUi.canShow();
        ui.refreshVisibility();
    }
}
