namespace Brindlewick.Game.Startup;

public static class TranslationLoading
{
    /// <summary>The languages of this edition, its default one first.</summary>
    public static IReadOnlyList<string> supportedLanguages =>
        GameRegionConfig.isRegion(GameRegion.China)
            ? ["zh_CN", "zh_TW", "en"]
            : ["en", "ru", "de", "fr", "es", "pt", "it", "ja", "zh_CN", "zh_TW", "ko"];

    public static ILoadingTaskV2 getLoadingTask() =>
        new LoadingTaskListV2("TranslationLoading")
        {
            { LoadingTaskV2.create("configureGameTranslation", configureGameTranslation), 10 },
            { Translation.Instance.getLoadingTaskV2(), 90 },
        };

    public static void configureGameTranslation()
    {
        Translation.setSupportedLanguages(supportedLanguages);
        Translation.Instance.defaultLanguage = supportedLanguages[0];
        Translation.setLanguageSynonims(
            new Dictionary<string, string>
            {
                ["ca"] = "es",
                ["zh"] = "zh_CN",
                ["uk"] = "ru",
            }
        );
        Translation.setStorageEngine(StorageEngine.JsonStorage);
    }
}
