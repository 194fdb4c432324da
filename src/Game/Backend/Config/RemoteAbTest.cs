/*
 * Describes tests read from JSON: who may take part, and the variants, each with configuration
 * sections of its own. StagedRolloutStatus joins a test and a variant to a drawn segment, and
 * compares that segment with the test's limit.
 */
namespace Brindlewick.Game.Backend.Config;

public enum AbTestAudience
{
    Unknown = 0,
    NewPlayersOnly = 1,
    AllPlayers = 2,
    StagedRollout = 3,
}

public sealed class RemoteAbTest : IJsonSupportRead
{
    public AbTestAudience audience;
    public string testId = "";

    /// <summary>A player takes part when a draw from 0 to 99 is at most this.</summary>
    public int maxAudience;

    public List<RemoteAbTestVariant> variants = [];

    /// <summary>
    /// Null when no variant has this id; of duplicates the first is taken.
    /// </summary>
    public RemoteAbTestVariant? getVariant(string? id) => variants.Find(variant => variant.variantId == id);

    public void fromJSON(JSONObject obj)
    {
        // The cast does not check its number, so one outside the enum is kept and does not become
        // Unknown.
        audience = (AbTestAudience)obj.getInt("audience");
        testId = obj.getString("testId") ?? "";
        maxAudience = obj.getInt("maxAudience");
        variants = obj.readArray<RemoteAbTestVariant>("variants");
    }
}

public sealed class RemoteAbTestVariant : IJsonSupportRead
{
    public string variantId = "";
    public List<RemoteConfigEntry> entries = [];

    public void fromJSON(JSONObject obj)
    {
        variantId = obj.getString("variantId") ?? "";
        entries = obj.readArray<RemoteConfigEntry>("entries");
    }
}

public sealed record StagedRolloutStatus(RemoteAbTest test, RemoteAbTestVariant variant, int rolloutSegment)
{
    /// <summary>
    /// The limit itself is included: a maxAudience of 9 admits segments 0 to 9, and -1 admits none
    /// of them.
    /// </summary>
    public bool isActive => test.maxAudience >= rolloutSegment;
}
