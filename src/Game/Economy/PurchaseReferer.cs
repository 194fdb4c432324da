namespace Brindlewick.Game.Economy;

/// <summary>The origin of a spend or purchase; the id is a detail such as an offer, and may be empty.</summary>
public sealed record PurchaseReferer(RefererCategory referer, string refererId);
