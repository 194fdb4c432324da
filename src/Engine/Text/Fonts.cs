using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Brindlewick.Engine.Text;

/// <summary>
/// Inter, then the fonts in content/fonts for the scripts that it lacks, and the system's fonts only for a letter that
/// none of those has.
/// </summary>
public static class Fonts
{
    private static readonly Lazy<(SKTypeface Regular, SKTypeface Bold)> Inter = new(ReadInter);
    private static readonly Lazy<IReadOnlyList<ShippedFont>> Shipped = new(ReadShipped);
    private static readonly Dictionary<int, SKTypeface?> Substitutes = [];
    private static readonly Dictionary<(bool, int), Glyph> Glyphs = [];
    private static string language = "";

    public static SKTypeface Regular => Inter.Value.Regular;

    public static SKTypeface Bold => Inter.Value.Bold;

    /// <summary>
    /// The language of the texts, as the shipped fonts' names give it ("ja", "zh_TW"). Its font draws the letters that
    /// several scripts share, in the forms that its readers expect.
    /// </summary>
    public static string Language
    {
        get => language;
        set
        {
            if (value == language)
                return;
            language = value;
            Glyphs.Clear();
        }
    }

    /// <summary>
    /// Has Skia look through the installed fonts on a worker. It does so once, the first time that anything drawn needs a
    /// font, a paint included, and it opens every font file of the system: a tenth of a second that a launch would
    /// otherwise spend on its main thread before its first frame.
    /// </summary>
    public static void FindInstalledAhead() => Task.Run(() => SKFontManager.Default);

    public static SKFont At(SKTypeface face, float size) =>
        new(face, size)
        {
            // A system font that fills in is often a light one, which looks faint beside Inter.
            Embolden = !face.IsBold && !IsShipped(face),
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>False when no installed font has one of the letters, which would show as a box.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(letter => Find(letter, bold: true).Id != 0);

    /// <summary>The letters of the text that none of the game's own fonts has, which only a system's font can show.</summary>
    public static IEnumerable<Rune> Lacking(string text) =>
        text.EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter) && !Rune.IsWhiteSpace(letter))
            .Where(letter => OwnFace(letter.Value, bold: true) is null || OwnFace(letter.Value, bold: false) is null)
            .Distinct();

    internal static Glyph Find(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((bold, character.Value), out var known))
            return known;
        var face = bold ? Bold : Regular;
        if (!Has(face, character.Value) && !Rune.IsControl(character))
            face = OwnFace(character.Value, bold) ?? Substitute(character.Value) ?? face;
        using var font = At(face, 100);
        var id = font.GetGlyph(character.Value);
        return Glyphs[(bold, character.Value)] = new Glyph(face, id, font.MeasureText([id]) / 100);
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    /// <summary>Inter, or else a shipped font: the language's own first.</summary>
    private static SKTypeface? OwnFace(int character, bool bold)
    {
        var inter = bold ? Bold : Regular;
        if (Has(inter, character))
            return inter;
        return Shipped
            .Value.OrderBy(font => font.Language != Language)
            .Select(font => bold ? font.Bold : font.Regular)
            .FirstOrDefault(face => Has(face, character));
    }

    private static bool IsShipped(SKTypeface face) =>
        Shipped.IsValueCreated && Shipped.Value.Any(font => font.Regular == face || font.Bold == face);

    // A file is FAMILY-LANGUAGE-WEIGHT.otf, in two weights: Medium beside Inter SemiBold, and Bold.
    private static List<ShippedFont> ReadShipped() =>
        [
            .. Content
                .List("fonts", "*.otf")
                .Select(name => (Name: name, Parts: Path.GetFileNameWithoutExtension(name).Split('-')))
                .Where(file => file.Parts.Length == 3)
                .GroupBy(file => file.Parts[1])
                .Select(weights =>
                {
                    var regular = weights.FirstOrDefault(file => file.Parts[2] == "Medium").Name;
                    var bold = weights.FirstOrDefault(file => file.Parts[2] == "Bold").Name;
                    return new ShippedFont(weights.Key, Load(regular ?? bold), Load(bold ?? regular));
                }),
        ];

    private static SKTypeface Load(string? name) =>
        (name is null ? null : SKTypeface.FromFile(Content.PathOf(name)))
        ?? throw new InvalidDataException($"content/{name} is not a font that can be read.");

    // Without fontconfig the manager matches nothing, so the installed families are asked one by one.
    private static SKTypeface? Substitute(int character)
    {
        if (Substitutes.TryGetValue(character, out var known))
            return known;
        var manager = SKFontManager.Default;
        return Substitutes[character] =
            Substitutes.Values.Distinct().FirstOrDefault(face => face != null && Has(face, character))
            ?? manager.MatchCharacter(character)
            ?? manager
                .FontFamilies.Select(manager.MatchFamily)
                .FirstOrDefault(face => face != null && Has(face, character));
    }

    // The font package is an assembly whose first resource is an archive: an index, then the files.
    private static (SKTypeface, SKTypeface) ReadInter()
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter") ?? Stream.Null);
        var metadata = package.GetMetadataReader();
        var resource = metadata
            .ManifestResources.Select(metadata.GetManifestResource)
            .First(each => metadata.GetString(each.Name) == "!AvaloniaResources");
        var section = package.GetSectionData(
            package.PEHeaders.CorHeader?.ResourcesDirectory.RelativeVirtualAddress ?? 0
        );
        var blob = section.GetReader((int)resource.Offset, section.Length - (int)resource.Offset);
        var archive = blob.ReadBytes(blob.ReadInt32());

        using var index = new BinaryReader(new MemoryStream(archive));
        var firstFile = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        var files = Enumerable
            .Range(0, index.ReadInt32())
            .Select(_ => (Path: index.ReadString(), Offset: index.ReadInt32(), Size: index.ReadInt32()))
            .ToDictionary(file => Path.GetFileName(file.Path));
        return (Load("Inter-SemiBold.ttf"), Load("Inter-Bold.ttf"));

        SKTypeface Load(string name) =>
            SKTypeface.FromData(SKData.CreateCopy(archive.AsSpan(firstFile + files[name].Offset, files[name].Size)));
    }
}

/// <summary>One family of content/fonts, with the language whose texts it was made for.</summary>
internal sealed record ShippedFont(string Language, SKTypeface Regular, SKTypeface Bold);

/// <param name="Advance">As a fraction of the font size.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
