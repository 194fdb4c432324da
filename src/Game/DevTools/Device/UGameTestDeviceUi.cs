using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.DevTools.Device;

/// <summary>The floating "Test" button, and the window that it opens over the game.</summary>
public sealed class UGameTestDeviceUi : Panel, IUGUIParent
{
    private const string FEATURE_NAME = "Test";

    private readonly DeviceGuiCreator controls;
    private readonly ImmediateColumn picker = new(PanelStyle.gap);
    private readonly ImmediateColumn page = new(PanelStyle.gap);
    private readonly GameButton floatingButton;
    private readonly Widget window;
    private string? activeWidget;

    public UGameTestDeviceUi()
    {
        PanelDepth = int.MaxValue;
        controls = new DeviceGuiCreator(this);
        core = new UGameTestCoreDevice(controls);
        floatingButton = Add(PanelStyle.button(FEATURE_NAME, 110, onFloatingButton).Sized(110, 44).At(Align.TopRight));
        var body = new Column(PanelStyle.gap)
        {
            picker.FillWidth(),
            Theme.scroll(page.FillWidth()).FillWidth().FillHeight(),
        };
        window = Add(PanelStyle.window(FEATURE_NAME, PanelStyle.button("x", 150, closeGameTest), body).Hidden());
        Active = canShow();
    }

    public static bool enableGameTestByLink { get; set; }

    public UGameTestCore core { get; }

    public static bool canShow() => UBuild.isDebugBuild || enableGameTestByLink;

    public void refreshVisibility() => Active = canShow();

    public void closeGameTest() => setWindowOpened(false);

    public void setWindowOpened(bool isVisible) =>
        (window.Active, Pointer.Monopoly) = (isVisible, isVisible ? this : null);

    protected override void OnEnable() => core.refresh<UGameTestDeviceWidgetClass>(this);

    protected override void OnPause(bool paused) => floatingButton.Active |= !paused;

    protected override void Update()
    {
        core.isDirty();
        if (!window.Active)
            return;
        controls.drawInto(picker, drawPicker);
        controls.drawInto(page, () => Log.Guard(drawChosenWidget));
        controls.onDrawEnd();
    }

    private void onFloatingButton()
    {
        Log.Info("GameTest: Click");
        setWindowOpened(true);
    }

    private void drawPicker()
    {
        if (controls.button("Hide me"))
        {
            closeGameTest();
            floatingButton.Active = false;
        }
        var names = core.widgets.Where(widget => widget.isActive()).Select(widget => widget.getName()).ToList();
        activeWidget = names.ElementAtOrDefault(
            controls.dropdown("Active Widget", names.FindIndex(name => name == activeWidget), names)
        );
    }

    private void drawChosenWidget()
    {
        foreach (var widget in core.widgets.Where(widget => widget.isActive() && widget.getName() == activeWidget))
        {
            controls.largeLabel(widget.getName());
            widget.drawWidget();
        }
    }
}
