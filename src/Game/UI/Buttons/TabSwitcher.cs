/*
 * Keeps pairs of page and button in a list where a pair's index is its tab id. Pairs may be added
 * before or after init, which wires the buttons; from then on a click leads to switchToTab, which
 * hides the old page, shows the new one and publishes the id through currentTab. A page may be
 * null, and then only its button changes state.
 */
namespace Brindlewick.Game.UI.Buttons;

/// <summary>One page of a <see cref="TabSwitcher"/>.</summary>
public class PopUpTab : Widget
{
    public int tabId { get; set; }

    public virtual void setDepth(int depth) { }

    public virtual void onShow() => Active = true;

    public virtual void onHide() => Active = false;
}

/// <summary>Pairs pages with buttons and shows one page at a time.</summary>
public class TabSwitcher : Component
{
    public readonly BehaviorSubject<int> currentTab = new(0);

    private readonly List<(PopUpTab? tab, TabButtonBase button)> tabButtonPairs = [];
    private SubjectLocker? locker;

    public void init()
    {
        // The locker doubles as the mark that init has run. Without this check, Start after an
        // explicit init would add a second click listener to each button.
        if (locker != null)
            return;
        locker = new SubjectLocker(this.getContext());
        for (int id = 0; id < tabButtonPairs.Count; id++)
            connect(id);
        refreshTabs();
    }

    public void addTab(PopUpTab? tab, TabButtonBase button)
    {
        tabButtonPairs.Add((tab, button));
        if (locker == null)
            return;
        // The loop in init has already run, so a late pair is wired here and starts hidden.
        connect(tabButtonPairs.Count - 1);
        setShown(tabButtonPairs.Count - 1, false);
    }

    public void switchToTab(int tabId)
    {
        // The lock holds back calls from code as well as clicks.
        if (tabId == currentTab.value || tabId >= tabButtonPairs.Count || locker is { isBlocked: true })
            return;
        setShown(currentTab.value, false);
        setShown(tabId, true);
        // Set last, so that a listener of currentTab finds the pages already switched.
        currentTab.setValue(tabId);
    }

    public void refreshTabs()
    {
        for (int id = 0; id < tabButtonPairs.Count; id++)
            setShown(id, false);
        setShown(currentTab.value, true);
    }

    public void setDepth(int parentDepth) => tabButtonPairs.ForEach(pair => pair.tab?.setDepth(parentDepth));

    /// <summary>Ignores tab clicks until the context ends. Before <see cref="init"/> there is nothing to lock.</summary>
    public SubjectLocker.Lock? lockSwitch(ISubjectContext context) => locker?.block(context);

    protected override void Start() => init();

    private void connect(int id)
    {
        var (tab, button) = tabButtonPairs[id];
        tab?.tabId = id;
        button.init(id);
        button.signalOnClick.AddListener(switchToTab);
    }

    private void setShown(int id, bool shown)
    {
        // currentTab is 0 even when there are no tabs, so refreshing an empty switcher ends here.
        if (id >= tabButtonPairs.Count)
            return;
        var (tab, button) = tabButtonPairs[id];
        if (shown)
            tab?.onShow();
        else
            tab?.onHide();
        button.setButtonState(shown ? TabButtonState.Active : TabButtonState.NotActive);
    }
}
