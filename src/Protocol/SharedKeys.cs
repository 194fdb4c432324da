using System.Text.Json;

namespace Brindlewick.Protocol;

/// <summary>The secrets that every copy of the game, and its server, must agree on.</summary>
public sealed class SharedKeys(string requestKey, string deviceKey, string appRequestKey)
{
    /// <summary>Where the defaults are, inside the content folder.</summary>
    public const string ContentPath = "server/keys.json";

    public const string RequestKeyVariable = "BRINDLEWICK_REQUEST_KEY";
    public const string DeviceKeyVariable = "BRINDLEWICK_DEVICE_KEY";
    public const string AppRequestKeyVariable = "BRINDLEWICK_APP_REQUEST_KEY";

    public string RequestKey { get; } = requestKey;

    public string DeviceKey { get; } = deviceKey;

    /// <summary>Enciphers what one player sends another through a social network.</summary>
    public string AppRequestKey { get; } = appRequestKey;

    /// <summary>Reads the text of the settings file. The environment overrides each key.</summary>
    public static SharedKeys Parse(string json)
    {
        using var settings = JsonDocument.Parse(json);
        return new SharedKeys(
            Read("requestKey", RequestKeyVariable),
            Read("deviceKey", DeviceKeyVariable),
            Read("appRequestKey", AppRequestKeyVariable)
        );

        string Read(string key, string variable)
        {
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } overridden)
                return overridden;
            return
                settings.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty(key, out var value)
                && value.ValueKind == JsonValueKind.String
                && value.GetString() is { Length: > 0 } text
                ? text
                : throw new InvalidDataException($"{ContentPath}: \"{key}\" must be a text that is not empty");
        }
    }

    /// <summary>What a device shows at login to prove that its id is its own.</summary>
    public string DeviceToken(string deviceId) => Cipher.Hash64(deviceId + DeviceKey);
}
