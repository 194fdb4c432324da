/*
 * Shows the players of the current league in order, with the time left. createPopUp opens the
 * window, and init then starts the timer, connects the signals and fills decorGrid once, so the
 * rows do not follow later changes. The info button leaves the table for whatever the manager's
 * infoButton starts. onClose is tied to the close signal and also covers a refused opening.
 */
using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>The league table.</summary>
public sealed class CollectMagicBallsPopUp : PopUp
{
    private readonly Column decorGrid = new(gap: 10);
    private readonly BackwardTimer timer = new(Theme.amount(size: 38));
    private readonly GameButton infoButton = new GameButton(new Picture(Icons.info, 88)).Named("info");

    private static MagicBallsEventManager manager => MagicBallsEventManager.Instance;

    public static void createPopUp(GameScene parent, CallbackVoid onClose) =>
        openPopUp<CollectMagicBallsPopUp>(
            parent,
            "CollectMagicBallsPopUp",
            popUp => popUp.init(onClose),
            onRefused: onClose
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 14)
            {
                new Picture(MagicBallsArt.landscape, 900)
                {
                    new Picture(MagicBallsArt.ball, 250, 250).At(Align.Center, y: 10),
                    new Picture(Shapes.darkPlate) { timer }
                        .Padded(new Insets(20, 8))
                        .At(Align.BottomRight, -20, 16),
                    infoButton.At(Align.TopLeft, 14, -20),
                },
                Theme.scroll(decorGrid).FillWidth().FillHeight(),
            }
                .Padded(new Insets(0, 10, 0, 0))
                .FillWidth()
                .FillHeight(),
            title: "Magic Balls"
        );

    private void init(CallbackVoid onClose)
    {
        timer.startTimer(manager.getEndTime());
        signalOnClose.AddListener(() => onClose());
        infoButton.signalOnClick.AddListener(onInfoClicked);
        // Index counts from 0 and places from 1, so the first player gets 0 + 1 = 1, and the same
        // number decides which row is highlighted. Without a table the list is simply empty.
        foreach (var (index, player) in (manager.getCurrentTable()?.sortedPlayers ?? []).Index())
            decorGrid.Add(new HumanOneItem(index + 1, player, manager.isPlayerPlace(index + 1), width: 860));
        AnalyticsManager.Instance.logMagicBallsEvent(MagicBallsAnalyticsEvents.OpenCollectMagicBallsPopUp);
    }

    private void onInfoClicked()
    {
        // Hidden before the manager is invoked, so that what it opens does not compete with this
        // table.
        hide();
        manager.infoButton.Invoke();
        AnalyticsManager.Instance.logMagicBallsEvent(MagicBallsAnalyticsEvents.InfoButtonClick);
    }
}
