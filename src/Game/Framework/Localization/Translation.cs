/*
 * Gives the game its translated texts and decides which language they are in. The static _ methods
 * look a key up through _internal and pass the result through the post-processors of Instance.
 * While initDone is false, _internal gives the key back. init chooses the language from the
 * supported list, the synonyms and the storage engine set beforehand, so those setters have to run
 * first. With JsonStorage, getLoadingTaskV2 then loads the dictionary, and markAsReady opens the
 * lookup.
 */
namespace Brindlewick.Game.Framework.Localization;

public enum StorageEngine
{
    /// <summary>No resource files: every text shows its key.</summary>
    LocalisationCsv = 0,
    JsonStorage = 1,
}

/// <summary>Turns the English texts in the code, which are the keys, into the player's language.</summary>
public class Translation
{
    private const string LANGUAGE_KEY = "vx_lang";

    public static readonly LoadingRequirement loadingRequirement = new("Vexil.Translations");
    public static readonly GameTestReaderBool debugMode = new("translationsDebug");

    private static IReadOnlyList<string> supportedLanguages = [];
    private static IReadOnlyDictionary<string, string> languageSynonyms = new Dictionary<string, string>();
    private static StorageEngine storageEngine;
    private static bool initDone;

    private readonly List<ITranslationPostProcessor> postProcessors = [];

    public static Translation Instance { get; } = new();

    /// <summary>
    /// Static initialisers run from top to bottom, so Instance is built before this has its value;
    /// the constructor must not read the language.
    /// </summary>
    private static string chosenLanguage = "en";

    /// <summary>The fonts are told too, since Chinese, Japanese and Korean each draw shared characters their own way.</summary>
    public static string language
    {
        get => chosenLanguage;
        private set => Fonts.Language = chosenLanguage = value;
    }

    public string defaultLanguage { get; set; } = "en";

    public static string _(string? key) => postProcess(_internal(key));

    /// <summary>Translates, then fills each "{name}" with its value.</summary>
    public static string _(string? key, IEnumerable<KeyValuePair<string, string>> values) =>
        postProcess(values.Aggregate(_internal(key), (text, entry) => text.Replace($"{{{entry.Key}}}", entry.Value)));

    /// <summary>The same with pairs: <c>_("Level {level}", ("level", 3))</c>.</summary>
    public static string _(string? key, params (string name, object? value)[] values) =>
        _(key, values.Select(entry => KeyValuePair.Create(entry.name, $"{entry.value}")));

    public static bool isInitDone() => initDone;

    public static void markAsReady() => initDone = true;

    public static void setSupportedLanguages(IReadOnlyList<string> codes) => supportedLanguages = codes;

    public static void setLanguageSynonims(IReadOnlyDictionary<string, string> synonyms) => languageSynonyms = synonyms;

    public static void setStorageEngine(StorageEngine engine) => storageEngine = engine;

    /// <summary>
    /// Writes only the preference; the running game keeps its language until resetLanguage reads
    /// the choice back.
    /// </summary>
    public static void saveLanguage(string code) => Prefs.SetString(LANGUAGE_KEY, code);

    /// <summary>Takes up the stored choice. Texts show their keys until the loading task has run again.</summary>
    public static void resetLanguage()
    {
        // Must be cleared first, since init returns at once while it is true.
        initDone = false;
        Instance.init();
    }

    public void addPostProcessor(ITranslationPostProcessor processor) => postProcessors.Add(processor);

    public void init()
    {
        if (initDone)
            return;

        language = toSupportedLanguage(getDeviceLanguage());
        // LocalisationCsv has nothing to load and is ready here; JsonStorage stays closed until
        // markAsReady.
        initDone = storageEngine == StorageEngine.LocalisationCsv;
        // init runs again after resetLanguage, and a second reversing processor would turn the
        // text back to normal.
        if (debugMode.value && !postProcessors.OfType<TranslationDebugPostProcessor>().Any())
            addPostProcessor(new TranslationDebugPostProcessor());
    }

    /// <summary>Loads the language as a fork; whoever needs texts waits for <see cref="loadingRequirement"/>.</summary>
    public ILoadingTaskV2 getLoadingTaskV2()
    {
        var list = new LoadingTaskListV2(loadingRequirement.name);
        list.addTask(LoadingTaskV2.create("init", init), 10);
        // Delayed because init, one step earlier, sets the language; built right away, the task
        // would be for the previous one.
        list.addTask(LoadingTaskV2.createDelayed(() => JsonTranslationEngine.getLoadingTask(language)), 89);
        // Comes before the requirement is finished, so that whoever waits for it finds the lookup
        // open.
        list.addTask(LoadingTaskV2.create("markAsReady", markAsReady), 1);
        list.addTask(LoadingTaskV2.finish(loadingRequirement), 1);
        return LoadingTaskV2.forkTask(list);
    }

    public LoadingTask getLoadingTask() =>
        new LoadingTaskDelayed(() =>
            storageEngine == StorageEngine.JsonStorage ? getLoadingTaskV2().toV1() : LoadingTaskSimple.createSync(init)
        );

    private static string _internal(string? key) => initDone ? getTranslatedString(key) : key ?? "";

    private static string getTranslatedString(string? key) =>
        storageEngine == StorageEngine.JsonStorage ? JsonTranslationEngine.getTranslation(key) : key ?? "";

    private static string postProcess(string text)
    {
        // Runs in the order added, each processor receiving the output of the one before.
        foreach (var processor in Instance.postProcessors)
            text = processor.postProcess(text);
        return text;
    }

    /// <summary>
    /// A stored value of fewer than two characters counts as no choice, and the device's language
    /// is used.
    /// </summary>
    private static string getDeviceLanguage() =>
        Prefs.GetString(LANGUAGE_KEY, "") is { Length: > 1 } chosen ? chosen : DeviceLocale.language;

    private string toSupportedLanguage(string code)
    {
        // The two-letter prefix wins: with "de" supported, "de-AT" gives "de". A longer code in
        // the list is reached only if its prefix is not listed.
        if (code.Length >= 2 && supportedLanguages.Contains(code[..2]))
            return code[..2];
        // Synonyms are looked up by the whole code, and their result is not checked against the
        // supported list. With "nb" mapped to "no", "nb" gives "no", while "nb-NO" gives the
        // default language unless it has an entry too.
        return supportedLanguages.Contains(code) ? code : languageSynonyms.GetValueOrDefault(code, defaultLanguage);
    }
}
