/*
 * Answers that no bundle event runs: both checks are false, and the subject starts out false.
 */
namespace Brindlewick.Game.Store.Offers;

// UNBUILT: build bundles
public sealed class CustomBundleManager : Manager<CustomBundleManager>
{
    public override void init() { }

    public readonly BehaviorSubjectRepeat<bool> bundleSaleTriggered = new(false);

    public bool isGrannyBoardRouteAllowed() => false;

    public bool isEventActive() => false;
}
