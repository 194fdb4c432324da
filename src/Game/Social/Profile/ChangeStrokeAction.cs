/*
 * Carries a chosen avatar frame to the server as a number and writes it into the local record.
 */
namespace Brindlewick.Game.Social.Profile;

/// <summary>The frame around an avatar.</summary>
public enum BorderType
{
    Simple,
    Golden,
    Vip,
    Champion,
}

public sealed class ChangeStrokeAction(int stroke) : PendingAction
{
    public override string actionId => "social.change-stroke";

    public override JSONObject getActionParams() => new JSONObject().set("stroke", stroke);

    /// <summary>
    /// A negative number is stored as 0, which is Simple; 2 stays 2, which is Vip.
    /// </summary>
    public override void updatePlayer(Player player) => player.profile.stroke = Math.Max(stroke, 0);
}
