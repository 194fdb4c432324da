/*
 * Builds a card for each room id and passes their clicks on through one signal, which the route
 * connects to the manager.
 */
namespace Brindlewick.Game.Events.LimitedLocation;

/// <summary>Lists the rooms in town.</summary>
public sealed class LimitedTimeLocationsPopUp : PopUp
{
    public const string POP_UP_NAME = "LimitedTimeLocationsPopUp";

    private const float MOST_LIST_HEIGHT = 1300;

    public readonly Signal<string> signalOnLocationClick = new();

    private readonly Column locationsTable = new(gap: 22) { Padding = new Insets(14, 18) };

    /// <summary>
    /// Created on first use, because a field initialiser cannot read another instance field.
    /// </summary>
    private ScrollView scroll => field ??= Theme.scroll(locationsTable.FillWidth());

    protected override Widget layout()
    {
        foreach (string id in LimitedTimeLocationManager.Instance.getLocationIds())
            locationsTable
                .Add(new LimitedTimeLocationHolder(id).FillWidth())
                .onLocationClick.AddListener(signalOnLocationClick.Invoke);
        return frame(PopUpSize.Big, scroll.FillWidth(), title: "Town Life");
    }

    /// <summary>
    /// Needs the rows that layout has added. A table 900 high gives a list of 900; one of 2000 is
    /// cut to 1300 and scrolls.
    /// </summary>
    protected override void Start() => scroll.Height = Math.Min(locationsTable.Height, MOST_LIST_HEIGHT);
}
