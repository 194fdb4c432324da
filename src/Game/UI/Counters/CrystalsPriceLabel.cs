namespace Brindlewick.Game.UI.Counters;

/// <summary>A price tag: a crystal beside a number of any width.</summary>
public sealed class CrystalsPriceLabel : Row
{
    private readonly ZiduzLabel labelCrystal;

    public CrystalsPriceLabel(float fontSize = 52)
        : base(gap: 8)
    {
        labelCrystal = Theme.amount(size: fontSize);
        Add([new Picture(Icons.crystal, fontSize * 1.4f), labelCrystal]);
    }

    public void setPrice(int quantity) => setText(NumbersFormat.formatLongNumber(quantity));

    public void setText(string text) => labelCrystal.text = text;
}
