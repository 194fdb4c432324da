/*
 * Treats every moment as the same day, and keeps no state.
 */
namespace Brindlewick.Game.Store.Offers;

// UNBUILT: daily deals
public sealed class DailyDealsManager : Manager<DailyDealsManager>
{
    public override void init() { }

    public bool isSameDay() => true;
}
