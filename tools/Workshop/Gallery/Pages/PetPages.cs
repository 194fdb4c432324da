/*
 * Shows the pet lesson, the strip of pets and the wardrobe by playing up to them, so the scene
 * step of each page is empty. OpenWardrobe goes through OpenStrip, and both that path and
 * StartLesson unlock pets before they open a screen.
 */
using Brindlewick.Game.World.Pets;
using Brindlewick.Game.World.Pets.Lesson;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class PetPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new("pets-lesson", _ => { }, StartLesson),
            new("pets-strip", _ => { }, game => OpenStrip(game, lastPet: 1)),
            new("pets-strip-all", _ => { }, game => OpenStrip(game, lastPet: 8)),
            new("pets-skins", _ => { }, game => OpenWardrobe(game, "CatOrchid", "skins", offer: "Wearing")),
            new("pets-skins-video", _ => { }, game => OpenWardrobe(game, "DogRaphael", "skins", offer: "watch")),
            new("pets-clothes-coins", _ => { }, game => OpenWardrobe(game, "CatOrchid", "clothes", offer: "buy-coins")),
            new(
                "pets-clothes-crystals",
                _ => { },
                game => OpenWardrobe(game, "DogRaphael", "clothes", offer: "buy-crystals")
            ),
        ];

    private static void StartLesson(GameDriver game)
    {
        PetCommands.Unlock(1);
        game.OpenMap();
        // The map is open and this script has run before startTutorial is called, and that order
        // has to be kept.
        ScriptRunner.Run(game, "teach Tutorial-Meta-Game");
        Tutorial_MetaGame.startTutorial(null);
        game.Wait(1.5);
    }

    private static void OpenStrip(GameDriver game, int lastPet)
    {
        PetCommands.Unlock(lastPet);
        SelectAnimalScene.openSelectAnimalScene();
        game.Wait(3);
    }

    /// <summary>
    /// The pet and the mode are names to tap, so they must match what is on the screen. The wait
    /// between them gives the wardrobe time to open, and the offer is then left to TryOnOffer.
    /// </summary>
    private static void OpenWardrobe(GameDriver game, string pet, string mode, string offer)
    {
        OpenStrip(game, lastPet: 1);
        game.Tap(pet);
        game.Wait(3);
        game.Tap(mode);
        PetCommands.TryOnOffer(game, offer);
    }
}
