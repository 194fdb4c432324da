namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>How a tutorial darkens the screen.</summary>
public enum TutorialTemplate
{
    /// <summary>All but an oval.</summary>
    Circle,

    /// <summary>All but a box with round corners.</summary>
    Square,

    /// <summary>Not at all.</summary>
    Plain,
}
