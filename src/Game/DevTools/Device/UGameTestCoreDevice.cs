/*
 * Supplies the test core with what it needs on a device. Coroutines run through EachSecond,
 * widgets draw with the controls passed to the constructor, and DeviceAppManager forwards quitting
 * and the stored settings straight to App and Prefs.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.DevTools.Device;

public sealed class UGameTestCoreDevice(DeviceGuiCreator controls) : UGameTestCore
{
    public override void startRoutine(IEnumerator routine) => EachSecond.startRoutine(routine);

    protected override IGUICreator getGUICreator() => controls;

    protected override IAppManager getAppManager() => new DeviceAppManager();
}

public sealed class DeviceAppManager : IAppManager
{
    public void stopApp() => App.Quit();

    public void SetString(string key, string value) => Prefs.SetString(key, value);

    public string GetString(string key) => Prefs.GetString(key);

    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public int GetInt(string key) => Prefs.GetInt(key);
}
