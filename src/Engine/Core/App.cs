using System.Globalization;

namespace Brindlewick.Engine.Core;

/// <summary>What the engine asks of the program that hosts it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    void Quit();
}

/// <summary>The running application: where it keeps its data, and whether it is paused.</summary>
public static class App
{
    public static IHost Host { get; set; } = new NoWindow();

    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "Brindlewick");

    public static bool IsDebug { get; set; }

    /// <summary>The user's own culture, kept from before the game fixes the invariant one.</summary>
    public static CultureInfo DeviceCulture { get; set; } = CultureInfo.CurrentCulture;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Minimised or suspended. Losing the focus is not a pause.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Comes after the nodes have heard of a pause, and before they hear of a resume.</summary>
    public static event Action<bool>? PauseChanged;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Stage.NotifyPause(true);
        foreach (var listener in Delegate.EnumerateInvocationList(PauseChanged))
            Log.Guard(() => listener(paused));
        if (!paused)
            Stage.NotifyPause(false);
    }

    public static void Quit() => Host.Quit();

    private sealed class NoWindow : IHost
    {
        public string Clipboard { get; set; } = "";

        public void Quit() { }
    }
}
