using System.Text.Json;
using Brindlewick.Game.Items;
using Brindlewick.Game.Startup;
using Brindlewick.Services.Links;

namespace Brindlewick.Workshop.Translations;

/// <summary>Gathers the key list from the code, the item catalogue, the story and the shipped documents.</summary>
public static class TranslationKeys
{
    private static readonly string[] SourceFolders = ["Game", "Services"];

    // A task's title and a phrase's text are both "t"; an episode has a display name.
    private static readonly HashSet<string> TextProperties = ["t", "displayName"];

    /// <summary>Rewrites content/translations. Needs a checkout, since it reads the sources.</summary>
    /// <returns>A line that says how complete each language is.</returns>
    public static string Update()
    {
        var keys = Found();
        var missing = new TranslationFolder(Content.PathOf("translations")).Update(
            keys,
            TranslationLoading.supportedLanguages
        );
        // The keys are the English texts.
        missing.Remove("en");
        return $"{keys.Count} keys; untranslated: {string.Join(", ", missing.Select(m => $"{m.Key} {m.Value}"))}";
    }

    /// <summary>Every text the game translates. Needs a checkout, since it reads the sources.</summary>
    public static HashSet<string> Found() =>
        InCode().Concat(InCatalogue()).Concat(InStory()).Concat(InDocuments()).Where(key => key != "").ToHashSet();

    private static IEnumerable<string> InCode() =>
        SourceFolders
            .Select(project => Path.Combine(Content.Root, "..", "src", project))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => KeyScanner.InCode(File.ReadAllText(file)));

    private static IEnumerable<string> InCatalogue() =>
        [
            .. ItemsList.Instance.itemGroups.Values.Select(chain => chain.displayName),
            .. ItemsList.Instance.items.Values.Select(item => item.displayName),
        ];

    private static IEnumerable<string> InDocuments() =>
        Content
            .List("documents", "*.html")
            .SelectMany(file => DocumentPage.Blocks(Path.GetFileName(file)))
            .Select(block => block.Text);

    private static IEnumerable<string> InStory() =>
        Content
            .List("built", "*.json")
            .Where(file => !Path.GetFileName(file).StartsWith("world", StringComparison.Ordinal))
            .SelectMany(file => KeyScanner.InJson(JsonElement.Parse(Content.ReadText(file)), TextProperties));
}
