/*
 * Holds three flags of the pet tutorial and converts them to and from JSON, using the same key for
 * reading and writing so that a saved flag is found again.
 */
namespace Brindlewick.Game.World.Pets.Lesson;

/// <summary>Which screens of the pet game this device has got past.</summary>
public sealed class AnimalMetaGameTutorialInfo : JSONSupport
{
    /// <summary>
    /// Fields rather than properties, because AnimalMetaGameTutorialManager passes them by ref.
    /// </summary>
    public bool chooseLevelTutorial;
    public bool allAnimalsTutorial;
    public bool oneAnimalTutorial;

    public override void fromJSON(JSONObject obj)
    {
        chooseLevelTutorial = obj.getBool("chooseLevelTutorial");
        allAnimalsTutorial = obj.getBool("allAnimalsTutorial");
        oneAnimalTutorial = obj.getBool("oneAnimalTutorial");
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("chooseLevelTutorial", chooseLevelTutorial)
            .set("allAnimalsTutorial", allAnimalsTutorial)
            .set("oneAnimalTutorial", oneAnimalTutorial);
}
