/*
 * Stores the battle pass's status and its list of finished events as the action carries them, each
 * replacing what was there. A reward goes through the player's Grant alone.
 */
namespace Brindlewick.Server.Actions;

internal static class BattlePassActions
{
    private const string Pass = "ongoingEvents.battlePassEvent";

    public static void AddTo(ActionTable actions)
    {
        actions.Replace("battle-pass.set-status", at: $"{Pass}.activeBattlePass", from: "status");
        actions.On(
            "battle-pass.finish-event",
            (player, parcel) => player.Root.SetAt($"{Pass}.finishedEvents", parcel.Array("finishedEvents"))
        );
        actions.On("battle-pass.get-reward", (player, parcel) => player.Grant(parcel.Object("gift"), parcel));
    }
}
