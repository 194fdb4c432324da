/*
 * Builds one card of the room list, all of it in the constructor. The manager decides whether the
 * room is open, which selects the card, the picture and either a progress bar with a Play button
 * or a "Coming soon" line. The numbers are read once, so later progress needs a new card. A click
 * leaves through onLocationClick with the room's id, and the owner decides what to open.
 */
namespace Brindlewick.Game.Events.LimitedLocation;

/// <summary>One room in the list: with its progress and a way in, or locked.</summary>
public sealed class LimitedTimeLocationHolder : Picture
{
    public readonly Signal<string> onLocationClick = new();

    public LimitedTimeLocationHolder(string locationId)
    {
        var package = manager.getLocationPackageById(locationId);
        bool isOpen = manager.isOpen(locationId);
        (Name, Sprite, Padding) = (
            $"location-{locationId}",
            isOpen ? Shapes.lightCard : Shapes.card,
            new Insets(28, 24)
        );
        Add(
            new Row(gap: 28)
            {
                new Picture(isOpen ? package?.previewImage : package?.lockPreviewImage, 380, 380),
                new Column(gap: 28)
                {
                    Theme.heading(package?.displayName ?? "", maxLines: 2).FillWidth(),
                    isOpen
                        ? [progress(locationId), enterButton(locationId)]
                        : new Widget[] { Theme.body("Coming soon") },
                }.FillWidth(),
            }.FillWidth()
        );
    }

    private static LimitedTimeLocationManager manager => LimitedTimeLocationManager.Instance;

    private static ProgressBar progress(string locationId)
    {
        int done = manager.getPlayerRoomBoughtDecorCount(locationId);
        // Kept at 1 or more, because a room without info reports 0 and the total is a divisor
        // below.
        int total = Math.Max(1, manager.getTotalRoomDecor(locationId));
        // Rounds up, so that the first item already counts: 1 of 30 gives (100 + 29) / 30 = 4%,
        // while 0 of 30 gives 29 / 30 = 0%. The bar itself uses the exact fraction.
        var percent = Theme.amount(size: 36).With(label => label.text = $"{(done * 100 + total - 1) / total}%");
        return Theme
            .bar(Hue.green, Auto, height: 64)
            .Holding(percent.At(Align.Center))
            .FillWidth()
            .With(bar => bar.Value = (float)done / total);
    }

    private ZiduzButton enterButton(string locationId) =>
        Theme
            .button("Play", width: 320, height: 116)
            .Named("enter")
            .With(button => button.signalOnClick.AddListener(() => onLocationClick.Invoke(locationId)));
}
