/*
 * Looks for the device id in memory, then in AuthenticationIdStorage, then under the legacy key,
 * and creates one if none of them has it. isBackendMigrated and isNewUserId record which source
 * answered, so they mean something only once getUserDeviceId has run. An id found under the legacy
 * key is not stored under KEY until markBackendAsMigrated does so.
 */
namespace Brindlewick.Game.Backend.Login;

/// <summary>The id under which the server knows this installation, and which keys its enciphered data.</summary>
public static class ApiUserId
{
    /// <summary>The key of the id in both of its stores.</summary>
    public const string KEY = "UID5";
    private const string LEGACY_KEY = "UID4";

    private static string? _device_user_id;

    public static bool isBackendMigrated { get; private set; }

    public static bool isNewUserId { get; private set; }

    /// <summary>The id came from the legacy key.</summary>
    public static bool isMigrationNeeded => !isBackendMigrated && !isNewUserId;

    public static bool hasDeviceId => _device_user_id is not null;

    public static string getUserDeviceId() => _device_user_id ??= readId() ?? createId();

    public static void setUserDeviceId(string newId)
    {
        _device_user_id = newId;
        KeyValue.deleteKey(LEGACY_KEY);
        AuthenticationIdStorage.saveUserId(KEY, newId);
    }

    /// <summary>
    /// The memory and both stores are cleared together, since an id left in any of them would come
    /// back from the next getUserDeviceId instead of a new one.
    /// </summary>
    public static void removeUserDeviceId()
    {
        _device_user_id = null;
        KeyValue.deleteKey(LEGACY_KEY);
        AuthenticationIdStorage.deleteUserId(KEY);
    }

    public static void markBackendAsMigrated()
    {
        if (_device_user_id is not null)
            AuthenticationIdStorage.saveUserId(KEY, _device_user_id);
    }

    private static string? readId()
    {
        if (AuthenticationIdStorage.readAndSyncUserId(KEY) is { } id)
        {
            isBackendMigrated = true;
            return id;
        }
        return KeyValue.readString(LEGACY_KEY) is { Length: > 0 } legacyId ? legacyId : null;
    }

    private static string createId()
    {
        isNewUserId = true;
        // Both bounds have eight digits, so an id looks like bw-12345678- followed by the device's
        // time.
        string id = $"bw-{Rng.Range(10_000_000, 90_000_000)}-{TimeUtilsMS.DeviceNow}";
        Log.Info("[DeviceID] Generate random Device ID=" + AuthenticationIdStorage.mask(id));
        AuthenticationIdStorage.saveUserId(KEY, id);
        return id;
    }
}
