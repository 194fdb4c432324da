namespace Brindlewick.Game.World.Pets;

// UNBUILT: pets
public sealed record SerAnimal(string animalName);
