/*
 * Finds the widget classes by reflection, creates them, and passes the host and the play state on
 * to them. A host calls refresh with the kind of mark it serves, which fills widgets and
 * initialises them. It then polls isDirty, whose first call starts play; widgets must be filled by
 * then, or none of them hears onGameStart.
 */
using System.Reflection;

namespace Brindlewick.Game.DevTools.Core;

/// <summary>Gathers the test widgets for one kind of host, and tells them when play starts and stops.</summary>
public abstract class UGameTestCore
{
    private List<UGameTestWidget>? cacheWidgets;

    public IReadOnlyList<UGameTestWidget> widgets { get; private set; } = [];

    public string activeScene => "";

    public bool isPlaying { get; private set; }

    public IGUICreator gui => field ??= getGUICreator();

    public IAppManager manager => field ??= getAppManager();

    public abstract void startRoutine(IEnumerator routine);

    /// <summary>
    /// The first call creates the widgets and later ones return the same instances, which so keep
    /// their state. A marked class must derive from UGameTestWidget and have a public parameterless
    /// constructor. Equal priorities stay in the order that GetTypes gave.
    /// </summary>
    public IReadOnlyList<UGameTestWidget> getWidgetsList<T>()
        where T : UGameTestWidgetBaseClass =>
        cacheWidgets ??= [
            .. from type in typeof(UGameTestCore).Assembly.GetTypes()
            let mark = type.GetCustomAttribute<T>(inherit: false)
            where mark != null
            orderby mark.priority
            select (UGameTestWidget?)Activator.CreateInstance(type),
        ];

    public void refresh<T>(IUGUIParent parent)
        where T : UGameTestWidgetBaseClass
    {
        widgets = getWidgetsList<T>();
        initWidgets(parent);
    }

    public void initWidgets(IUGUIParent parent) =>
        widgets.ForEach(widget =>
        {
            // The host is set first, because onInit may already use parent, which throws while
            // unset.
            widget.parent = parent;
            widget.onInit();
        });

    public void notifyWidgetsOfStartedGame() => widgets.ForEach(widget => widget.onGameStart());

    public void notifyWidgetsOfStoppedGame() => widgets.ForEach(widget => widget.onGameStop());

    /// <summary>True when the play state has changed since the last call. A running game is always playing.</summary>
    public bool isDirty()
    {
        if (isPlaying)
            return false;
        isPlaying = true;
        notifyWidgetsOfStartedGame();
        return true;
    }

    protected abstract IGUICreator getGUICreator();

    protected abstract IAppManager getAppManager();
}
