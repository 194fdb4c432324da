using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Merge.View.Board;

/// <summary>The kinds of things drawn on a board; each value is the depth at which its band begins.</summary>
public enum ZDepth
{
    PreDestroy = 10,
    BelowNormal = 100,
    ItemsNormal = 300,
    CloudsDepth = 500,
    FlyingDepth = 700,
    DraggingDepth = 1200,
}

/// <summary>What the board view offers to the things on it, to the mechanics and to tutorials.</summary>
public interface IRenderingApi
{
    TableRenderingInfo tableRenderingInfo { get; }

    /// <summary>Ends with the view.</summary>
    ISubjectContext subjectContext { get; }

    UTweenManager tween { get; }
    MergeInfoPanel infoPanel { get; }
    MergeRules mergeRules { get; }
    MergeLevelScene parentScene { get; }
    MergeSceneTheme sceneTheme { get; }
    Node pendingContentPlace { get; }
    TutorialArrow tutorialArrow { get; }
    TutorialArrow pendingContentTutorialArrow { get; }
    ButtonInventoryAnimations inventoryAnimations { get; }

    void afterItemsRendered();

    void showMessage(string message, float duration = 1);

    /// <summary>Stops the hints.</summary>
    void onMoveStart();

    /// <summary>Starts the wait for the next hint.</summary>
    void onMoveEnd();

    void showHintImmediately();

    /// <summary>Within a band, lower rows are drawn over higher ones.</summary>
    int getBaseDepth(ZDepth depth, Point point);

    /// <summary>The parent of whatever is drawn at that depth on the point's floor.</summary>
    Node getPanel(ZDepth depth, Point point);
}

/// <summary>What the runner needs besides, to start the view.</summary>
public interface IBasicAnimationApi : IRenderingApi
{
    TableContentRenderer contentRenderer { get; }

    void init(MergeGameRunner newGameRunner);

    void applyTheme(MergeSceneTheme theme);
}
