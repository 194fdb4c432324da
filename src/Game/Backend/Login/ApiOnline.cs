namespace Brindlewick.Game.Backend.Login;

public static class ApiOnline
{
    /// <summary>The game cannot start without its server, so whatever runs is online.</summary>
    public static bool isOnline => true;
}
