/*
 * Flies rewards in two ways. Counter flights wrap their arguments in a FlyTask, set the counter's
 * display back by the whole amount and return it in portions as up to five pieces land; payments
 * run the same steps with the signs turned. Picture and node flights touch no counter: they move
 * things to a point and destroy them there. The start methods return at once and report through
 * the callback in their options, while flyItems and showFlyInOutAnimation are awaited.
 */
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.UI.Rewards;

/// <summary>Makes every reward flight of a scene. A flight always finishes, whatever happens to what is flying.</summary>
public sealed class SceneFlyAnimationViewer : Panel, ISceneFlyAnimationViewer
{
    private const int PIECES = 5;
    private const float PAUSE_BETWEEN_PIECES = 0.07f;
    private const float PAUSE_AFTER_LANDING = 0.1f;
    private const float FLY_SPEED = 1600;
    private const float FLY_IN_OUT_SPEED = 1800;
    private const float PAUSE_BETWEEN_ITEMS = 0.1f;
    private const float FLY_SPEED_ITEMS = 1200;
    private const float MIN_ANIMATION_DURATION = 0.4f;
    private const float SCALE_DURATION = 0.2f;

    /// <summary>Above the first pop-up that opens over its scene, and the pop-up's own flights, which its prizes leave by.</summary>
    private const int DEPTH_ABOVE_POP_UP = GameScene.DEPTH_STEP + 3;
    private const int ITEM_DEPTH = 1000;

    private UTweenManager tween => this.getTweenManager();

    public void startAnimation(
        int amount,
        IConsumablePrizeDestination prizeDestination,
        SceneAnimationViewerParams args
    ) => fly(new FlyTask(amount, prizeDestination, args, isReverse: false)).Forget();

    public void startReverseAnimation(
        int amount,
        IConsumablePrizeDestination prizeDestination,
        SceneAnimationViewerParams args
    ) => fly(new FlyTask(amount, prizeDestination, args, isReverse: true)).Forget();

    public void setParentDepth(int depth) => PanelDepth = depth + DEPTH_ABOVE_POP_UP;

    public void startItemsAnimation(IReadOnlyList<Sprite?>? sprite, ItemsFlyViewerParams flyParams) =>
        flyPictures(sprite ?? [], flyParams).Forget();

    /// <summary>
    /// The list is built before the first flight, so with useCloneOfItems the originals are all
    /// hidden and copied at once, not one by one as their turns come.
    /// </summary>
    public async Task flyItems(IReadOnlyList<Node> items, ItemsFlyViewerParams flyParams)
    {
        var flights = new List<Task>();
        var mover = flyParams.tween ?? tween;
        foreach (var item in items.Select(item => flyParams.useCloneOfItems ? replaceWithCopy(item) : item).ToList())
        {
            if (!item.Exists() || item.Parent is not { } space)
                return;
            // Worked out for each item, as the items may have different parents and positions are
            // local to the parent.
            var end = space.WorldToLocal(flyParams.destinationPosition);
            item.Scale = new Vector2(flyParams.startScale);
            // Runs beside the move and lasts as long as the shortest flight, so the item has its
            // end scale by the time a full flight lands.
            mover.runAction(item, ScaleTo(MIN_ANIMATION_DURATION, flyParams.endScale));
            flights.Add(land(mover, item, end));
            await Wait.Seconds(PAUSE_BETWEEN_ITEMS, Lifetime);
        }

        await Task.WhenAll(flights);
    }

    public async Task showFlyInOutAnimation(
        IConsumableAnimation anim,
        IScenePrizeDestinations prizeDestination,
        int quantity,
        Vector2 consumableSource
    )
    {
        // Set before the move in, because a move out that is due does nothing while the flag is
        // up.
        anim.isAnimationActive = true;
        await MoveInAndOutAnimator.startMoveInAnimation(anim);
        var options = new SceneAnimationViewerParams
        {
            animationType = ConsumableAnimationType.MoveTo,
            animationSpeed = FLY_IN_OUT_SPEED,
            originPosition = consumableSource,
        };
        await prizeDestination.flyAnimationViewer.startAnimationAsync(
            quantity,
            anim.consumablePrizeDestination,
            options
        );
        // Has to be cleared before the wait: the move out that follows it is skipped while pieces
        // count as flying.
        anim.isAnimationActive = false;
        await MoveInAndOutAnimator.startWaitAnimation(anim);
    }

