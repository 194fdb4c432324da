namespace Brindlewick.Game.World.Map.Model;

public enum GroupAnimationStyle
{
    Default = 0,

    /// <summary>The quick bounce with which the decor choice shows a variant.</summary>
    ChooseDecorPreview = 1,
}

[Flags]
public enum TransitionAnimationType
{
    NoAnimation = 0,
    ShowAnimationOnly = 1,
    HideAnimationOnly = 2,
    BothShowHideAnimation = ShowAnimationOnly | HideAnimationOnly,
}

/// <summary>Whether an object grows from the scale that it has (<see cref="Redraw"/>) or from nothing.</summary>
public enum RedrawMode
{
    Redraw = 1,
    Skip = 2,
}

/// <summary>How one change of a decor slot's state is shown.</summary>
public sealed record TransitionConfig
{
    public enum AnimationType
    {
        Simplified = 0,

        /// <summary>Allows a slot's intermediate look and its objects' appear clips.</summary>
        FullAnimation = 1,
    }

    public AnimationType type { get; init; }
    public GroupAnimationStyle style { get; init; }
    public TransitionAnimationType animationType { get; init; }
    public RedrawMode redrawMode { get; init; } = RedrawMode.Skip;

    public bool isFull => type == AnimationType.FullAnimation;
    public bool isPreview => style == GroupAnimationStyle.ChooseDecorPreview;
    public bool animatesShowing => animationType.HasFlag(TransitionAnimationType.ShowAnimationOnly);
    public bool animatesHiding => animationType.HasFlag(TransitionAnimationType.HideAnimationOnly);

    /// <summary>At once, with no animation: what drawing uses when it is given no settings.</summary>
    public static TransitionConfig PlainRedraw { get; } = new() { redrawMode = RedrawMode.Redraw };

    public static TransitionConfig createDecorFullTransition() => new() { type = AnimationType.FullAnimation };

    public static TransitionConfig createDecorSimpleTransition() => new();

    public static TransitionConfig createDecorPreviewTransition() =>
        createDecorTransition(GroupAnimationStyle.ChooseDecorPreview);

    public static TransitionConfig createDecorTransition(GroupAnimationStyle style) => new() { style = style };

    public static TransitionAnimationType getAnimationMode(bool animated) =>
        animated ? TransitionAnimationType.BothShowHideAnimation : TransitionAnimationType.NoAnimation;
}
