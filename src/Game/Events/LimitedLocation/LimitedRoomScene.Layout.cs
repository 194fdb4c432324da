/*
 * Builds the widget tree of the room scene: the backdrop, the panel that receives the room, the
 * interface panel and the viewer for flying prizes. Room and interface sit in separate panels so
 * that each gets its own depth. Fading uiPanel also takes the top panel, room name, task icon and
 * home button out of view together while a task runs.
 */
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.LimitedLocation;

public sealed partial class LimitedRoomScene
{
    private const float EDGE_MARGIN = 26;

    private readonly TopPanel topPanel = new();
    private readonly TaskIcon taskIcon = new(size: 190);
    private readonly GameButton backButton = Theme.iconButton(Icons.home, 190).Named("home");
    private readonly ZiduzLabel roomName = Theme.title(size: 60);
    private readonly Panel roomPanel = new();
    private readonly Panel uiPanel = new();
    private readonly SceneFlyAnimationViewer flyViewer = new();

    protected override Widget layout() =>
        new Stack
        {
            new CombinedCenteredBackground(Sprite.Get("events/town-life/backdrop")),
            roomPanel,
            uiPanel.Holding(
                topPanel.At(Align.Top),
                Theme.ribbon(roomName).At(Align.Top, y: -190),
                taskIcon.At(Align.BottomLeft, EDGE_MARGIN, 40),
                backButton.At(Align.BottomRight, -EDGE_MARGIN, 40)
            ),
            flyViewer,
        };
}
