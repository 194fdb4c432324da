/*
 * Maps each story id to a function that builds its character, so that a figure is made only when
 * its id is asked for. Callers read ids to learn who exists and call create for a new, separate
 * instance each time.
 */
using Brindlewick.Game.World.Characters.Animals;
using Brindlewick.Game.World.Characters.People;

namespace Brindlewick.Game.World.Characters;

/// <summary>The whole cast, by the ids that the story uses.</summary>
public static class HeroTemplates
{
    /// <summary>
    /// The order of the entries is the order in which ids lists them. Entries are set through the
    /// indexer, so a repeated id would silently replace the earlier creator instead of throwing.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<Hero3D>> creators = new()
    {
        [WorldHerosController.mainHeroId] = () => new AliceHero3D(),
        ["Granny"] = () => new GrannyHero3D(),
        ["Grandpa"] = () => new GrandpaHero3D(),
        ["Neighbour"] = () => new NeighbourHero3D(),
        ["Jacob"] = () => new JacobHero3D(),
        ["Friedrich"] = () => new FriedrichHero3D(),
        ["Lin"] = () => new LinHero3D(),
        ["Marie"] = () => new MarieHero3D(),
        ["Shanti"] = () => new ShantiHero3D(),
        ["GardenWorker"] = () => new GardenWorkerHero3D(),
        ["CatOwner"] = () => new CatOwnerHero3D(),
        ["Mayor"] = () => new MayorHero3D(),
        ["Lucas"] = () => new LucasHero3D(),
        ["Mom"] = () => new MomHero3D(),
        ["GardenStylist"] = () => new GardenStylistHero3D(),
        ["CatOrchid"] = () => new CatOrchidHero3D(),
        ["CatPeach"] = () => new CatPeachHero3D(),
        ["CatGinger"] = () => new CatGingerHero3D(),
        ["CatCloud"] = () => new CatCloudHero3D(),
        ["DogRaphael"] = () => new DogRaphaelHero3D(),
        ["DogMartha"] = () => new DogMarthaHero3D(),
        ["DogVivienne"] = () => new DogVivienneHero3D(),
        ["RabbitBattlePass"] = () => new RabbitBattlePassHero3D(),
        ["DogArchie"] = () => new DogArchieHero3D(),
        ["DogCookie"] = () => new DogCookieHero3D(),
        ["ParrotJoe"] = () => new ParrotJoeHero3D(),
        ["KittyMimi"] = () => new KittyMimiHero3D(),
        ["CatZiduz"] = () => new CatZiduzHero3D(),
        ["Racoon"] = () => new RacoonHero3D(),
    };

    public static IEnumerable<string> ids => creators.Keys;

    /// <summary>
    /// Gives null for an id that is not listed. The hero returned has not been through init, which
    /// sets its id and begins listening for walks.
    /// </summary>
    public static Hero3D? create(string id)
    {
        var hero = creators.GetValueOrDefault(id)?.Invoke();
        // Fills the action tables now, so they can be read before Awake runs; the call in Awake
        // then returns at once, because loading is done only once per hero.
        hero?.loadSupportedActions();
        return hero;
    }
}
