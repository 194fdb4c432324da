using Brindlewick.Engine.Storage;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Services.SignIn;

/// <summary>
/// The installation's identity, in a file of its own beside the settings, so that losing either one keeps it. It is
/// the persistent store of the identity and the platform's own user id.
/// </summary>
internal sealed class DeviceIdentity : IPersistentStorageProvider
{
    public const string FileName = "identity.dat";

    private readonly PrefsFile file;
    private readonly Dictionary<string, string> values;
    private long version;

    public DeviceIdentity(string dataFolder)
    {
        file = new PrefsFile(Path.Combine(dataFolder, FileName));
        values = ReadOrForget(file);
    }

    public static void Install(string dataFolder)
    {
        var identity = new DeviceIdentity(dataFolder);
        PersistentStorage.useProvider(identity);
        PluginRegistry.register(
            PlatformNativeUserIdProvider.CLASS_NAME,
            PlatformNativeUserIdProvider.METHOD_NAME,
            identity.AnswerUserId
        );
    }

    public string getValue(string key) => values.GetValueOrDefault(key, "");

    public void setValue(string key, string? value)
    {
        if (value is null ? !values.Remove(key) : values.GetValueOrDefault(key) == value)
            return;
        if (value is not null)
            values[key] = value;
        try
        {
            file.Write(values, ++version);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The settings hold the other copy, and repair this one at the next start that can write it.
            Log.Warning($"[DeviceIdentity] Not kept just now: {failure.Message}");
        }
    }

    private static Dictionary<string, string> ReadOrForget(PrefsFile file)
    {
        try
        {
            return file.Read();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            // The settings' copy takes over, and writes this one anew.
            Log.Warning($"[DeviceIdentity] {failure.Message}");
            return [];
        }
    }

    private void AnswerUserId(string objectName, string answerName) =>
        BridgeObject.sendMessage(objectName, answerName, getValue(ApiUserId.KEY));
}
