namespace Brindlewick.Game.Startup;

public static class TranslationLoading
{
    /// <summary>The languages of this edition, its default one first.</summary>
    public static IReadOnlyList<string> supportedLanguages =>
        GameRegionConfig.isRegion(GameRegion.China)
            ? ["zh_CN", "zh_TW", "en"]
            : ["en", "ru", "de", "fr", "es", "pt", "it", "ja", "zh_CN", "zh_TW", "ko"];

    /// <summary>
    /// Starts reading the key list, which every language needs and English is made of, so that the consent pop-up of a
    /// first launch, which waits for the texts, need not wait for its parsing. Only where the game is drawn, as the
    /// resources are read ahead.
    /// </summary>
    public static void readAhead()
    {
        if (Renderer.IsInUse && !Translation.isInitDone())
            JsonResource.readAheadOnWorker<SingleLanguage>($"translations/{TranslationStorage.KEYS_FILE}");
    }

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
