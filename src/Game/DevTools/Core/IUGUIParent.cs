namespace Brindlewick.Game.DevTools.Core;

/// <summary>The host of the test widgets.</summary>
public interface IUGUIParent
{
    UGameTestCore core { get; }

    string activeScene => core.activeScene;

    bool isPlaying => core.isPlaying;

    IGUICreator gui => core.gui;

    IAppManager manager => core.manager;

    void startRoutine(IEnumerator routine) => core.startRoutine(routine);

    /// <summary>Asks for another pass, of a host that does not draw every frame.</summary>
    void Repaint() { }

    /// <summary>Hands the screen back to the game.</summary>
    void closeGameTest();
}

/// <summary>Stored settings under raw keys, and the end of the application.</summary>
public interface IAppManager
{
    void stopApp();

    void SetString(string key, string value);

    string GetString(string key);

    void SetInt(string key, int value);

    int GetInt(string key);
}
