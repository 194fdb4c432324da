/*
 * Builds a kitten directly on Hero3D, without MetaGameHero3D's changeable skin and cloth.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class KittyMimiHero3D() : Hero3D(HeroModel.animal("KittyMimi", 0.4f));
