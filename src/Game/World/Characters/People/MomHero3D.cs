/*
 * Supplies the "Mom" person model to Hero3D and overrides nothing.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class MomHero3D() : Hero3D(HeroModel.person("Mom"));
