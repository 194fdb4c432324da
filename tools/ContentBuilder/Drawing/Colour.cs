/*
 * Holds channels as fractional numbers on a 0 to 255 scale, so tones can be chained without
 * rounding; only ToString rounds and clamps them into hex.
 */
using System.Globalization;

namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>A base colour, from which a drawing derives its lit, shaded and outline tones.</summary>
public readonly record struct Colour(double Red, double Green, double Blue)
{
    public Colour Outline => Shade(1.5).Mix(Ink, .68);

    public double Brightness => (Red * .3 + Green * .59 + Blue * .11) / 255;

    public static implicit operator Colour(string hex)
    {
        // Expects a mark and six hex digits: "#4a2c17" gives 74, 44, 23.
        var rgb = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new(rgb >> 16, (rgb >> 8) & 255, rgb & 255);
    }

    /// <summary>
    /// A share of 0 keeps this colour and 1 gives the other.
    /// </summary>
    public Colour Mix(Colour other, double share) =>
        new(Red + (other.Red - Red) * share, Green + (other.Green - Green) * share, Blue + (other.Blue - Blue) * share);

    public Colour Lit(double amount = 1)
    {
        // Red gains most and blue least, so light is warm. At amount 1, a red of 100 becomes 100 +
        // 46.5 + 6 = 152.5.
        double Raise(double channel, double rate) =>
            Math.Min(255, channel + ((255 - channel) * rate + channel * .06) * amount);
        return new(Raise(Red, .3), Raise(Green, .24), Raise(Blue, .12));
    }

    /// <summary>Shades towards plum; creams and yellows, which that would muddy, towards amber.</summary>
    public Colour Shade(double amount = 1)
    {
        // Rises from 0 at green 170 to 1 at green 220. Cream gets 1; white gets 0, as its red does
        // not exceed its blue.
        var warmth = Red > Blue + 8 ? Math.Clamp((Green - 170) / 50, 0, 1) : 0;
        double Lower(double channel, double cool, double warm) =>
            channel * (1 - (cool + (warm - cool) * warmth) * amount);
        return new(Lower(Red, .17, .09), Lower(Green, .26, .19), Lower(Blue, .24, .31));
    }

    public override string ToString() => $"#{Channel(Red):x2}{Channel(Green):x2}{Channel(Blue):x2}";

    private static int Channel(double value) => Math.Clamp((int)Math.Round(value), 0, 255);
}
