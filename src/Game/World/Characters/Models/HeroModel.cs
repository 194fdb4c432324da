using Brindlewick.Game.World.Characters.Walking;

namespace Brindlewick.Game.World.Characters.Models;

/// <summary>What a character is made of.</summary>
/// <param name="skin">Its drawing in content/built/cast.</param>
/// <param name="motions">Its file in content/clips.</param>
/// <param name="scale">Pixels of the map's art to a unit of the drawing.</param>
/// <param name="speed">Units of the map a second.</param>
public sealed record HeroModel(string skin, string motions, float scale, float speed)
{
    public TrackHeroType track { get; init; }

    /// <summary>The motion that it walks with.</summary>
    public string gait { get; init; } = "walk";

    /// <summary>
    /// Motions of its own that it plays in place of the common ones of those names: a figure short in the leg holds
    /// the watering can higher, so that its water falls as far off its feet as everybody else's.
    /// </summary>
    public IReadOnlyDictionary<string, string> ownMotions { get; init; } = new Dictionary<string, string>();

    /// <summary>In the drawing's units.</summary>
    public float height { get; init; } = 400;
    public float shadowWidth { get; init; } = 150;

    public bool isAnimal => motions == "animals";

    public static HeroModel person(string skin, float speed = 1, TrackHeroType track = TrackHeroType.Other) =>
        new(skin, "people", 0.66f, speed) { track = track };

    public static HeroModel animal(string skin, float scale, float speed = 0.8f) =>
        new(skin, "animals", scale, speed) { height = 190, shadowWidth = 190 };

    public static ClipSkin getSkin(string name) => ClipSkin.Get($"built/cast/{name}");

    public static ClipSkin? findProp(string name) => ClipSkin.Find($"built/props/{name}");
}
