namespace Brindlewick.Game.Tutorials.Overlay;

public enum TutorialHintPosition
{
    Top,
    Center,
    Bottom,
    UpperEdge,
    Default = 1000,
}

/// <summary>Whether the guide offers a button to go on, and on which side of her words she stands.</summary>
public enum TutorialTextBlockDesign
{
    WithContinueButton,
    NoContinueButton,
    WithContinueButtonRight,
    NoContinueButtonRight,
}

public sealed record TutorialConfig
{
    public TutorialTextBlockDesign textBlockDesign { get; set; }

    public TutorialHintPosition hintPosition { get; set; } = TutorialHintPosition.Default;

    /// <summary>The guide's world height. It wins over <see cref="hintPosition"/> unless it is set to null.</summary>
    public float? customGirlY { get; set; } = 0;

    public bool flipTutorialImage { get; set; }

    public bool animateContinueButton { get; set; }

    /// <summary>A tap anywhere counts as one on the continue button.</summary>
    public bool skipOnBlackOverlayClick { get; set; }

    public bool showSkip { get; set; } = true;

    public string skipButtonText { get; set; } = Translation._("Skip");

    public TutorialArrowConfig? tutorialArrow { get; set; }

    public int additionalDepth { get; set; }
}
