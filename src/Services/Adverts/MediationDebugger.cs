/*
 * A tester's sheet over a live AdvertPlugin: it keeps no state of its own, reads the plug-in again
 * on each Update, and its button flips NoFill there.
 */
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Adverts;

/// <summary>Shows testers what the ad plug-in has ready, and lets them switch the fill off.</summary>
public sealed class MediationDebugger(AdvertPlugin plugin) : SystemScreen
{
    private readonly ZiduzLabel status = Theme.body(size: 42);
    private readonly ZiduzButton fillButton = Theme
        .button(color: ZiduzButton.Background.SecondaryColor, width: 520)
        .Named("fill");

    protected override Widget Layout()
    {
        fillButton.signalOnClick.AddListener(() => plugin.NoFill = !plugin.NoFill);
        return Sheet("Mediation debugger", new Picture(Icons.video, 220), status, fillButton);
    }

    protected override void Update()
    {
        // With the fill off both types read as not ready, loaded or not; switching it on shows
        // earlier loads as ready without a new request.
        status.text =
            $"Rewarded video: {Describe(AdType.RewardedVideo)}\nInterstitial: {Describe(AdType.Interstitial)}";
        fillButton.buttonText = plugin.NoFill ? "Switch fill on" : "Switch fill off";
    }

    private string Describe(AdType type) => plugin.IsReady(type) ? "ready" : "not ready";
}
