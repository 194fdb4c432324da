/*
 * Carries one dialogue speaker between JSON and memory: SerAllDialogs reads these from its "h"
 * array and indexes them by id, and toJSON writes under the same short keys that fromJSON reads.
 */
namespace Brindlewick.Game.World.Dialogues;

/// <summary>A speaker in its exported form, with the names of its pictures.</summary>
public sealed class SerDialogHero : JSONSupport
{
    /// <summary>
    /// Can be null after reading; SerAllDialogs then throws InvalidDataException instead of storing
    /// the hero.
    /// </summary>
    public string? id { get; private set; }
    public string? heroName { get; private set; }
    public string? defaultImage { get; private set; }
    public Dictionary<string, string> emojiImages { get; private set; } = [];
    public Dictionary<string, string> backgroundImages { get; private set; } = [];
    public Dictionary<string, int> backgroundTypes { get; private set; } = [];

    public override void fromJSON(JSONObject obj)
    {
        id = obj.getString("i");
        heroName = obj.getString("n");
        defaultImage = obj.getString("di");
        // The three dictionaries are held in JSON as arrays, which toJSON builds with
        // toArrayDictionary, so a change of key or form must be made on both sides.
        emojiImages = JSONArray.readDictionaryFromStrings(obj.getArray("e"));
        backgroundImages = JSONArray.readDictionaryFromStrings(obj.getArray("b"));
        backgroundTypes = JSONArray.readDictionaryFromStringsInts(obj.getArray("bt"));
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("i", id)
            .set("n", heroName)
            .set("di", defaultImage)
            .set("e", JSONArray.toArrayDictionary(emojiImages))
            .setIfAny("b", JSONArray.toArrayDictionary(backgroundImages))
            .setIfAny("bt", JSONArray.toArrayDictionary(backgroundTypes));
}
