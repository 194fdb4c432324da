/*
 * Builds a racoon directly on Hero3D, without MetaGameHero3D's changeable skin and cloth.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class RacoonHero3D() : Hero3D(HeroModel.animal("Racoon", 0.56f));
