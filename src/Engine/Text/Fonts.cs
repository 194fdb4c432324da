using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Brindlewick.Engine.Text;

/// <summary>Inter, with the system's fonts filling in the scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<(SKTypeface Regular, SKTypeface Bold)> Inter = new(ReadInter);
    private static readonly Dictionary<int, SKTypeface?> Substitutes = [];
    private static readonly Dictionary<(bool, int), Glyph> Glyphs = [];

    public static SKTypeface Regular => Inter.Value.Regular;

    public static SKTypeface Bold => Inter.Value.Bold;

    public static SKFont At(SKTypeface face, float size) =>
        new(face, size)
        {
            // A system font that fills in is often a light one, which looks faint beside Inter.
            Embolden = !face.IsBold,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>False when no installed font has one of the letters, which would show as a box.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(letter => Find(letter, bold: true).Id != 0);

    internal static Glyph Find(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((bold, character.Value), out var known))
            return known;
        var face = bold ? Bold : Regular;
        if (!Has(face, character.Value) && !Rune.IsControl(character))
            face = Substitute(character.Value) ?? face;
        using var font = At(face, 100);
        var id = font.GetGlyph(character.Value);
        return Glyphs[(bold, character.Value)] = new Glyph(face, id, font.MeasureText([id]) / 100);
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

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

/// <param name="Advance">As a fraction of the font size.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
