namespace Brindlewick.Game.Merge.View.Themes;

// UNBUILT: the board scene
public sealed class MergeSceneTheme;

public static class MergeSceneThemes
{
    public static MergeSceneTheme mainTheme { get; } = new();
}
