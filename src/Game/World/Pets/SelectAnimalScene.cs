namespace Brindlewick.Game.World.Pets;

// UNBUILT: pets
public static class SelectAnimalScene
{
    public static void openSelectAnimalScene() { }
}
