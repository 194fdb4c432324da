namespace Brindlewick.Game.Social.SignIn;

public sealed class MergeProfileResult : IJsonSupportRead
{
    /// <summary>True when the server has merged; false when the player must choose a side.</summary>
    public bool merge;
    public string? mergedPlayerId;

    /// <summary>This device's profile.</summary>
    public MergeProfileDiff? currentPlayer;

    /// <summary>The profile that is already linked to the social account.</summary>
    public MergeProfileDiff? previousPlayer;

    public void fromJSON(JSONObject obj)
    {
        merge = obj.getBool("merge");
        mergedPlayerId = obj.getString("mergedPlayerId");
        currentPlayer = obj.readOptionalKey<MergeProfileDiff>("currentPlayer");
        previousPlayer = obj.readOptionalKey<MergeProfileDiff>("previousPlayer");
    }
}

/// <summary>One side of the choice.</summary>
public sealed class MergeProfileDiff : IJsonSupportRead
{
    public string? playerId;
    public int coins;
    public int crystals;
    public int level;

    public void fromJSON(JSONObject obj)
    {
        playerId = obj.getString("playerId");
        coins = obj.getInt("coins");
        crystals = obj.getInt("crystals");
        level = obj.getInt("level");
    }
}
