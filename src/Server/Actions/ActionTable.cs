namespace Brindlewick.Server.Actions;

public delegate void ActionHandler(PlayerRecord player, Parcel parcel);

/// <summary>What each of the game's actions does to the stored record.</summary>
public sealed class ActionTable
{
    private readonly Dictionary<string, ActionHandler> handlers = [];

    public ActionTable()
    {
        AnalyticsActions.AddTo(this);
        BattlePassActions.AddTo(this);
        BoardActions.AddTo(this);
        BonusActions.AddTo(this);
        EconomyActions.AddTo(this);
        SmallEventActions.AddTo(this);
        SocialActions.AddTo(this);
        StoreActions.AddTo(this);
        TaskActions.AddTo(this);
        TileTrialsActions.AddTo(this);
        TournamentActions.AddTo(this);
        TravelActions.AddTo(this);
        TutorialActions.AddTo(this);
    }

    public void On(string actionType, ActionHandler handler) => handlers.Add(actionType, handler);

    public bool Handles(string actionType) => handlers.ContainsKey(actionType);

    /// <summary>An action that saves one object whole.</summary>
    /// <param name="at">Its dotted path in the record.</param>
    /// <param name="from">The parameter that carries it, when that is not the path's last key.</param>
    public void Replace(string actionType, string at, string? from = null) =>
        On(actionType, (player, parcel) => player.Root.SetAt(at, parcel.Object(from ?? at.Split('.')[^1])));

    /// <summary>Applies the action whole, or throws and leaves the record as it was.</summary>
    public void Apply(PlayerRecord player, Parcel parcel) => player.Change(() => ApplyInPlace(player, parcel));

    /// <summary>
    /// As <see cref="Apply"/>, but an action that throws may have changed the record in part: the caller keeps a copy
    /// from before. The same action on the same record makes the same change.
    /// </summary>
    public void ApplyInPlace(PlayerRecord player, Parcel parcel)
    {
        var handler = handlers.GetValueOrDefault(parcel.Type) ?? throw new InvalidDataException("it has no handler");
        handler(player, parcel);
    }
}
