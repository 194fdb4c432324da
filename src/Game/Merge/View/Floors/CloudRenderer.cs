/*
 * Places a cloud's picture with its lock on the clouds panel and passes the lock's two clicks on
 * as signals that carry the cloud. The constructor adds the widget to the board itself, so a
 * caller only has to listen to the signals. It lifts nothing on a click: showCanUnlockAnimation()
 * and runDestroyAnimation() have to be called from outside.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>A cloud with its lock. It takes every touch, so that nothing under it can be reached.</summary>
public sealed class CloudRenderer
{
    /// <summary>In cells: the cloud also covers the edges of its cells.</summary>
    private const float OVERLAP = 0.1f;

    private readonly TableCloudInfo cloud;
    private readonly CloudLock lockViewer;

    public CloudRenderer(IRenderingApi renderingApi, TableCloudInfo cloud)
    {
        this.cloud = cloud;
        var board = renderingApi.tableRenderingInfo;
        lockViewer = new CloudLock(cloud) { Depth = 1 };
        lockViewer.signalOnLockClick.AddListener(() => signalUnlockCloud.Invoke(cloud));
        lockViewer.onUnlockForCrystalsClicked.AddListener(() => signalUnlockCloudForCrystals.Invoke(cloud));
        // The overlap is added once to each dimension, not per cell: a cloud of 2 by 3 cells
        // measures 2.1 by 3.1 cells, rounded to whole units.
        widget = new Picture(CloudSprites.locked)
        {
            Name = $"Cloud_{cloud.cloudId}",
            Size = Vector2.Round(new Vector2(cloud.size.width + OVERLAP, cloud.size.height + OVERLAP) * board.cellSize),
            Position = board.getAreaCenter(cloud.position, cloud.size),
            Depth = renderingApi.getBaseDepth(ZDepth.CloudsDepth, cloud.position),
            HasCollider = true,
        };
        renderingApi.getPanel(ZDepth.CloudsDepth, cloud.position).Add(widget.Holding(lockViewer));
        tween = renderingApi.tween;
    }

    public Picture widget { get; }
    public Signal<TableCloudInfo> signalUnlockCloud { get; } = new();
    public Signal<TableCloudInfo> signalUnlockCloudForCrystals { get; } = new();

    private UTweenManager tween { get; }

    public void showCanUnlockAnimation(CloudLockState state)
    {
        // Clouds without a level requirement keep the state that CloudLock gave them when it was
        // built.
        if (cloud.level <= 0)
            return;
        lockViewer.markAsCanUnlock(state);
        if (state == CloudLockState.ForLevel)
            widget.Sprite = CloudSprites.ready;
    }

    public void runDestroyAnimation()
    {
        // Input goes off first, so that the cloud takes no touches during the 0.3 seconds in which
        // it shrinks; only then is it removed from its parent.
        widget.InputEnabled = false;
        tween.replaceActions(
            widget,
            UTweenAction.Ease(Easing.EaseInBack, UTweenAction.ScaleTo(0.3f, 0)).then(UTweenAction.RemoveFromParent())
        );
    }
}
