namespace Brindlewick.Game.UI.Scenes;

/// <summary>A full-screen sheet with a depth of its own: a scene or a pop-up.</summary>
public abstract class ISceneLayer : Panel
{
    private static bool isSceneLoadingLocked;

    /// <summary>The panel depth that the layer took when it woke.</summary>
    public int myDepth { get; protected set; } = 20;

    /// <summary>Ends, with every subscription in it, when the layer is destroyed.</summary>
    public RootSubjectContext context => this.getContext();

    public static bool acquireSceneLoadingLock() => !isSceneLoadingLocked && (isSceneLoadingLocked = true);

    public static void releaseSceneLoadingLock() => isSceneLoadingLocked = false;

    /// <summary>What the layer shows. It is built before the layer wakes.</summary>
    protected abstract Widget layout();
}
