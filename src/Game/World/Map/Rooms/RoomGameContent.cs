/*
 * Keeps the episode packages read from JSON in one replaceable instance, whose list is empty until
 * then.
 */
namespace Brindlewick.Game.World.Map.Rooms;

/// <summary>The list of the room episodes that ship with the game.</summary>
public sealed class RoomGameContent : JSONSupport
{
    public static RoomGameContent Instance { get; set; } = new();

    public AllEpisodesPackage episodesPackage { get; private set; } = new([]);

    public override void fromJSON(JSONObject obj) => episodesPackage = new(obj.readArray<EpisodePackage>("episodes"));
}

public sealed record AllEpisodesPackage(List<EpisodePackage> episodes)
{
    /// <summary>
    /// Takes the first exact match in list order, or null when there is none.
    /// </summary>
    public EpisodePackage? getEpisode(string episodeId) => episodes.Find(episode => episode.id == episodeId);
}
