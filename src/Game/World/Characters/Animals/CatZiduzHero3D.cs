/*
 * Builds a cat directly on Hero3D, without MetaGameHero3D's changeable skin and cloth.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class CatZiduzHero3D() : Hero3D(HeroModel.animal("CatZiduz", 0.54f));
