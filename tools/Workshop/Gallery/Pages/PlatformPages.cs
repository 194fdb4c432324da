/*
 * Shows the platform prompts and the screens that open above the game, such as adverts, the store
 * and a notification banner. Prompts are created on the page's scene or by their own static call.
 * Outside wraps an action that puts a screen straight on the stage root, finds that screen there
 * and ties its closing to the page's scene.
 */
using Brindlewick.Game.Framework.Device;
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Platform.HelpDesk;
using Brindlewick.Game.Platform.Notifications;
using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Services;
using Brindlewick.Services.Adverts;
using Brindlewick.Services.Notifications;

namespace Brindlewick.Workshop.Gallery.Pages;

/// <summary>The prompts, and the screens that stand in for the phone's.</summary>
public sealed class PlatformPages : IGalleryPages
{
    /// <summary>
    /// Each package gets a promo page named by its gameId. The two advert pages take packages 0 and
    /// 1, so the list needs at least two.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new("platform-rate", scene => RateGamePopUp.create(scene, null, null)),
            new("platform-like", scene => LikeGamePopUp.create(scene, null, null)),
            new("platform-update", scene => UpdateGamePopUp.create(scene, null, null)),
            new("platform-no-internet", scene => NoInternetPopUp.createWithRetry(scene, null, null)),
            new("platform-notifications", scene => NotificationPopUp.create(scene, null, null)),
            new("platform-support", _ => ZendeskScene.createPopUp()),
            .. CrossPromoPackages.packages.Select(game => new GalleryPage(
                $"platform-promo-{game.gameId}",
                _ => CrossPromoPopUp.showPopUp(game, null)
            )),
            Outside("advert", () => new AdvertScreen(AdType.RewardedVideo, CrossPromoPackages.packages[0]).Open()),
            Outside(
                "advert-over",
                () => new AdvertScreen(AdType.Interstitial, CrossPromoPackages.packages[1]).Open(),
                seconds: 4
            ),
            Outside("mediation-debugger", RewardedAds.enableDebug),
            Outside("store", () => IsPackageInstalled.openStore(GameConfig.PackageId)),
            Outside("community", LikeMiniRoute.openGameGroup),
            Outside("privacy", () => IsPackageInstalled.openUrl(GameConfig.PrivacyPolicyUrl)),
            Outside(
                "banner",
                () =>
                    NotificationBanner.Show(
                        new(
                            "Alice, have you seen Raphael?",
                            "Life in the Mansion isn't the same without you. Come back!🏡🐶🐱",
                            "",
                            "",
                            default
                        ),
                        () => { }
                    )
            ),
        ];

    /// <summary>These screens lie above every scene, so they are closed when the page's scene goes.</summary>
    private static GalleryPage Outside(string name, Action open, double seconds = 1.5) =>
        new(
            $"platform-{name}",
            scene =>
            {
                // The action must add its screen before it returns, since the next line takes the
                // last child of the root to be that screen. If the screen came later, some other
                // child would be closed in its place.
                open();
                var screen = Stage.Root.Children[^1];
                // The way to close is chosen now and not when the scene goes: a SystemScreen gets
                // Close, anything else Destroy.
                scene.Destroyed += screen is SystemScreen system ? system.Close : screen.Destroy;
            },
            Seconds: seconds
        );
}
