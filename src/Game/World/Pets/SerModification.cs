namespace Brindlewick.Game.World.Pets;

public enum ModificationType
{
    Skin = 1,
    Cloth = 2,
}

/// <summary>One skin or cloth of one pet. It is hidden, or the default, or free, or has a price: never two of these.</summary>
public sealed class SerModification : JSONSupport
{
    public ModificationType modificationType { get; private set; }

    /// <summary>Never shown to the player.</summary>
    public string modificationName { get; private set; } = "";

    /// <summary>Unique within the pet. It is saved with the player.</summary>
    public int id { get; private set; }

    /// <summary>Offered only once it is owned.</summary>
    public bool isHidden { get; private set; }

    /// <summary>Always owned.</summary>
    public bool isDefault { get; private set; }

    /// <summary>Paid for by watching a video.</summary>
    public bool isFree { get; private set; }

    /// <summary>In coins.</summary>
    public int price { get; private set; }

    /// <summary>Above 0, it is left out of the dressing list.</summary>
    public int dayToOpen { get; private set; }
    public string modificationIcon { get; private set; } = "";
    public string modificationTexture { get; private set; } = "";

    public override void fromJSON(JSONObject obj)
    {
        modificationType = (ModificationType)obj.getInt("t");
        modificationName = obj.getString("mn") ?? "";
        id = obj.getInt("id");
        isHidden = obj.getInt("h") == 1;
        isDefault = !isHidden && obj.getInt("de") == 1;
        if (!isHidden && !isDefault)
        {
            isFree = obj.getInt("if") == 1;
            price = isFree ? 0 : obj.getInt("p");
            dayToOpen = obj.getInt("do");
        }
        modificationIcon = obj.getString("mi") ?? "";
        modificationTexture = obj.getString("mt") ?? "";
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("t", (int)modificationType)
            .setIfAny("mn", modificationName)
            .set("id", id)
            .setFlag("h", isHidden)
            .setFlag("de", isDefault)
            .setFlag("if", isFree)
            .setIfAny("p", price)
            .setIfAny("do", dayToOpen)
            .setIfAny("mi", modificationIcon)
            .setIfAny("mt", modificationTexture);
}
