namespace Brindlewick.Game.Economy.Products;

/// <summary>A store price point, and optionally one of the child offers that share it.</summary>
public sealed record PaymentProductId(string productId, string? childProductId = null)
{
    public override string ToString() =>
        string.IsNullOrEmpty(childProductId) ? productId : $"{productId}:{childProductId}";
}
