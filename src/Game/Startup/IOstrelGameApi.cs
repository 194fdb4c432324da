namespace Brindlewick.Game.Startup;

/// <summary>What the framework's services see of the game.</summary>
public interface IOstrelGameApi
{
    GameScene? activeScene { get; }

    /// <summary>Ends at every re-login.</summary>
    ISubjectContext context { get; }
    string playerId { get; }
}
