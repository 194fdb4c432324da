using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials;

/// <summary>A tutorial over the map or a pop-up.</summary>
public abstract class LevelTutorial : TutorialRun
{
    /// <summary>The hole in the dark, in the space of the scene or pop-up.</summary>
    public sealed record CircleConfig(Vector2 center, Vector2 radius)
    {
        public static CircleConfig createCircle(Vector2 center, float radius) => new(center, new(radius));

        public static CircleConfig createOval(Vector2 center, Vector2 radius) => new(center, radius);
    }

    protected readonly TutorialStatus tutorial_status = new();

    /// <param name="text">Shown as given.</param>
    public static Tutorial createCircleOverlayStatic(
        ISceneLayer scene,
        TutorialTemplate template,
        string text,
        CircleConfig circleConfig,
        TutorialConfig tutorialConfig
    )
    {
        var tutorial = Tutorial.createWithConfig(scene, template, tutorialConfig);
        tutorial.tutorialText = text;
        tutorial.cutHole(Rect.Around(circleConfig.center, 2 * circleConfig.radius));
        return tutorial;
    }

    public static Vector2 getCenterPosition(ISceneLayer scene, Node obj) => scene.PositionOf(obj);

    /// <summary>
    /// The world height at which the guide stands under a pop-up's frame, clear of the rows that she explains; where
    /// the screen has too little room below, she is kept on it and covers only the frame's foot.
    /// </summary>
    public static float guideHeightBelow(PopUp popUp) =>
        popUp.LocalToWorld(new(0, (popUp.popUpHolder?.BoxIn(popUp).Bottom ?? 0) - TutorialGirl.HEIGHT / 2)).Y;

    public void passed()
    {
        tutorial_status.fullTutorialPassed();
        onEnd();
    }

    public sealed override void onEnd()
    {
        if (!release())
            return;
        tutorial_status.fullTutorialSkipped();
        onEndAdditionalAction();
    }

    protected virtual void onEndAdditionalAction() { }
}
