namespace Brindlewick.Game.Store.Offers;

// UNBUILT: build bundles
public sealed class CustomBundleManager : Manager<CustomBundleManager>
{
    public override void init() { }
}
