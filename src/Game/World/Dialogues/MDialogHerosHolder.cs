/*
 * Turns a speaker's id into the MDialogHero that holds the name, colour and portraits to show.
 * getHero builds each entry from the fixed table on first request and keeps it, so later calls
 * with the same id return the same object. The viewer, the backdrop and the staging all look
 * speakers up here, and each copes with null in its own way.
 */
using Brindlewick.Game.World.Characters;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>Everyone who can speak. A speaker's id is that of the character on the map.</summary>
public sealed class MDialogHerosHolder : Singleton<MDialogHerosHolder>
{
    /// <summary>
    /// The key is the id used in phrases, on the map and for portraits, and can differ from the
    /// name shown: Neighbour appears as Oliver. Names are kept as keys and translated whenever
    /// displayName is read; DogRaphael has a placeholder instead, which displayName fills in.
    /// </summary>
    private static readonly Dictionary<string, (string name, Hue hue)> heroesMap = new()
    {
        ["Hero"] = (LazyTranslation._("Alice"), Hue.blue),
        ["Granny"] = (LazyTranslation._("Granny"), Hue.red),
        ["Grandpa"] = (LazyTranslation._("Grandpa"), Hue.gold),
        ["Mom"] = (LazyTranslation._("Mum"), Hue.purple),
        ["Neighbour"] = (LazyTranslation._("Oliver"), Hue.green),
        ["Jacob"] = (LazyTranslation._("Jacob"), Hue.red),
        ["Friedrich"] = (LazyTranslation._("Friedrich"), Hue.purple),
        ["Lin"] = (LazyTranslation._("Lin"), Hue.green),
        ["Marie"] = (LazyTranslation._("Marie"), Hue.gold),
        ["Shanti"] = (LazyTranslation._("Shanti"), Hue.purple),
        ["GardenWorker"] = (LazyTranslation._("Sam"), Hue.green),
        ["GardenStylist"] = (LazyTranslation._("Daphne"), Hue.green),
        ["CatOwner"] = (LazyTranslation._("Mrs Pember"), Hue.gold),
        ["Mayor"] = (LazyTranslation._("Mayor"), Hue.purple),
        ["Lucas"] = (LazyTranslation._("Lucas"), Hue.gold),
        ["CatOrchid"] = (LazyTranslation._("Orchid"), Hue.green),
        ["CatPeach"] = (LazyTranslation._("Peach"), Hue.blue),
        ["CatGinger"] = (LazyTranslation._("Ginger"), Hue.blue),
        ["CatCloud"] = (LazyTranslation._("Cloud"), Hue.purple),
        ["CatZiduz"] = (LazyTranslation._("Ziduz"), Hue.gold),
        ["KittyMimi"] = (LazyTranslation._("Mimi"), Hue.red),
        ["DogRaphael"] = (MDialogPhraseParser._DOG_PLACEHOLDER, Hue.green),
        ["DogMartha"] = (LazyTranslation._("Martha"), Hue.blue),
        ["DogVivienne"] = (LazyTranslation._("Vivienne"), Hue.purple),
        ["DogArchie"] = (LazyTranslation._("Archie"), Hue.green),
        ["DogCookie"] = (LazyTranslation._("Cookie"), Hue.blue),
        ["RabbitBattlePass"] = (LazyTranslation._("Clover"), Hue.green),
        ["ParrotJoe"] = (LazyTranslation._("Joe"), Hue.gold),
        ["Racoon"] = (LazyTranslation._("Raccoon"), Hue.green),
    };

    /// <summary>
    /// Null values are kept too, so an id missing from the table is looked up there only once.
    /// </summary>
    private readonly Dictionary<string, MDialogHero?> heroes = [];

    /// <summary>Null for a phrase without a speaker, and for an unknown one.</summary>
    public MDialogHero? getHero(string? id)
    {
        if (id == null)
            return null;
        // The first request for Lin misses here, finds its row and stores a new hero; the second
        // is answered from the dictionary.
        if (!heroes.TryGetValue(id, out var hero))
            heroes[id] = hero = heroesMap.TryGetValue(id, out var row) ? create(id, row.name, row.hue) : null;
        return hero;
    }

    /// <summary>
    /// The id is passed on as mapHeroID, by which DialogStaging finds the character on the map.
    /// </summary>
    private static MDialogHero create(string id, string name, Hue hue)
    {
        var hero = new MDialogHero(name, id, hue, Portraits.get(id));
        foreach (var mood in Portraits.Moods)
        {
            // Only moods that have a portrait are stored. For the others
            // getSpriteForPhraseByString falls back to the default image, which may itself be
            // null.
            if (Portraits.get(id, mood) is { } portrait)
                hero.emojiImages[mood] = portrait;
        }
        return hero;
    }
}
