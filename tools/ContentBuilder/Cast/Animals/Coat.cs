/*
 * Decides which colour each part of an animal takes and draws the marking that lies on top. Ears,
 * Socks and Tail choose between the coat's own colours, while OnHead, OnBody and OnTail return art
 * in the space of that part, for Animal to lay over the fur. All of them switch on Marking, and a
 * marking that they do not name gets a default: no art, ears and tail in Fur, and socks in Pale.
 */
namespace Brindlewick.ContentBuilder.Cast.Animals;

/// <summary>
/// A new value compiles without any further change but looks plain until the members of Coat name
/// it. Animal.AddHead also lists the markings that show on the back of the head.
/// </summary>
public enum Marking
{
    Plain,
    Tabby,

    /// <summary>A saddle on the back and a blaze up the face.</summary>
    Saddle,
    Patches,
    Spots,

    /// <summary>Dark ears, tail, paws and muzzle.</summary>
    Points,

    /// <summary>A band over the eyes, and a ringed tail.</summary>
    Bandit,
    Stars,
}

/// <summary>The colours of an animal's fur.</summary>
/// <param name="Pale">Muzzle, bib and socks.</param>
/// <param name="Mark">What the marking is made in.</param>
public sealed record Coat(Colour Fur, Colour Pale, Colour Mark, Marking Marking, Colour Eyes)
{
    private static readonly Colour SecondPatch = "#f5a04a";

    public Colour Ears => Marking is Marking.Plain or Marking.Tabby or Marking.Stars ? Fur : Mark;

    /// <summary>
    /// Animal.Tail compares this with Pale to decide on a pale tip, so a change here can alter the
    /// tail as well.
    /// </summary>
    public Colour Socks => Marking is Marking.Points or Marking.Bandit ? Mark : Pale;

    /// <summary>
    /// Bandit stays with Fur because OnTail lays rings of Mark over it, which would not show on a
    /// tail of the same colour.
    /// </summary>
    public Colour Tail => Marking is Marking.Saddle or Marking.Points or Marking.Patches ? Mark : Fur;

    /// <summary>
    /// Order counts where shapes overlap: the Bandit's pale band is laid first and the dark mask
    /// over it, leaving a pale rim.
    /// </summary>
    public Art OnHead() =>
        Marking switch
        {
            Marking.Tabby => Trace("M5-46v17M-9-45l2 13M19-45l-2 13M-56 2l13 2M-54 13l10-1M58 2l-9 2")
                .Stroke(Mark, 5.4),
            Marking.Saddle => Trace("M2-50C4-24 4-8-6 6H24C14-8 12-28 14-50Z").Fill(Pale),
            Marking.Patches => [Oval(-30, -22, 30, 32).Fill(Mark), Oval(42, -34, 24, 22).Fill(SecondPatch)],
            Marking.Spots =>
            [
                Oval(30, -9, 18, 21).Fill(Mark, .9),
                Trace("M-20-34h1M-4-38h.1M-38 14h1").Stroke(Mark, 7),
            ],
            Marking.Points => Oval(8, 12, 46, 38).Halo(Mark, .9),
            Marking.Bandit =>
            [
                Trace("M-50-8Q-22-40 4-16Q32-40 58-8V30H-50Z").Fill(Pale),
                Trace("M-56 10C-40-24-12-26 6-8C24-26 50-22 60 10C40 20 20 12 6 2C-10 14-34 22-56 10Z").Fill(Mark),
            ],
            Marking.Stars => [Star.Fill(Mark).At(6, -30, .9), Star.Fill(Mark).At(-40, 8, .45)],
            _ => [],
        };

    public Art OnBody() =>
        Marking switch
        {
            Marking.Tabby => Trace("M-40-32q7 12 4 24M-21-34q7 14 4 29M-2-34q5 11 3 22").Stroke(Mark, 6.4),
            Marking.Saddle => Trace("M-48-44C-50 6-4 10 4-44Z").Fill(Mark),
            Marking.Patches => [Oval(-40, -24, 24, 22).Fill(SecondPatch), Oval(-4, -20, 17, 22).Fill(Mark)],
            Marking.Spots => Trace("M-44-16h2M-24-22h1M-14-2h2M2-18h1M-8 18h1M-30-6h.1M-52 0h.1").Stroke(Mark, 9),
            Marking.Stars =>
            [
                Star.Fill(Mark).At(-36, -16, .8, 12),
                Star.Fill(Mark).At(-8, -8, 1, -10),
                Star.Fill(Mark).At(-18, 14, .5),
            ],
            _ => [],
        };

    public Art OnTail() =>
        Marking switch
        {
            Marking.Tabby => Trace("M-50-28l40-8M-50-54l40 2M-36-2l26-20").Stroke(Mark, 6),
            Marking.Bandit => Trace("M-60-22l56-12M-60-48l56 0M-36 6l26-26M-56-76l50 6").Stroke(Mark, 11),
            _ => [],
        };
}
