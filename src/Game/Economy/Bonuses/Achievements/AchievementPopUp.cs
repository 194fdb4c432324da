/*
 * Builds the pop-up that lists achievements, with one card for each registered one or a trophy and
 * a short message when the registry is empty.
 */
namespace Brindlewick.Game.Economy.Bonuses.Achievements;

/// <summary>Lists the registered achievements, all as yet to be won.</summary>
public sealed class AchievementPopUp : PopUp
{
    /// <summary>
    /// onClose runs when the pop-up closes and also when it is refused, so a caller waiting on it
    /// can go on either way.
    /// </summary>
    public static void createPopUp(GameScene scene, CallbackVoid onClose) =>
        openPopUp<AchievementPopUp>(
            scene,
            "AchievementPopUp",
            popUp => popUp.signalOnClose.AddListener(() => onClose()),
            onRefused: onClose
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            Achievement.registered.Any()
                ? Theme.scroll(new Column(gap: 16) { Achievement.registered.Select(element) }, height: 1000)
                : new Column(gap: 28)
                {
                    Theme.showcase(new Picture("settings/trophy", 300)),
                    Theme.body("There are no achievements yet."),
                },
            "Achievements"
        );

    /// <summary>
    /// Each card shows the same "unknown" mark, not the achievement's own icon. The fixed label
    /// width and two-line limit bound long translated titles.
    /// </summary>
    private static Widget element(Achievement achievement) =>
        Theme.card(
            new Row(gap: 24)
            {
                new Picture("board/marks/unknown", 110, 110),
                Theme
                    .body(achievement.getTitle(), maxLines: 2)
                    .With(label => (label.Width, label.Align) = (520, Align.Left)),
            }
        );
}
