using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Products;

/// <summary>Anything that a grant can be bought as.</summary>
public interface IGamePurchase
{
    string productId { get; }
    string fullProductId { get; }
    IGamePurchase? parentPurchase { get; }
    BonusGift benefit { get; }
}
