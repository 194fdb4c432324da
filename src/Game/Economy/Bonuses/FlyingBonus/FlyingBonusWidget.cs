namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

/// <summary>A little balloon that bobs along with a prize in its basket.</summary>
public sealed class FlyingBonusWidget : Node
{
    /// <summary>Carries the index of the prize.</summary>
    public readonly SignalInt signalOnBonusClick = new();

    private readonly Picture rewardSprite = new(width: 104, height: 104);
    private readonly Picture envelope;
    private readonly Picture basket = new("bonuses/balloon-basket", 120);
    private readonly Picture videoIcon = new(Icons.video, 72);
    private readonly GameButton videoButton;
    private int currentRewardId;

    public FlyingBonusWidget()
    {
        envelope = new Picture("bonuses/balloon", 200)
        {
            rewardSprite.At(Align.Bottom, y: 36),
            basket.At(Align.Bottom),
            videoIcon.On(Align.BottomRight, -44, 18),
        };
        videoButton = Add(new BalloonButton(this, envelope).Named("flying-bonus"));
        videoButton.signalOnClick.AddListener(() => signalOnBonusClick.Invoke(currentRewardId));
    }

    public void initBonus(int rewardIndex)
    {
        currentRewardId = rewardIndex;
        rewardSprite.Sprite = FlyingBonusManager.Instance.getRewardById(rewardIndex).prize.sprite;
    }

    /// <summary>
    /// How far above its way the balloon is drawn, and takes its taps; below it where less than naught. It rises and
    /// sinks by this as a balloon drifts in the air, while its way across the map and its pace along it stay as they
    /// are.
    /// </summary>
    internal float lift { get; set; }

    /// <summary>Where the balloon is drawn, lifted, but for its bob, in its parent's units.</summary>
    internal Vector2 drawnPosition => Position + new Vector2(0, lift);

    protected override void Update()
    {
        (videoButton.Y, videoButton.Rotation) = (lift + bob, 4 * MathF.Sin(Clock.Time * 1.1f));
        // Kept as the frames are drawn, the latest last, to catch a press where the player saw it a moment ago.
        if (drawnBefore.Count == drawnBefore.Capacity)
            drawnBefore.RemoveAt(0);
        drawnBefore.Add((Clock.Time, envelope.LocalToWorld(Vector2.Zero)));
    }

    /// <summary>
    /// Where the envelope was drawn in the last frames, and when, in the screen's world: it rises and sinks faster
    /// than it flies, and a finger aimed at it comes down a moment after the eye saw it.
    /// </summary>
    private readonly List<(float time, Vector2 at)> drawnBefore = new(capacity: 30);

    /// <summary>How long ago, in seconds, a place where the balloon was drawn still takes a press aimed at it.</summary>
    private const float AIMING = 0.25f;

    /// <summary>
    /// How far, in the screen's design units, the balloon may have moved since it was drawn at a place for that place
    /// to take a press: farther than it flies or rises in <see cref="AIMING"/>, it was put there, not seen going.
    /// </summary>
    private const float AIMING_REACH = 100;

    private static float bob => BOB_HEIGHT * MathF.Sin(Clock.Time * 1.7f);

    /// <summary>How far up and down the balloon bobs from where it flies.</summary>
    private const float BOB_HEIGHT = 14;

    /// <summary>The room that it sways into, past the envelope's box, with the video mark at its corner.</summary>
    private const float SWAY = 24;

    /// <summary>
    /// Where the balloon may be drawn as it bobs and sways, lifted as it is now, from its own position, in its parent's
    /// units: what it must not fly over is kept this far from its way. It is the same box at every turn of the sway and
    /// under a finger that shrinks it, so that a way found clear as the balloon sets off stays clear as it flies.
    /// </summary>
    internal Rect reach
    {
        get
        {
            var box = envelope.Box;
            var still = envelope.Position + new Vector2(videoButton.X, lift);
            return Rect.Between(box.Min + still, box.Max + still).Grow(BOB_HEIGHT + SWAY);
        }
    }

