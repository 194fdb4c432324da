/*
 * Builds a store shelf in one of three states: inactive without an offer, a locked banner below
 * the required level, or the bundle's contents with a button. The chooser pop-up emits each choice
 * into the manager's subject for this bundle type, and refreshSection copies it to the slots and
 * the button. The button then either opens the chooser, through the subclass's chooseClick, or
 * buys the finished choice.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>The shelf of a bundle that the player builds. It shows whatever was last chosen.</summary>
public abstract class BuildBundleStoreSectionBase : StoreShelf
{
    public readonly ZiduzButton mainButton = Theme.button(width: 250, height: 110);

    /// <summary>
    /// Null when there is no offer or the shelf was built locked, so subclasses must check before
    /// use.
    /// </summary>
    protected readonly Widget? unlockedSection;

    private readonly BundleType currentBundleType;
    private readonly CustomBundleOffer? offer;
    private readonly BundleContents? contents;
    private CustomBundleParams param = new();

    /// <param name="note">Stands above the button.</param>
    /// <param name="lockText">Translated; what the shelf says below the level that opens it, each of its own bundle.</param>
    protected BuildBundleStoreSectionBase(
        BundleType type,
        string title,
        string lockText,
        Hue hue,
        Sprite card,
        Widget note
    )
        : base(title, hue)
    {
        currentBundleType = type;
        offer = bundleManager.getBundleOffer(type);
        Active = offer != null;
        if (offer == null)
            return;
        // The layout is settled here once; returning early leaves contents and unlockedSection
        // null and the button without a listener.
        if (isLocked())
        {
            Add(
                lockedBanner(
                    Theme.body(size: 36, maxWidth: 500).With(label => label.text = lockText),
                    CustomBundleManager.MIN_LEVEL_FOR_ROYAL_BUNDLE
                )
            );
            return;
        }

        contents = new BundleContents(offer, size: 180);
        contents.signalOnSlotClick.AddListener(_ => chooseClick());
        mainButton.signalOnClick.AddListener(onMainClick);
        var row = new Row(GAP)
        {
            contents,
            new Spacer(),
            new Column(gap: 8) { note, mainButton },
        };
        unlockedSection = Add(new Picture(card, WIDTH) { row.FillWidth() }.Padded(22));
        addInfoButton()
            .signalOnClick.AddListener(() =>
                HowToPlayPopUp.create(GameScene.current, null, HowToPlayLayout.RoyalBundle)
            );
    }

    protected static CustomBundleManager bundleManager => CustomBundleManager.Instance;

    /// <summary>
    /// A missing offer counts as locked, and the royal bundle's level applies to every bundle type.
    /// </summary>
    public bool isLocked() =>
        offer == null || LevelManager.Instance.currentLevel < CustomBundleManager.MIN_LEVEL_FOR_ROYAL_BUNDLE;

    protected abstract void chooseClick();

    /// <summary>
    /// Begins with an empty choice, then follows what the chooser emits for this type.
    /// </summary>
    protected override void Awake()
    {
        refreshSection(new CustomBundleParams());
        bundleManager.getBundleParamSubject(currentBundleType).subscribe(this.getContext(), refreshSection);
    }

    private void refreshSection(CustomBundleParams choice)
    {
        param = choice;
        contents?.show(choice.slots);
        // Only a choice with both slots filled carries a gift, so the price appears just when a
        // tap would buy.
        mainButton.buttonText = choice.gift == null ? Translation._("Choose") : $"{offer?.info.priceText}";
    }

    private void onMainClick()
    {
        if (param.gift == null)
        {
            chooseClick();
            return;
        }
        // The purchase gets the current param before the next line replaces it, and is not
        // awaited. The shelf goes back to "Choose" at once, so a second tap opens the chooser
        // instead of buying again.
        bundleManager.buyBundle(currentBundleType, param, RefererCategory.RoyalBundle).Forget();
        refreshSection(new CustomBundleParams());
    }
}
