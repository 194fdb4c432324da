/*
 * Follows the game's texts from the scan that finds keys in code and content, through the files
 * that hold one list of texts per language, to the lookup at run time. A text belongs to its key
 * by position alone: the first entry of each list is no key, and the rest follow the order of the
 * key list. Tests that load the game's translations or change its static settings run isolated,
 * while those that only scan text or compare files run in the test's own process.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Translations;

namespace Brindlewick.Tests.Workshop;

/// <summary>
/// Names no collection, so LongestFirst weighs it together with the other types that name none.
/// </summary>
public class TranslationTests
{
    [Fact]
    public void KeysAreFoundInCodeAndContent()
    {
        // Literals count where they become a shown text: halves joined by + make one key, and both
        // branches of a condition count but not a literal inside its test. Argument names, Named,
        // lookups and interpolated strings give none.
        const string Code = """
            title = Translation._("Say \"hi\", {name}\n", ("name", "not a key"));
            hint = LazyTranslation._(
                "Two " + "halves"
            );
            state = Translation._(isOn("not a key") ? "On" : "Off");
            return frame(PopUpSize.Small, new Column { Theme.body("Sure?").Named("not a key") }, title: "Sell");
            TabButton tab = new("Main");
            messages = new FriendsTabButton("Messages").Named("not a key");
            SoundCheckBox sound = new("Sound");
            undo = Theme
                .button("Undo");
            other = Translation._($"No {fixed} key") + Translation._(names["not a key"]) + "not a key";
            """;
        // The text property is taken as a single string or as an array of them, at any depth here,
        // while id is not in the set and is passed over.
        var json = JsonDocument.Parse("""[{"id": "not a key", "steps": [{"text": "Hello"}, {"text": ["Bye"]}]}]""");

        Assert.Equal(
            ["Say \"hi\", {name}\n", "Two halves", "On", "Off", "Sell", "Sure?", "Main", "Messages", "Sound", "Undo"],
            KeyScanner.InCode(Code)
        );
        Assert.Equal(["Hello", "Bye"], KeyScanner.InJson(json.RootElement, new HashSet<string> { "text" }));
    }

    /// <summary>The key list is what the translations verb would write, and no language leaves a key untranslated.</summary>
    [Fact]
    public void EveryTextTheGameTranslatesIsShippedInEveryLanguage() =>
        Isolated.Run(static () =>
        {
            var keys = Texts("keys").Skip(1).ToList();
            var found = TranslationKeys.Found();
            // Compared both ways: first the texts in use that the list lacks, then the listed keys
            // that nothing uses any more.
            Assert.Empty(found.Except(keys).Order(StringComparer.Ordinal));
            Assert.Empty(keys.Except(found));

            // The keys are the English texts.
            foreach (var language in TranslationLoading.supportedLanguages.Where(language => language != "en"))
            {
                var texts = Texts(language).Skip(1).ToList();
                // Has to come before the next check, which looks texts up by the index of their
                // key and would run past the end of a shorter list.
                Assert.Equal(keys.Count, texts.Count);
                Assert.Empty(keys.Where((_, index) => texts[index] == "").Select(key => $"{language}: {key}"));
            }
        });

    [Fact]
    public void TheGameReadsTextsThatWereTranslatedBeforeTheKeysChanged() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            using var content = new TempFolder();
            Content.Root = content.FullName;
            var folder = new TranslationFolder(Content.PathOf("translations"));
            // The files keep keys in sorted order, not in the order given here, so the Russian
            // list below reads: blank, Gone, Play, and the one with placeholders.
            folder.Update(["Play", "Gone", "{n} of {n} for {who}"], ["ru"]);
            File.WriteAllText(
                Content.PathOf("translations/ru.json"),
                """{"values": ["", "Нет", "Играть", "{n} из {n} для {who}"]}"""
            );
            // Play and the text with placeholders keep their Russian although their positions
            // move, Gone drops out, and About and Back are new and have no text yet.
            Assert.Equal(2, folder.Update(["About", "Back", "Play", "{n} of {n} for {who}"], ["ru", "en"])["ru"]);

            // Ukrainian is not among the supported languages, so the synonym below is what leads
            // to Russian.
            App.DeviceCulture = CultureInfo.GetCultureInfo("uk-UA");
            Translation.setSupportedLanguages(["en", "ru"]);
            Translation.setLanguageSynonims(new Dictionary<string, string> { ["uk"] = "ru" });
            Translation.setStorageEngine(StorageEngine.JsonStorage);
            // Nothing is loaded yet, and a key without a text stands for itself.
            Assert.Equal("Play", Translation._("Play"));

            stage.Await(Translation.Instance.getLoadingTaskV2().executeTask());
            Assert.Equal(("Играть", "About"), (Translation._("Play"), Translation._("About")));
            // One value fills both places of {n}, and {who}, for which none is given, stays as it
            // is.
            Assert.Equal("2 из 2 для {who}", Translation._("{n} of {n} for {who}", ("n", 2)));

            // The saved choice has to win over the device's culture, which would still lead to
            // Russian.
            Translation.saveLanguage("en");
            Translation.resetLanguage();
            stage.Await(Translation.Instance.getLoadingTaskV2().executeTask());
            Assert.Equal("Play", Translation._("Play"));
        });

    [Fact]
    public void AnUnchangedListIsWrittenBackUnchanged()
    {
        using var content = new TempFolder();
        var folder = new TranslationFolder(content.FullName);
        string[] keys = ["Feed 🐱 the cat", @"A \uD83D\uDE00 backslash", "Plain"];
        folder.Update(keys, ["ja"]);
        var ja = Path.Combine(content.FullName, "ja.json");
        File.WriteAllText(ja, """{"values": ["", "\\uD83D\\uDE00 バックスラッシュ", "猫🐱　に餌", "普通"]}""" + "\n");
        folder.Update(keys, ["ja"]);
        // Taken after the second update, because the text written by hand above need not be laid
        // out as Update lays it out. Only a file that Update itself wrote can be expected back
        // unchanged.
        var written = Directory.GetFiles(content.FullName).ToDictionary(path => path, File.ReadAllText);

        folder.Update(keys, ["ja"]);

        Assert.All(written, file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));
        Assert.Contains("猫🐱　に餌", written[ja]);
        // The text holds a real backslash followed by uD83D, which JSON writes with two
        // backslashes. Turning such escapes back into characters without minding the doubled
        // backslash would make an emoji of it.
        Assert.Contains(@"\\uD83D\\uDE00 バックスラッシュ", written[ja]);
    }

    [Fact]
    public void ShippedTranslationsKeepThePlaceholdersAndMarksOfTheirKeys()
    {
        var keys = Texts("keys");
        foreach (var language in TranslationLoading.supportedLanguages)
        {
            var texts = Texts(language);
            // An empty list is let through here, and so are blank texts below.
            Assert.True(texts.Count == 0 || texts.Count == keys.Count, $"{language} does not match the key list");
            Assert.All(
                keys.Zip(texts).Where(pair => pair.Second != ""),
                pair => Assert.Equal(Marks(pair.First), Marks(pair.Second))
            );
        }

        // Sorted, so a translation may move its marks about but not drop, add or repeat one: a key
        // with {n} twice needs {n} twice in every translation.
        static IEnumerable<string> Marks(string text) =>
            Regex.Matches(text, @"\{\w*\}|\*\d\*|\*\*|\[(\w{6}|/?[-cub])\]").Select(mark => mark.Value).Order();
    }

    /// <summary>
    /// French sets a space inside its quotes and before : ! ? ;, and that space must not break: a line of the board's
    /// panel had begun with ": Coffre d'outils".
    /// </summary>
    [Fact]
    public void FrenchPunctuationKeepsToItsWord() =>
        Assert.DoesNotContain(Texts("fr"), text => Regex.IsMatch(text, " [:!?;»]|« "));

    [Fact]
    public void TheDebugReverserIsAddedOnce() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            Prefs.SetInt("translationsDebug", 1);
            Translation.resetLanguage();
            // Reset a second time on purpose: a reverser added twice would turn the word round and
            // back again, and give Play.
            Translation.resetLanguage();

            Assert.Equal("yalP", Translation._("Play"));
        });

    /// <summary>
    /// A values entry of null gives an empty list, while a file without that entry throws.
    /// </summary>
    private static List<string> Texts(string name) =>
        JsonElement
            .Parse(Content.ReadText($"translations/{name}.json"))
            .GetProperty("values")
            .Deserialize<List<string>>()
        ?? [];
}