    /// <summary>
    /// Where the balloon is drawn in this frame, bobbed, swayed and lifted as it is, from its own position, in its
    /// parent's units.
    /// </summary>
    internal Rect drawnReach
    {
        get
        {
            var box = envelope.BoxIn(this);
            var lifted = new Vector2(0, videoButton.Y - lift - bob);
            return Rect.Between(box.Min - lifted, box.Max - lifted);
        }
    }

    /// <summary>
    /// Whether a point of the screen's world lies on the balloon as it is drawn: its envelope, the prize, the basket or
    /// the video mark. The empty corners of its box, beside the ropes and around the envelope, let a tap through to
    /// what lies under them, since a tap on the balloon starts a video at once. Beyond its box, where there is nothing
    /// of it to reach past, a press within a fingertip of its outline lands on it: a fingertip is broad, and the
    /// balloon does not wait for one that came down at its edge. A place where it was drawn a moment ago counts too,
    /// as the finger that the player aimed there comes down after the balloon has risen, sunk or flown on from it.
    /// </summary>
    internal bool isDrawnAt(Vector2 world)
    {
        if (isDrawnNowAt(world))
            return true;
        var now = envelope.LocalToWorld(Vector2.Zero);
        for (var i = drawnBefore.Count - 1; i >= 0; i--)
        {
            var (time, at) = drawnBefore[i];
            if (Clock.Time - time > AIMING)
                break;
            var moved = now - at;
            if (moved.Length() * Stage.UnitsPerWorld <= AIMING_REACH && isDrawnNowAt(world + moved))
                return true;
        }
        return false;
    }

    /// <summary>As <see cref="isDrawnAt"/>, where the balloon is drawn in this frame only.</summary>
    private bool isDrawnNowAt(Vector2 world)
    {
        // In the units of the envelope's picture, which is 128 wide and 200 high, from its top left.
        var local = envelope.WorldToLocal(world);
        var box = envelope.Box;
        if (box.Width <= 0 || box.Height <= 0)
            return false;
        var margin = box.Contains(local) ? OUTLINE : FINGERTIP;
        if (near(rewardSprite, world, margin) || near(basket, world, margin) || near(videoIcon, world, margin))
            return true;
        var (perWide, perHigh) = (ENVELOPE_WIDTH / box.Width, ENVELOPE_HEIGHT / box.Height);
        var x = (local.X - box.Left) * perWide;
        var y = (box.Top - local.Y) * perHigh;
        var (marginAcross, marginDown) = (margin * perWide, margin * perHigh);
        var (across, down) = ((x - 64) / (57 + marginAcross), (y - 56) / (52 + marginDown));
        var onCanopy = across * across + down * down <= 1;
        var onNeck = x >= 40 - marginAcross && x <= 88 + marginAcross && y >= 88 - marginDown && y <= 115 + marginDown;
        return onCanopy || onNeck;
    }

    private const float ENVELOPE_WIDTH = 128;
    private const float ENVELOPE_HEIGHT = 200;

    /// <summary>How far beyond its box, in the balloon's own units, a press near its outline still lands on it.</summary>
    private const float FINGERTIP = 28;

    /// <summary>
    /// How far past the canopy's shape, and the prize's and the basket's boxes, a press inside its box lands on it:
    /// their outlines are drawn astride the edges, and a press on what the player sees must not go through to the map.
    /// </summary>
    private const float OUTLINE = 6;

    private static bool near(Picture picture, Vector2 world, float margin) =>
        picture.ActiveInHierarchy
        && picture.Sprite != null
        && picture.Box.Grow(margin).Contains(picture.WorldToLocal(world));

    /// <summary>
    /// Catches the balloon as a press comes down on it, rather than when the finger is lifted: it flies, bobs, sways
    /// and rises or sinks under a finger that stays put, and a tap that came down on it must not be lost because the
    /// balloon had moved on by the time the finger left the glass.
    /// </summary>
    private sealed class BalloonButton(FlyingBonusWidget balloon, Widget look) : GameButton(look)
    {
        public override bool Contains(Vector2 point) => balloon.isDrawnAt(LocalToWorld(point));

        protected override void OnPress()
        {
            base.OnPress();
            onClick();
        }

        /// <summary>The press has caught it already.</summary>
        protected override void OnClick() { }
    }
}
