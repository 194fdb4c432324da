/*
 * Holds one setting as a key, a kind and two raw fields, a number and a text. fromJSON fills the
 * raw fields, and floatValue and dateValue work out their results from them on each read. Nothing
 * here checks that a caller reads the form that dataType names; RemoteConfigManager does that in
 * getLineOfType.
 */
namespace Brindlewick.Game.Backend.Config;

public enum RemoteConfigDataType
{
    Unknown = 0,
    Integer = 1,
    String = 2,
    Float = 3,
    DeviceDate = 4,
}

public sealed class RemoteConfigLine : IJsonSupportRead
{
    private const float INT_TO_FLOAT = 0.001f;

    public string key = "";
    public RemoteConfigDataType dataType;
    public int intValue;
    public string? stringValue;

    /// <summary>Fractions travel as thousandths.</summary>
    public float floatValue => intValue * INT_TO_FLOAT;

    /// <summary>The zero date when the text is missing or not in the round-trip form.</summary>
    public DateTime dateValue =>
        DateTime.TryParseExact(stringValue, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : default;

    public void fromJSON(JSONObject obj)
    {
        key = obj.getString("key") ?? "";
        // A number outside the enum is kept and prints as ???; a missing one reads as 0, Unknown.
        dataType = (RemoteConfigDataType)obj.getInt("dataType");
        intValue = obj.getInt("intValue");
        stringValue = obj.getString("stringValue");
    }

    public override string ToString() =>
        dataType switch
        {
            RemoteConfigDataType.Integer => $"{intValue} (int)",
            RemoteConfigDataType.String => $"{stringValue} (string)",
            RemoteConfigDataType.Float => $"{floatValue} (float)",
            RemoteConfigDataType.DeviceDate => $"{dateValue:g} (DateTime)",
            _ => $"??? ({dataType})",
        };
}
