/*
 * Draws one card of the wardrobe and shows whether its piece is worn, owned or still to be paid
 * for. The owner sets isVideo and isCrystals and then calls updateLayout, which asks
 * AnimalModificationManager for the rest. Nothing here listens for changes, so updateLayout has to
 * be called again after a purchase or a change of outfit.
 */
namespace Brindlewick.Game.World.Pets.Dressing;

public enum ModificationItemStates
{
    Opened = 0,
    LockedWithDay = 1,
    LockedWithCoins = 2,
    LockedWithVideo = 3,
    LockedWithCrystals = 4,
}

/// <summary>One skin or cloth in the list, with a tick when it is worn, or the sign of what pays for it.</summary>
public sealed class ChooseModificationOneItem : Widget
{
    public readonly GameButton button;

    private readonly int _animalId;
    private readonly SerModification _modification;
    private readonly Picture icon = new(width: 200, height: 200);
    private readonly Picture usedIcon = new(Icons.check, 72, 72);
    private readonly StateLayout stateLayout = new();

    public ChooseModificationOneItem(int animalId, SerModification modification)
    {
        (_animalId, _modification, Name) = (animalId, modification, modification.modificationIcon);
        button = Add(
            new GameButton(
                new Picture(Shapes.card, 212, 256)
                {
                    icon.At(Align.Top, y: -12),
                    usedIcon.At(Align.BottomRight, -8, 8),
                    sign(Icons.coin, ModificationItemStates.LockedWithCoins),
                    sign(Icons.video, ModificationItemStates.LockedWithVideo),
                    sign(Icons.crystal, ModificationItemStates.LockedWithCrystals),
                }
            )
        );
        // The picture is chosen once, here. A cloth's icon can depend on the skin worn at this
        // moment, so a later change of skin needs a new call of setModificationSprite.
        setModificationSprite(AnimalModificationManager.Instance.getModificationIcon(animalId, modification));

        Picture sign(Sprite sprite, ModificationItemStates state) =>
            stateLayout.only(new Picture(sprite, 76, 76).At(Align.BottomRight, -8, 6), state);
    }

    /// <summary>
    /// Setting either flag changes nothing on screen until updateLayout runs.
    /// </summary>
    public bool isVideo { get; set; }
    public bool isCrystals { get; set; }

    public void updateLayout()
    {
        var manager = AnimalModificationManager.Instance;
        setUsed(manager.isWorn(_animalId, _modification));
        // Ownership comes before the means of payment, and a default piece counts as owned, so it
        // is Opened. With both flags set, an unowned piece shows the video sign. No sign is tied
        // to Opened, which leaves the corner to the tick.
        stateLayout.setState(
            manager.isOwned(_animalId, _modification) ? ModificationItemStates.Opened
            : isVideo ? ModificationItemStates.LockedWithVideo
            : isCrystals ? ModificationItemStates.LockedWithCrystals
            : ModificationItemStates.LockedWithCoins
        );
    }

    public void setUsed(bool isUsed) => usedIcon.Active = isUsed;

    public void setSelected(bool isSelected) => setBackground(isSelected ? Shapes.greenCard : Shapes.card);

    public void setBackground(Sprite sprite) => button.setBackgroundSprite(sprite);

    public void setModificationSprite(Sprite? sprite) => icon.Sprite = sprite;
}
