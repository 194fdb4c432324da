/*
 * Answers from one dictionary at a time. getLoadingTask has the storage load a language and passes
 * setLanguage as its last step, which makes that dictionary the one getTranslation reads.
 */
namespace Brindlewick.Game.Framework.Localization;

/// <summary>Answers keys from the dictionary of the active language.</summary>
public static class JsonTranslationEngine
{
    private static Dictionary<string, string>? loadedEngine;

    public static TranslationStorage storage { get; } = new();

    public static string? activeLanguage { get; private set; }

    public static string getTranslation(string? key)
    {
        if (key == null)
            return "";
        if (loadedEngine != null)
            return loadedEngine.GetValueOrDefault(key, key);
        Log.Warning("Translation is not loaded. Perform getLoadingTask first");
        return key;
    }

    public static ILoadingTaskV2 getLoadingTask(string language) =>
        storage.getLoadingTaskV2(language, () => setLanguage(language));

    public static void setLanguage(string? language)
    {
        // The storage must already hold the language here, because a repeat call with the same
        // code returns before looking it up again.
        if (language == null || language == activeLanguage)
            return;
        activeLanguage = language;
        loadedEngine = storage.getLanguage(language);
    }
}