    public Picture? createItem(Sprite sprite, Node? animationZone) =>
        AnimationUtils.createSpriteObjectOptimized(sprite, animationZone, ITEM_DEPTH);

    /// <summary>
    /// Both points must be in the space of the item's parent. A distance of 1200 takes 1 second;
    /// 300 would take 0.25 and is raised to 0.4.
    /// </summary>
    private static float itemDuration(Node item, Vector2 end) =>
        Math.Max(MIN_ANIMATION_DURATION, Vector2.Distance(item.Position, end) / FLY_SPEED_ITEMS);

    /// <summary>Out to the side first, then up or down into the target.</summary>
    private static async Task land(UTweenManager mover, Node item, Vector2 end)
    {
        // The result is ignored on purpose of cleanup: a move that was cut short also ends with
        // the item destroyed.
        await mover.runActionAsync(
            item,
            MoveToBezier(itemDuration(item, end), AnimationUtils.bendBetween(item.Position, end), end)
        );
        item.Destroy();
    }

    /// <summary>
    /// Copies only a picture that has a parent; another node is returned as it is and flies itself.
    /// The original is hidden, not destroyed, so it outlives the flight.
    /// </summary>
    private static Node replaceWithCopy(Node item)
    {
        if (item is not Picture { Parent: { } parent } picture)
            return item;
        var holder = new Node { new Picture(picture.Sprite, picture.Width, picture.Height) };
        (holder.Position, holder.Depth) = (picture.Position, picture.Depth);
        picture.Active = false;
        return parent.Add(holder);
    }

    /// <summary>
    /// While pieces fly to a counter, the pop-ups that open by themselves wait for them to land, rather than open over
    /// them and under pieces that would cross their panels; the counter counts every piece in the meantime.
    /// </summary>
    private async Task fly(FlyTask task)
    {
        // An amount of zero or less skips to the callback, which also keeps portionOf from
        // dividing by zero pieces.
        if (task.amount > 0)
        {
            // Kept in a local, so that the scene unblocked at the end is the one blocked here,
            // even if another has become active.
            var scene = GetInParents<GameScene>() ?? GameScene.activeScene;
            scene?.blockInGameRoutes();
            try
            {
                // Freeze first, then step back. With a balance gone from 100 to 107, the display
                // drops to 100 and climbs to 107 as the pieces land.
                task.counter.enableAnimationMode();
                task.show(-task.amount);
                var flights = new List<Task>();
                for (var i = 0; i < task.pieces; i++)
                {
                    await Wait.Seconds(PAUSE_BETWEEN_PIECES, Lifetime);
                    flights.Add(flyPiece(task, i));
                }

                await Task.WhenAll(flights);
                await Wait.Seconds(PAUSE_AFTER_LANDING, Lifetime);
                task.counter.disableAnimationMode();
            }
            finally
            {
                scene?.unblockInGameRoutes();
            }
        }

        task.args.onAnimationFinished?.Invoke();
    }

    private async Task flyPiece(FlyTask task, int index)
    {
        // Without a piece, or with one that has no parent, the flight is skipped but the portion
        // below is still counted.
        var piece = task.createPiece();
        if (piece is { tweenNode: { Parent: { } space } node })
        {
            var origin = space.WorldToLocal(task.args.originPosition);
            var counter = space.PositionOf(task.prizeDestination.destination);
            var (start, end) = task.isReverse ? (counter, origin) : (origin, counter);
            var speed = task.args.animationSpeed > 0 ? task.args.animationSpeed : FLY_SPEED;
            // Unlike item flights this has no shortest time: at the default speed a distance of
            // 400 takes 0.25 seconds.
            var duration = Vector2.Distance(start, end) / speed;
            var path =
                task.args.animationType == ConsumableAnimationType.MoveTo
                    ? MoveTo(duration, end)
                    : MoveToBezier(duration, AnimationUtils.bendBetween(start, end), end);
            node.Position = start;
            piece.onAnimationStarted();
            await tween.runActionAsync(node, path);
        }

        // Reached also when the move was cut short, so the portions still add up to the whole
        // amount.
        var portion = task.portionOf(index);
        task.show(portion);
        task.args.onOnePortionAdded?.Invoke(portion);
        piece?.onAnimationFinished();
        piece?.tweenNode.Destroy();
    }

