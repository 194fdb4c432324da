/*
 * Shows a sunrise above a ribbon, grown in as one piece, and hides itself on a timer that init
 * starts before the caller's callback runs.
 */
namespace Brindlewick.Game.World.Map.Scene.Days;

public sealed class NewDayPopUp : DayPopUp
{
    /// <summary>
    /// Counted from init: the title is full size after 0.1 + 1.4 = 1.5 seconds, which leaves it one
    /// second.
    /// </summary>
    private const float SHOWN_SECONDS = 2.5f;

    private readonly Widget titleItem = new Column
    {
        Theme.showcase(new Picture("map/sunrise", 340)),
        Theme.ribbon(Theme.title("New day")),
    };

    public static void create(GameScene parent, Callback<NewDayPopUp>? callback) =>
        openPopUp<NewDayPopUp>(
            parent,
            "NewDayPopUp",
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    protected override Widget layout() => frameless(titleItem);

    private void init()
    {
        showTitle(titleItem);
        tween.delayTime(SHOWN_SECONDS, hide);
    }
}
