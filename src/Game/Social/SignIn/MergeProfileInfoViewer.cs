/*
 * Draws one saved profile as a card with its level, coins, crystals and a Load button. The
 * constructor lays out the card; init then fills in the figures and wires the button, so that a
 * click sends the profile through signalOnLoadClick. init is meant for one call per viewer: each
 * call adds a click listener, and after a second one a click would report both profiles.
 */
namespace Brindlewick.Game.Social.SignIn;

/// <summary>One of the two profiles to choose from.</summary>
public sealed class MergeProfileInfoViewer : Widget
{
    public readonly Signal<MergeProfileDiff> signalOnLoadClick = new();

    private readonly ZiduzLabel labelLevels = Theme.heading();
    private readonly ZiduzLabel labelCoins = Theme.heading();
    private readonly ZiduzLabel labelCrystals = Theme.heading();
    private readonly ZiduzButton buttonLoad = Theme.button("Load", width: 340);

    public MergeProfileInfoViewer(ZiduzLabel heading, string picture) =>
        Add(
            Theme.card(
                new Column(gap: 22)
                {
                    heading.Sized(360, 56),
                    new Picture(picture, 190, 190),
                    amount(Icons.star, labelLevels),
                    amount(Icons.coin, labelCoins),
                    amount(Icons.crystal, labelCrystals),
                    buttonLoad,
                },
                padding: 30
            )
        );

    public void init(MergeProfileDiff diff)
    {
        (labelLevels.text, labelCoins.text, labelCrystals.text) = (
            $"{diff.level}",
            NumbersFormat.formatLongNumber(diff.coins),
            NumbersFormat.formatLongNumber(diff.crystals)
        );
        buttonLoad.signalOnClick.AddListener(() => signalOnLoadClick.Invoke(diff));
    }

    /// <summary>
    /// The label's left inset of 70 makes room for the icon at the pill's left end.
    /// </summary>
    internal static Picture amount(Sprite icon, ZiduzLabel label) =>
        new(Shapes.pill, 310, 68) { label.Fill(new Insets(70, 6, 24, 6)), new Picture(icon, 92).On(Align.Left, 16) };
}
