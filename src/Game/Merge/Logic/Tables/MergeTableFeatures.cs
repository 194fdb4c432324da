/*
 * Holds the switches for a board's scene and two ready-made sets of them.
 */
namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>What the scene of a board offers.</summary>
public sealed record MergeTableFeatures(
    bool rewardedVideoBubble = true,
    bool inventory = true,
    bool mainTutorials = true,
    bool howToPlay = false
);

public static class MergeTableFeatureSets
{
    public static readonly MergeTableFeatures mainGame = new();
    /// <summary>
    /// rewardedVideoBubble is not named, so it keeps its default of true here too.
    /// </summary>
    public static readonly MergeTableFeatures inGameEvent = new(
        inventory: false,
        mainTutorials: false,
        howToPlay: true
    );
}
