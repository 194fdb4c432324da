namespace Brindlewick.Game.Store.Offers;

// UNBUILT: build bundles
public static class BuildBundleMainPopUpRout
{
    public static void onLevelUp() { }
}
