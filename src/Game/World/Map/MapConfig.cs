using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map;

/// <summary>Turns the ids that the map's records use into pictures, sounds and effects.</summary>
public sealed class MapConfig : Singleton<MapConfig>
{
    /// <summary>Map sprites are drawn with this many pixels to a unit of the screen plane, around their centre.</summary>
    public const float PIXELS_PER_UNIT = 170;

    public ConfigViewer<Sprite> mapSprites { get; } = new(id => Sprite.Find($"built/map/{id}"));

    /// <summary>The tasks' icons.</summary>
    public ConfigViewer<Sprite> tasks { get; } = new(id => InkedSprites.of(Sprite.Find($"built/tasks/{id}")));
    public ConfigViewer<Sprite> animalSprites { get; } = new(id => Sprite.Find($"built/pets/{id}"));

    /// <summary>The pets' skins and clothes.</summary>
    public ConfigViewer<ClipSkin> animalTextures { get; } = new(id => ClipSkin.Find($"built/cast/{id}"));

    /// <summary>Each lookup makes a new character.</summary>
    public ConfigViewer<Hero3D> heroes { get; } = new(HeroTemplates.create);
    public ConfigViewer<SoundClip> clickSounds { get; } =
        new(id => Content.Exists($"sounds/map/{id}.sound") ? Sounds.Get($"map/{id}") : null);

    /// <summary>Each lookup makes a new burst.</summary>
    public ConfigViewer<Particles> particleSystems { get; } = new(MapEffects.createBurst);
    public ConfigViewer<IReadOnlyDictionary<string, MapClip>> mapAnimations { get; } =
        new(MapEffects.ClipFiles.GetValueOrDefault);

    public MapClip? getClip(string? fileName, string? clipName)
    {
        var clip = mapAnimations.getValue(fileName)?.GetValueOrDefault(clipName ?? "");
        if (clip == null)
            Log.Error($"There is no map clip {fileName}/{clipName}");
        return clip;
    }

    /// <summary>A table of assets. An id that it does not hold never fails: it gives no asset.</summary>
    public sealed class ConfigViewer<T>(Func<string, T?> find)
        where T : class
    {
        public T? getValue(string? id) => string.IsNullOrEmpty(id) ? null : find(id);
    }
}
