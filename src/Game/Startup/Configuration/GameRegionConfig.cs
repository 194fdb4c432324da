/*
 * Fixes the edition in code, so isRegion, on which only and the checks in GameFeatures rest, is
 * true for Worldwide and false for China.
 */
namespace Brindlewick.Game.Startup.Configuration;

public enum GameRegion
{
    Worldwide = 0,
    China = 1,
}

public enum GameRegionType
{
    Worldwide = 0,
    ChinaIOS = 1,
    ChinaAndroid = 2,
}

/// <summary>Which regional edition this build is.</summary>
public static class GameRegionConfig
{
    public const string CHINA_BUILD_DEFINE = "BUILD_CHINA";

    public static GameRegion currentRegion => GameRegion.Worldwide;

    /// <summary>
    /// Set apart from currentRegion, so a change of edition has to change both.
    /// </summary>
    public static GameRegionType currentRegionType => GameRegionType.Worldwide;

    public static bool isRegion(GameRegion region) => region == currentRegion;

    public static bool only(GameRegion region) => isRegion(region);
}
