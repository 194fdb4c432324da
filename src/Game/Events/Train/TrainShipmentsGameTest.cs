/*
 * Draws a test panel for trains: pick a track, then send its train or swap its task by calling the
 * manager directly, without the pop-up's checks and animations. currentTrackId keeps the choice
 * from one draw to the next, and a track that isn't opened gets no buttons.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Events.Train;

[UGameTestDeviceWidgetClass(100)]
public sealed class TrainShipmentsGameTest : UGameTestWidget
{
    private int currentTrackId;

    public override string getName() => "Train Feature Test";

    public override bool isActive() => parent.isPlaying && LoadGame.IsGameReady();

    public override void drawWidget()
    {
        var trains = TrainShipmentsManager.Instance;
        currentTrackId = Dropdown("tracks", currentTrackId, [.. Enumerable.Range(0, trains.getMaxTrackIndex())]);
        if (!trains.isTrackOpened(currentTrackId))
            return;
        if (Button("Send train"))
            trains.sendTrain(currentTrackId);
        if (Button("Refresh train task"))
            trains.refreshTrainTaskGameTest(currentTrackId);
    }
}
