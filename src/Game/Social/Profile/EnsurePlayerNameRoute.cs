namespace Brindlewick.Game.Social.Profile;

/// <summary>Asks for a nickname before a screen that shows the player to others. The player may decline.</summary>
public static class EnsurePlayerNameRoute
{
    public static bool isNameSet() => !string.IsNullOrEmpty(Api.Instance.currentPlayer?.profile.nickname);

    public static Task startRoute()
    {
        if (isNameSet())
            return Task.CompletedTask;
        var closed = new TaskCallback();
        ChangePlayerNamePopUp.createPopUp(GameScene.current, ChangePlayerNamePopUp.Mode.ChangeNickname, closed);
        return closed.Wait();
    }
}
