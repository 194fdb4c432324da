namespace Brindlewick.Game.World.Map.Model;

public enum AdditionalEffect
{
    None = 1,
    ColorHighlight = 2,
}

/// <summary>A decor slot of the map or of a room.</summary>
public interface ISerGroup
{
    /// <summary>Writing it changes nothing on the screen.</summary>
    string currentState { get; set; }

    /// <summary>Changes the state and shows it, unless the slot is in that state already.</summary>
    void transitToState(string state, TransitionConfig config);

    /// <summary>Shows a state without comparing or storing it.</summary>
    void performTransition(string state, TransitionConfig config);

    /// <summary>Applies the effect to what is shown in a state.</summary>
    void updateHighlight(string state, AdditionalEffect effect);

    string? getStateIconSprite(string state);
}

public static class DecorStates
{
    /// <summary>The look of a slot before any task has touched it.</summary>
    public const string Default = "default";

    public static bool isTechnicalState(string state) => state.StartsWith('$');

    /// <summary>The intermediate look that a slot may show on its way to a state.</summary>
    public static string createTransitionState(string state) => $"$transition-{state}";
}
