namespace Brindlewick.Game.World.Characters;

/// <summary>Square busts of the cast on a clear ground, looking to the right.</summary>
public static class Portraits
{
    /// <summary>The first is the default.</summary>
    public static readonly IReadOnlyList<string> Moods =
    [
        "calm",
        "happy",
        "laughing",
        "worried",
        "sad",
        "surprised",
        "thinking",
        "cross",
    ];

    public static Sprite? get(string heroId, string? mood = null) =>
        Sprite.Find($"built/portraits/{heroId}-{mood}") ?? Sprite.Find($"built/portraits/{heroId}-{Moods[0]}");
}