    private async Task flyPictures(IReadOnlyList<Sprite?> sprites, ItemsFlyViewerParams options)
    {
        // Pairing comes before the null check, so each sprite keeps its own origin. Pairs end with
        // the shorter list.
        var pictures = sprites.Zip(options.originPosition).Where(pair => pair.First != null).ToList();
        if (pictures.Count > 0 && options.parent == null)
            Log.Exception(new InvalidOperationException("startItemsAnimation parent is null"));

        var scene = GameScene.activeScene;
        var flights = new List<Task>();
        // The parent is checked before the pause and again after it, since it can go in between;
        // with no parent nothing flies.
        foreach (var (sprite, origin) in pictures.TakeWhile(_ => options.parent.Exists()))
        {
            await Wait.Seconds(PAUSE_BETWEEN_ITEMS, Lifetime);
            if (sprite != null && options.parent.Exists())
                flights.Add(flyPicture(sprite, origin, options.parent, options));
        }

        await Task.WhenAll(flights);
        // Flights also end by being cut short.
        if (scene is not { isRetired: true })
            options.onAnimationFinished?.Invoke();
    }

    private Task flyPicture(Sprite sprite, Vector2 origin, Node space, ItemsFlyViewerParams options)
    {
        // In a holder that is no widget, so that a parent with a layout leaves it alone.
        var item = space.Add(
            new Node { Position = space.WorldToLocal(origin), Scale = new Vector2(options.startScale) }
        );
        // The holder flies and sounds even if no picture could be made for it.
        createItem(sprite, item)?.Sized(options.size, options.size);
        item.AddComponent<ProductFlySound>();

        var end = space.WorldToLocal(options.destinationPosition);
        // Never negative, as a flight lasts at least 0.4 seconds. A distance of 600 takes 0.5: 0.2
        // to grow, 0.1 to hold, 0.2 to shrink.
        var cruise = itemDuration(item, end) - 2 * SCALE_DURATION;
        tween.runAction(
            item,
            Ease(Easing.EaseInOut, ScaleTo(SCALE_DURATION, 1))
                .then(DelayTime(cruise))
                .then(ScaleTo(SCALE_DURATION, options.endScale))
        );
        return land(tween, item, end);
    }

    private sealed record FlyTask(
        int amount,
        IConsumablePrizeDestination prizeDestination,
        SceneAnimationViewerParams args,
        bool isReverse
    )
    {
        /// <summary>
        /// Small amounts fly one piece per unit: 3 gives three pieces. An amount of 7 gives five,
        /// carrying 1, 1, 1, 1 and 3.
        /// </summary>
        public int pieces => Math.Min(amount, PIECES);

        public IConsumableAutoUpdate counter => prizeDestination.autoUpdate;

        /// <summary>Equal shares; the last piece also carries what the division leaves over.</summary>
        public int portionOf(int index) => amount / pieces + (index == pieces - 1 ? amount % pieces : 0);

        /// <summary>Moves the counter's display towards the true balance, or away from it for a negative step.</summary>
        public void show(int step)
        {
            // For a reward, -7 subtracts and each portion adds. For a payment from 100 to 93, -7
            // adds, so the display returns to 100, and the portions count it down.
            if (step > 0 != isReverse)
                counter.addCount(Math.Abs(step));
            else
                counter.subtractCount(Math.Abs(step));
        }

        public IConsumablePrizeFlyingPiece? createPiece()
        {
            // A failure here is logged and treated as no piece, so the other pieces fly on and the
            // counter still gets this portion.
            try
            {
                return counter.createPrizePiece();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                return null;
            }
        }
    }
}
