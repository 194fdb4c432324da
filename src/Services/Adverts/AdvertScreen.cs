/*
 * Shows one game's card full screen and runs a countdown on it. Layout builds the card once from
 * widgets held as fields, and Update then moves them on from elapsed, the one piece of state that
 * the bar, the countdown, the Continue button and IsWatched all follow. The screen does not decide
 * about rewards: whoever opens it listens to Closed and reads IsWatched there.
 */
using Brindlewick.Game.Framework.Device;
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.Theming;
using Brindlewick.Services.Links;

namespace Brindlewick.Services.Adverts;

/// <summary>A short card for one of the maker's games, with a countdown. It can be closed at any time.</summary>
public sealed class AdvertScreen(AdType type, CrossPromoPackage game) : SystemScreen
{
    public const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    /// <summary>
    /// Fixed when the screen is made: 5 seconds for a rewarded video, 3 for an interstitial.
    /// </summary>
    private readonly float duration = type == AdType.RewardedVideo ? RewardedSeconds : InterstitialSeconds;
    private readonly ProgressBar bar = Theme.bar(Hue.green, 760, 84);
    private readonly ZiduzLabel countdown = Theme.amount(size: 40);
    private readonly ZiduzButton continueButton = Theme.button("Continue", width: 460).Named("continue").Hidden();
    private readonly Picture poster = new(width: 900);
    private float elapsed;

    /// <summary>
    /// Raised at most once for each screen, since OpenListing drops the listeners after the first
    /// click.
    /// </summary>
    public event Action? FirstClick;

    public bool IsWatched => elapsed >= duration;

    protected override Color Ground => Palette.advertGround;

    protected override Widget Layout()
    {
        // A package without assets leaves the poster with no sprite, but the link around it still
        // opens the listing.
        poster.Sprite = game.assets is { } assets ? Sprite.Get(assets.popupBackground) : null;
        continueButton.signalOnClick.AddListener(Close);
        var link = new GameButton(poster).Named("poster");
        link.signalOnClick.AddListener(OpenListing);
        return new Stack
        {
            Theme.tag(Theme.amount("Advertisement", 34, Hue.grey), Hue.grey).At(Align.TopLeft, 48, -68),
            new Column(gap: 44)
            {
                Theme.title(size: 104, hue: Hue.blue).With(label => label.text = game.gameName),
                link,
                Theme
                    .body(size: 46, maxWidth: 880)
                    .With(label => (label.text, label.Color) = (StoreListing.Blurb(game), Palette.cream)),
                new Stack(height: 170)
                {
                    bar.Holding(countdown.At(Align.Center)).At(Align.Center),
                    continueButton.At(Align.Center),
                },
            }.At(Align.Center),
            CloseButton().At(Align.TopRight, -40, -40),
        }.Fill();
    }

    protected override void Update()
    {
        // Goes on growing after the countdown ends, so IsWatched stays true once reached, and the
        // bar's value has to be capped at 1.
        elapsed += Clock.UnscaledDelta;
        poster.Rotation = MathF.Sin(elapsed * 1.4f);
        bar.Value = Math.Min(1, elapsed / duration);
        // Rounded up, so that 0 is not shown while time is left: 1.2 seconds into a rewarded
        // video, 3.8 remain and the text says 4.
        var seconds = ("seconds", (int)MathF.Ceiling(duration - elapsed));
        countdown.text =
            type == AdType.RewardedVideo
                ? Translation._("Reward in {seconds}", seconds)
                : Translation._("Back to the game in {seconds}", seconds);
        // The bar and the button share one place in the stack, so just one is active at a time.
        // The countdown sits inside the bar and goes with it, before its number could fall below
        // 0.
        bar.Active = !IsWatched;
        continueButton.Active = IsWatched;
    }

    private void OpenListing()
    {
        // Later clicks still open the store; only the report is limited to one.
        FirstClick?.Invoke();
        FirstClick = null;
        IsPackageInstalled.openStore(game.applicationPackage);
    }
}
