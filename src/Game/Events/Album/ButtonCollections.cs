/*
 * Shows the album button only while the feature is on and the player's level is high enough, which
 * is decided once at start. The badge is set from the manager then, and again when the album
 * closes.
 */
namespace Brindlewick.Game.Events.Album;

/// <summary>Opens the album. It wears a badge while a reward waits there.</summary>
public sealed class ButtonCollections : Widget
{
    private readonly AttentionIcon haveNewReward = new AttentionIcon(48) { animateAmplitude = 0.4f }.Named(
        "album-reward"
    );

    protected override void Build() =>
        Add(Theme.iconButton(Sprite.Get("events/album/album"), 124, Hue.cream, round: true).Named("album"))
            .Holding(haveNewReward.On(Align.TopRight, -14, -16))
            .signalOnClick.AddListener(() => CollectionsPopUpRoute.startRoute(refreshBadge));

    protected override void Start()
    {
        Active = CollectionPopUpManager.Instance.isActiveCollections();
        refreshBadge();
    }

    /// <summary>
    /// Active is tested first, so a hidden button does not search for rewards.
    /// </summary>
    private void refreshBadge() =>
        haveNewReward.Active = Active && CollectionPopUpManager.Instance.checkAttentionIcon();
}
