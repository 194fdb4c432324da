/*
 * Defines the shared colours as static fields, parsed from hex text by Colour's implicit
 * conversion. Field initialisers run from top to bottom, so Assorted has to stay below the colours
 * it lists; placed above them it would pick up black defaults.
 */
namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>The colours that all rooms share. A look's source may name any of them, in lower case.</summary>
public static class Palette
{
    /// <summary>
    /// Colour.Outline mixes 68% of this into a shaded colour, so changing it shifts the derived
    /// outlines as well.
    /// </summary>
    public static readonly Colour Ink = "#4a2c17";
    public static readonly Colour Soot = "#33211a";
    public static readonly Colour White = "#ffffff";
    public static readonly Colour Chalk = "#fffaf0";
    /// <summary>
    /// Its brightness of about .96 is above the .8 limit in Look, so a look with this as its main
    /// colour takes the accent for Bold and Contrast.
    /// </summary>
    public static readonly Colour Cream = "#fff4dc";
    public static readonly Colour Stone = "#fbe8c6";
    public static readonly Colour Linen = "#ddd6c6";
    public static readonly Colour Dust = "#a4947c";
    /// <summary>
    /// Its brightness is about .78, just under that limit, so Look treats it as a bold colour; a
    /// slightly lighter gold would switch to the accent.
    /// </summary>
    public static readonly Colour Gold = "#ffc53d";
    public static readonly Colour Brass = "#e2a52e";
    public static readonly Colour Copper = "#e0854a";
    public static readonly Colour Steel = "#b4c6d2";
    public static readonly Colour Iron = "#55606e";
    public static readonly Colour Berry = "#e5534b";
    public static readonly Colour Rose = "#f9a0b0";
    public static readonly Colour Plum = "#9a62b8";
    public static readonly Colour Lilac = "#b79af0";
    public static readonly Colour Sky = "#58b7e8";
    public static readonly Colour Navy = "#3f6cb5";
    public static readonly Colour Teal = "#2fa8a2";
    public static readonly Colour Mint = "#9adbc4";
    public static readonly Colour Leaf = "#6fbf3a";
    public static readonly Colour Fern = "#3f9f4a";
    public static readonly Colour Grass = "#86cc48";
    public static readonly Colour Straw = "#e8c070";
    public static readonly Colour Pine = "#dc9a4c";
    public static readonly Colour Oak = "#b8702f";
    public static readonly Colour Walnut = "#8f5634";
    public static readonly Colour Soil = "#7d5030";
    public static readonly Colour Brick = "#d9825a";
    public static readonly Colour Orange = "#f5923a";
    public static readonly Colour Water = "#6fd0ee";
    public static readonly Colour Glow = "#ffe680";

    /// <summary>For books, jars, flags and other small things that come in a cheerful mix.</summary>
    public static readonly IReadOnlyList<Colour> Assorted = [Berry, Gold, Sky, Leaf, Cream, Plum, Teal];
}
