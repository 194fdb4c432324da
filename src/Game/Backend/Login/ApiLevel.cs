namespace Brindlewick.Game.Backend.Login;

/// <summary>Has a place in the order of manager loading, and nothing to set up.</summary>
public sealed class ApiLevel : Singleton<ApiLevel>
{
    public void init() { }
}
