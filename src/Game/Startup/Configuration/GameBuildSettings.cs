/*
 * Gathers the texts, link domains, URL schemes and ids that an iOS package declares.
 * GameConfigBuildSettings fills the record from GameConfig and GameConfigBackend, and picks the
 * language of the usage texts by region. Both languages come from one table, so they declare the
 * same keys.
 */
namespace Brindlewick.Game.Startup.Configuration;

/// <summary>What packaging for a phone has to declare. The game itself reads none of it.</summary>
public sealed record GameBuildSettings
{
    /// <summary>
    /// Each row is one iOS permission key with its text in both languages. A key may appear only
    /// once, since ToDictionary throws on a duplicate. A new permission needs one row here and
    /// nothing else.
    /// </summary>
    private static readonly (string key, string english, string chinese)[] usageDescriptions =
    [
        ("NSCalendarsUsageDescription", "Some ad content may access calendar", "部分广告内容可能会访问日历"),
        ("NSPhotoLibraryUsageDescription", "Some ad content may access photo library", "部分广告内容可能会访问图片库"),
        ("NSBluetoothPeripheralUsageDescription", "Some ad content may access bluetooth", "部分广告内容可能会访问蓝牙"),
        ("NSLocationAlwaysUsageDescription", "The game never uses location of the devices", "游戏从不使用设备的位置"),
        (
            "NSLocationWhenInUseUsageDescription",
            "The game never uses location of the devices",
            "游戏从不使用设备的位置"
        ),
        (
            "NSUserTrackingUsageDescription",
            "This only uses device info for less annoying, more relevant ads.",
            "这只会将设备信息用于不那么烦人、更相关的广告。"
        ),
    ];

    /// <summary>
    /// Builds a new dictionary at each read.
    /// </summary>
    public static IReadOnlyDictionary<string, string> iosUsageDescriptionsDefault =>
        usageDescriptions.ToDictionary(row => row.key, row => row.english);

    public static IReadOnlyDictionary<string, string> iosUsageDescriptionsChinese =>
        usageDescriptions.ToDictionary(row => row.key, row => row.chinese);

    /// <summary>
    /// This and the other properties are required, so leaving one out when the record is created
    /// does not compile.
    /// </summary>
    public required IReadOnlyDictionary<string, string> iosUsageDescription { get; init; }
    public required IReadOnlyList<string> iosDeepLinkDomains { get; init; }
    public required IReadOnlyList<string> iosCreateOwnSchemas { get; init; }
    public required IReadOnlyList<string> iosRegisterSchemas { get; init; }
    public required string iosAdMobAppId { get; init; }
    public required ApplicationPackage packageId { get; init; }

    /// <summary>The template once for each index from min to max, with its "{index}" filled in.</summary>
    public static List<string> generateSchemaList(string template, int min, int max) =>
        [.. Enumerable.Range(min, Math.Max(max - min + 1, 0)).Select(index => template.Replace("{index}", $"{index}"))];
}

public static class GameConfigBuildSettings
{
    /// <summary>
    /// China gets the Chinese texts, any other region the English ones. The registered schemes
    /// include both ends of the range: from 1 to 100 the count is 100 - 1 + 1 = 100, giving GameId
    /// followed by 1 up to GameId followed by 100. A maximum below the minimum would give an empty
    /// list, not an exception.
    /// </summary>
    public static GameBuildSettings getBuildSettings() =>
        new()
        {
            iosUsageDescription = GameRegionConfig.isRegion(GameRegion.China)
                ? GameBuildSettings.iosUsageDescriptionsChinese
                : GameBuildSettings.iosUsageDescriptionsDefault,
            iosDeepLinkDomains = GameConfigBackend.deepLinkDomains,
            iosCreateOwnSchemas = [GameConfig.GameId],
            iosRegisterSchemas = GameBuildSettings.generateSchemaList(GameConfig.GameId + "{index}", 1, 100),
            iosAdMobAppId = "0000000000000000~0000000001",
            packageId = GameConfig.PackageId,
        };
}
