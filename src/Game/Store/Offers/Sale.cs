namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public class Sale
{
    public string saleId { get; init; } = "";

    public BackendTime endTime => BackendTime.Unknown;
}
