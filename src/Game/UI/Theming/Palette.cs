/*
 * Holds the fixed colours of the interface: sets of four matching tones in Hue, and single colours
 * in Palette. Palette takes two of its colours from Hue, which does not refer back, so the static
 * fields of the two can be initialised without a cycle. As a record, Hue compares by its four
 * tones, which lets it serve as part of a cache key.
 */
namespace Brindlewick.Game.UI.Theming;

/// <summary>The four tones of one colour of button, ribbon or bar.</summary>
public sealed record Hue(Color top, Color bottom, Color lip, Color outline)
{
    public static readonly Hue green = of(0xa9e455, 0x6fbf3a, 0x3f8f2c, 0x27611c);
    public static readonly Hue red = of(0xff8f7c, 0xe5534b, 0xad2f3c, 0x771f2b);
    public static readonly Hue blue = of(0x96dcfa, 0x4aaee6, 0x2c79bd, 0x1b4e83);
    public static readonly Hue grey = of(0xd9d4cd, 0xb0a9a1, 0x847c75, 0x57504a);
    public static readonly Hue purple = of(0xd3a0f7, 0xa767e0, 0x743db3, 0x4d2480);
    public static readonly Hue gold = of(0xffe68a, 0xffc53d, 0xdd8a17, 0x7a4412);
    public static readonly Hue cream = of(0xfffdf4, 0xfbe9c3, 0xd9b784, 0x6b3919);

    private static Hue of(uint top, uint bottom, uint lip, uint outline) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip), Color.Hex(outline));
}

public static class Palette
{
    public static readonly Color ink = Color.Hex(0x4a2c17);
    public static readonly Color text = Color.Hex(0x8a5a33);
    public static readonly Color cream = Color.Hex(0xfff4dc);
    public static readonly Color dimmer = Color.Hex(0x2a160c);
    public static readonly Color reward = Color.Hex(0xffdc4e);
    /// <summary>
    /// Follows the green hue's lip, now 0x3f8f2c, so changing that hue changes this text colour
    /// too.
    /// </summary>
    public static readonly Color enough = Hue.green.lip;
    public static readonly Color lacking = Color.Hex(0xc43c40);
    public static readonly Color link = Hue.blue.lip;
    public static readonly Color speech = Color.Hex(0xfffaea);
    public static readonly Color night = Color.Hex(0x14235e);
    public static readonly Color parisInk = Color.Hex(0x2b4775);
    public static readonly Color japanInk = Color.Hex(0x7c2744);

    // Tints, by which a picture is multiplied.
    public static readonly Color underWeb = Color.Hex(0xb4b4b4);
    /// <summary>
    /// The second argument is the opacity, 50 / 255 or about 0.2, so the darkened picture is also
    /// mostly see-through.
    /// </summary>
    public static readonly Color silhouette = Color.Hex(0x575757, 50 / 255f);
    /// <summary>
    /// Multiplying by this keeps about 97% of red, 87% of green and 83% of blue, a slight warm
    /// blush.
    /// </summary>
    public static readonly Color pinned = Color.Hex(0xf8ddd4);

    // The phone's own screens, which are to look unlike the game.
    public static readonly Color systemSheet = Color.Hex(0xfffdf7);
    public static readonly Color advertGround = Color.Hex(0x23465e);
}
