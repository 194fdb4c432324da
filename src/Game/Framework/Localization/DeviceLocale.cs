namespace Brindlewick.Game.Framework.Localization;

public static class DeviceLocale
{
    /// <summary>A two-letter code, or "zh_CN" or "zh_TW" where the system names the Chinese script.</summary>
    public static string language =>
        App.DeviceCulture.Name.Split('-') switch
        {
            ["zh", "Hans" or "CN" or "SG", ..] => "zh_CN",
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zh_TW",
            var parts => parts[0],
        };
}
