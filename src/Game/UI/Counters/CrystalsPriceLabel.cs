namespace Brindlewick.Game.UI.Counters;

/// <summary>A price tag: a crystal beside a number of any width.</summary>
public sealed class CrystalsPriceLabel : Row
{
    private readonly ZiduzLabel labelCrystal;
    private int? shownPrice;

    public CrystalsPriceLabel(float fontSize = 52)
        : base(gap: 8)
    {
        labelCrystal = Theme.amount(size: fontSize);
        Add([new Picture(Icons.crystal, fontSize * 1.4f), labelCrystal]);
    }

    /// <summary>A panel sets its price in every frame; only a new one is formatted.</summary>
    public void setPrice(int quantity)
    {
        if (quantity == shownPrice)
            return;
        setText(NumbersFormat.formatLongNumber(quantity));
        shownPrice = quantity;
    }

    public void setText(string text) => (labelCrystal.text, shownPrice) = (text, null);
}
