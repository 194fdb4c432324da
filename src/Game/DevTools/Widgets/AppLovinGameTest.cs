/*
 * Draws the advert buttons of the test panel, offered only while the game is playing. Each press
 * goes through show, which closes the panel and then opens the debugger or the advert; the
 * callbacks given here only log the result.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Platform.Ads.Plugin;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(0)]
public sealed class AppLovinGameTest : UGameTestWidget
{
    public override string getName() => "AppLovin MAX";

    public override bool isActive() => parent.isPlaying;

    public override void drawWidget()
    {
        if (Button("Show MAX Debugger"))
        {
            Log.Info("Show MAX Debugger");
            show(RewardedAds.enableDebug);
        }
        if (Button("Show Rewarded Video"))
            show(() =>
                RewardedAds.showVideo(result => Log.Warning($"[Applovin GameTest] rewarded video result: {result}"))
            );
        if (Button("Show Interstitial"))
            show(() =>
                RewardedAds.showInterstitial(result =>
                    Log.Warning($"[Applovin GameTest] interstitial result: {result}")
                )
            );
    }

    // The adverts are drawn in the game's own window, which the open panel would cover.
    private void show(Action open)
    {
        // On a device, closing also gives up the pointer, which the open panel keeps to itself.
        parent.closeGameTest();
        open();
    }
}
