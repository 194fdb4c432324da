/*
 * Turns the server's answer into a new Player, part by part.
 */
namespace Brindlewick.Game.Backend.Players;

public static class PlayerReader
{
    /// <summary>
    /// updated is the moment of this copy, not a time from the answer; socialId, socialAccount and
    /// isMe keep their defaults.
    /// </summary>
    public static Player readPlayerFromResponse(ApiPlayer source) =>
        new()
        {
            fullId = source.id,
            previousPlayerId = source.previousId,
            displayId = source.displayId,
            profile = source.profile,
            coreData = source.coreData,
            mergeData = source.mergeData,
            ongoingEvents = source.ongoingEvents,
            worlds = source.worlds,
            launch = source.launch,
            created = source.created,
            updated = BackendTime.Now,
        };
}
