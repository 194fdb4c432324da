namespace Brindlewick.Game.Platform.Ads;

public enum FinalActionType
{
    InterstitialAction,
}

/// <summary>Something that happens after an interstitial was shown.</summary>
public interface IFinalAction
{
    void init();
    Task doAction();
    FinalActionType getActionType();
}

public sealed class FinalActionManager : Manager<FinalActionManager>
{
    // Empty on purpose: interstitials pay nothing in this build.
    private readonly Dictionary<FinalActionType, IFinalAction> actions = [];

    public override void init()
    {
        foreach (var action in actions.Values)
            action.init();
    }

    public IFinalAction? getActionByType(FinalActionType actionType) => actions.GetValueOrDefault(actionType);
}
