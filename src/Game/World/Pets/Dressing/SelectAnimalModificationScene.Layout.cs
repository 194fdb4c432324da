/*
 * Holds the widgets of the dressing screen, places them, and keeps the offer bubble in step with
 * the wardrobe list. An item is first brought into view with scrollIntoView and only then given
 * the bubble by showInfoPanelUnder, which records the list's offset. LateUpdate hides the bubble
 * once the offset differs from that record, so scrolling after showing it would close it.
 */
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.World.Dialogues;

namespace Brindlewick.Game.World.Pets.Dressing;

public sealed partial class SelectAnimalModificationScene
{
    private const float EDGE_MARGIN = 26;

    private readonly Sprite changeSkinBackground = Sprite.Get("pets/parlour");
    private readonly Sprite changeClothBackground = Sprite.Get("pets/boutique");
    private readonly SoundClip soundChooseModificatiion = Sounds.Get("pets/try-on");
    private readonly FullScreenBackground fullScreenBackground = new();
    private readonly TopPanel topPanel = new();
    private readonly SceneFlyAnimationViewer _flyAnimationViewer = new();
    private readonly GameButton exitButton = Theme.closeButton().Named("exit");
    /// <summary>
    /// Input is off because the holder lies over the turntable, and its button would otherwise take
    /// the drags meant to turn the pet.
    /// </summary>
    private readonly AnimalHolder animalHolder = new(animalHeight: 600) { InputEnabled = false };
    private readonly AnimalModificationSpinner animalModificationSpinner = new AnimalModificationSpinner().Named(
        "turntable"
    );
    private readonly AnimalChooseModeButton changeSkinButton = new AnimalChooseModeButton(
        ModificationType.Skin,
        Sprite.Get("pets/skins"),
        Theme.amount("Skins", 46)
    ).Named("skins");
    private readonly AnimalChooseModeButton changeClothButton = new AnimalChooseModeButton(
        ModificationType.Cloth,
        Sprite.Get("pets/clothes"),
        Theme.amount("Clothes", 46)
    ).Named("clothes");
    private readonly Row itemList = new Row(gap: 16).Padded(new Insets(14, 0));
    private readonly ScrollView scroll;
    private readonly ChooseModificationInfoLabel infoLabel = new();
    private readonly Picture infoPanel = new Picture(DialogShapes.bubble, 380, 190).Hidden();
    private readonly Picture infoTail = DialogShapes.tail().With(tail => tail.FlipY = true);
    /// <summary>
    /// The list's offset at the moment the bubble was placed; LateUpdate compares against it.
    /// </summary>
    private float infoPanelOffset;

    /// <summary>
    /// The scroll view is made here because a field initializer cannot refer to itemList, another
    /// instance field.
    /// </summary>
    public SelectAnimalModificationScene() =>
        scroll = Theme.scroll(itemList, 1018, 290, horizontal: true).Named("wardrobe");

    /// <summary>
    /// The skins tab starts lit and the background is the one for skins, so the two have to be
    /// changed together.
    /// </summary>
    protected override Widget layout() =>
        new Stack
        {
            fullScreenBackground.With(background => background.setBackground(changeSkinBackground)),
            animalModificationSpinner.Sized(Stage.Width, 960).At(Align.Top, y: -170),
            animalHolder.At(Align.Top, y: -330),
            new Column(gap: 18)
            {
                new Row(gap: 28) { changeSkinButton.With(button => button.enableButton()), changeClothButton },
                Theme.panel(scroll, padding: 16),
                new Stack(Stage.Width, 226) { infoPanel.Holding(infoTail, infoLabel.At(Align.Center)) },
            }.At(Align.Bottom, y: 30),
            exitButton.At(Align.TopRight, -EDGE_MARGIN, -170),
            topPanel,
            _flyAnimationViewer,
        };

    // The offer goes as soon as the list is moved from under it.
    protected override void LateUpdate() => infoPanel.Active &= scroll.Offset == infoPanelOffset;

    /// <summary>Moves the list no further than it takes to show the whole item.</summary>
    private void scrollIntoView(Widget item)
    {
        // The box is grown by the gap between items, so a little room stays beside the item. If it
        // then sticks out 30 past the right edge, the offset grows by 30; 20 past the left edge,
        // it shrinks by 20; wholly inside, both terms are 0.
        var (box, view) = (item.BoxIn(scroll).Grow(itemList.Gap), scroll.Box);
        scroll.JumpTo(scroll.Offset + Math.Max(0, box.Right - view.Right) + Math.Min(0, box.Left - view.Left));
    }

    private void showInfoPanelUnder(Widget item)
    {
        float x = PositionOf(item).X;
        // The furthest the bubble's centre may go from the middle, leaving half of EDGE_MARGIN,
        // 13, at the side. On a stage 1080 wide, a bubble of 380 gets (1080 - 380) / 2 - 13 = 337.
        float reach = (Stage.Width - infoPanel.Width) / 2 - EDGE_MARGIN / 2;
        infoPanel.Position = new(Math.Clamp(x, -reach, reach), -18);
        // The tail makes up for the clamping and still points at the item: with x at 400 and the
        // bubble held at 337, it sits 63 right of the bubble's centre. The bubble's position must
        // therefore be set first.
        infoTail.Position = new(x - infoPanel.X, infoPanel.Height / 2);
        (infoPanel.Active, infoPanelOffset) = (true, scroll.Offset);
    }
}
