/*
 * Shows a floating button that opens a window, where a picker chooses one test widget and the page
 * below draws it. The constructor builds everything without a usable size, so the owner sets the
 * public layout fields and then calls fitToScreen. While the window is open, Update redraws picker
 * and page every frame, and activeWidget carries the choice from one to the other. Opening and
 * closing go through setWindowOpened, which also takes and releases the pointer.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.DevTools.Device;

/// <summary>The floating "Test" button, and the window that it opens over the game.</summary>
public sealed class UGameTestDeviceUi : Panel, IUGUIParent
{
    private const string FEATURE_NAME = "Test";

    /// <summary>The screen for which <see cref="buttonSizeOrigin"/> was chosen.</summary>
    public Vector2 screenSizeOnSetup = new(1920, 1080);
    public Vector2 buttonSizeOrigin = new(150, 65);
    /// <summary>
    /// A percentage, since getButtonPosition divides it by 100: 50 names the middle of the screen.
    /// </summary>
    public float buttonXPositionPercent = 0.9f;
    public float buttonYPositionPercent = 1.0f;

    private static readonly Vector2 screen = new(Stage.Width, Stage.Height);

    private readonly DeviceGuiCreator controls;
    private readonly ImmediateColumn picker = new(PanelStyle.gap);
    private readonly ImmediateColumn page = new(PanelStyle.gap);
    private readonly GameButton floatingButton;
    private readonly Widget window;
    private readonly GameButton closeButton;
    private string? activeWidget;

    public UGameTestDeviceUi()
    {
        PanelDepth = int.MaxValue;
        // Comes before the core, which takes these controls as its argument.
        controls = new DeviceGuiCreator(this);
        core = new UGameTestCoreDevice(controls);
        floatingButton = Add(PanelStyle.button(FEATURE_NAME, 0, onFloatingButton));
        var body = new Column(PanelStyle.gap)
        {
            picker.FillWidth(),
            Theme.scroll(page.FillWidth()).FillWidth().FillHeight(),
        };
        closeButton = PanelStyle.button("x", 0, closeGameTest);
        window = Add(PanelStyle.window(FEATURE_NAME, closeButton, body).Hidden());
        Active = canShow();
    }

    /// <summary>The window's share of the screen: its right-hand part, as wide as the screen's shorter side.</summary>
    public static Rect renderingZone =>
        new(Stage.Width / 2 - widgetsWidth, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2);

    /// <summary>
    /// On a 1920 by 1080 stage this is 1080, so the window spans x from -120 to 960.
    /// </summary>
    public static float widgetsWidth => Math.Min(Stage.Width, Stage.Height);

    /// <summary>The floating button scaled from the screen that it was chosen on to this one.</summary>
    public Vector2 getButtonSize() => screen / screenSizeOnSetup * buttonSizeOrigin;

    /// <summary>The floating button's top left corner, measured from the screen's top left.</summary>
    public Vector2 getButtonPosition()
    {
        var size = getButtonSize();
        var percents = new Vector2(buttonXPositionPercent, buttonYPositionPercent) / 100;
        return screen * percents - size / 2 + new Vector2(10);
    }

    /// <summary>Lays the button and the window out again from the values that the carrier has set.</summary>
    public void fitToScreen()
    {
        var size = getButtonSize();
        var corner = getButtonPosition();
        floatingButton.Size = closeButton.Size = size;
        // The corner is measured from the top left with y downwards, but Position is the button's
        // middle, from the stage's centre with y upwards. On a 1000 by 600 stage, corner (0, 0)
        // and size 100 by 40 give (-450, 280).
        floatingButton.Position = new(
            corner.X + size.X / 2 - Stage.Width / 2,
            Stage.Height / 2 - corner.Y - size.Y / 2
        );
        var zone = renderingZone;
        (window.Size, window.Position) = (zone.Size, zone.Center);
    }

    public static bool enableGameTestByLink { get; set; }

    public UGameTestCore core { get; }

    public static bool canShow() => UBuild.isDebugBuild || enableGameTestByLink;

    public void refreshVisibility() => Active = canShow();

    public void closeGameTest() => setWindowOpened(false);

    public void setWindowOpened(bool isVisible) =>
        (window.Active, Pointer.Monopoly) = (isVisible, isVisible ? this : null);

    protected override void OnEnable() => core.refresh<UGameTestDeviceWidgetClass>(this);

    /// <summary>
    /// Coming back from a pause brings back a button hidden by "Hide me"; going into a pause leaves
    /// it as it is.
    /// </summary>
    protected override void OnPause(bool paused) => floatingButton.Active |= !paused;

    protected override void Update()
    {
        core.isDirty();
        if (!window.Active)
            return;
        // The picker goes first, because it sets activeWidget, which the page reads in the same
        // frame.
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
        // With no choice, or one that is no longer active, FindIndex gives -1. An index outside
        // the list turns into null, and then the page stays empty.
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
