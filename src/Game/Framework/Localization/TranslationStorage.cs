/*
 * Turns position-matched lists of texts into dictionaries from key to translation.
 * getLoadingTaskV2 reads the key list and the language side by side, joins them with
 * buildDictionary, stores the result and only then calls back. getLanguage merely reads what was
 * stored, so the loading has to come first.
 */
namespace Brindlewick.Game.Framework.Localization;

/// <summary>One list of texts. Position i of a language translates position i of the keys; position 0 is unused.</summary>
public class SingleLanguage : IJsonSupportRead
{
    public List<string> values { get; private set; } = [];

    public void fromJSON(JSONObject obj) => values = JSONArray.readString(obj.getArray("values"));
}

/// <summary>Loads the key list and each language once, and keeps their dictionaries.</summary>
public class TranslationStorage
{
    public const string KEYS_FILE = "keys";

    private readonly Dictionary<string, Dictionary<string, string>> loadedLanguages = [];
    private List<string>? keys;

    public static Dictionary<string, string> buildDictionary(List<string> keys, List<string> values)
    {
        Log.Info($"Building translation dictionary. Key={keys.Count} Values={values.Count}");
        var dictionary = new Dictionary<string, string>();
        // An empty language is let through: it pairs with nothing and gives an empty dictionary
        // without an error.
        if (values.Count != 0 && values.Count != keys.Count)
        {
            // The positions no longer line up, so any entry might be the wrong text.
            Log.Error("[TranslationStorage] The language and the key list differ in length");
            return dictionary;
        }
        // Keys ["", "Play", "Exit"] with values ["", "Spielen", ""] give only Play = Spielen. Exit
        // is left out, so its lookup falls back to the key instead of showing an empty text.
        foreach (var (key, value) in keys.Zip(values).Skip(1))
        {
            if (key != "" && value != "")
                dictionary[key] = value;
        }
        return dictionary;
    }

    /// <summary>
    /// Null until a loading task for this language has stored its dictionary.
    /// </summary>
    public Dictionary<string, string>? getLanguage(string language) => loadedLanguages.GetValueOrDefault(language);

    /// <summary>
    /// Reads the resource on each call and leaves the stored dictionaries untouched.
    /// </summary>
    public Task<SingleLanguage> getLanguagePhrases(string language) => load(language, percents: null);

    public ILoadingTaskV2 getLoadingTaskV2(string language, CallbackVoid callback)
    {
        // Stays null when the language is already stored, which tells appendLanguage to keep the
        // existing dictionary.
        List<string>? values = null;
        // Decided when the task is built, not when it runs.
        var loadKeys = keys != null ? LoadingTaskV2.empty() : loadingTask(KEYS_FILE, loaded => keys = loaded);
        var loadValues = loadedLanguages.ContainsKey(language)
            ? LoadingTaskV2.empty()
            : loadingTask(language, loaded => values = loaded);

        // The order matters: joining needs both lists, and the callback expects to find the stored
        // dictionary.
        return LoadingTaskV2.create(
            "JsonLanguageLoading",
            [
                LoadingTaskV2.makeParallel(loadKeys, loadValues),
                LoadingTaskV2.create("appendLanguage", appendLanguage),
                LoadingTaskV2.createFromCallback("finalCallback", callback),
            ]
        );

        void appendLanguage()
        {
            if (values != null)
                loadedLanguages[language] = buildDictionary(keys ?? [], values);
        }
    }

    private static ILoadingTaskV2 loadingTask(string name, Action<List<string>> onLoaded) =>
        LoadingTaskV2.create(
            $"loadLanguage.{name}",
            async (ILoadingTaskContext context) => onLoaded((await load(name, context.getPercentsCallback())).values)
        );

    private static async Task<SingleLanguage> load(string name, CallbackPercents? percents)
    {
        Log.Info($"[TranslationStorage] load language:{name}");
        var loaded = await JsonResource.readResourceFromFileMultiThreaded<SingleLanguage>(
            $"translations/{name}",
            percents
        );
        // A missing result becomes an empty list, so callers can read values without a null check.
        return loaded ?? new SingleLanguage();
    }
}
