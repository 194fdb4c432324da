namespace Brindlewick.Game.Events.Common;

/// <summary>A red seal, stuck on askew, for the few words of a price cut.</summary>
public sealed class DiscountBadge : Picture
{
    public DiscountBadge(float size)
        : base("events/discount-seal", size, size) => Rotation = -10;
}
