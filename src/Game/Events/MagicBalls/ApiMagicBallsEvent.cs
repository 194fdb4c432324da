namespace Brindlewick.Game.Events.MagicBalls;

public sealed class ApiMagicBallsEvent : Singleton<ApiMagicBallsEvent>
{
    public delegate void LeagueResultCallback(JSONArray players);

    /// <summary>The server keeps no leagues, so this sends nothing and calls neither callback.</summary>
    public void getMyLeague(LeagueResultCallback callback, CallbackVoid error) { }
}
