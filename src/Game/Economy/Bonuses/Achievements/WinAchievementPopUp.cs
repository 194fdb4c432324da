/*
 * Congratulates the player on one achievement, showing its large icon and a button that leads to
 * the full list.
 */
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Economy.Bonuses.Achievements;

public sealed class WinAchievementPopUp(string achievementName) : PopUp
{
    /// <summary>
    /// Created with the pop-up and not in layout, so listeners can be attached through
    /// signalOnShowAll whether or not the layout has been built.
    /// </summary>
    private readonly ZiduzButton seeAll = Theme.button("See all", width: 400).Named("see-all");

    public SignalVoid signalOnShowAll => seeAll.signalOnClick;

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 36)
            {
                Theme.showcase(new Picture(GlobalIconStorage.achievementsStorage.getIcon(achievementName), 340)),
                Theme.body("You have earned a new achievement!"),
                seeAll,
            },
            "Well done!"
        );
}
