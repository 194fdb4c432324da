namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>What every tutorial shows: the guide, an arrow or a hand, and the dark. Its maker hides it again.</summary>
public sealed class Tutorial : Node
{
    public const float GirlY_Top = 322;
    public const float GirlY_Center = -32;
    public const float GirlY_Bottom = -200;
    public const float GirlY_UpperEdge = 145;

    /// <summary>Of a large hole, only this much around the middle is what the player must see.</summary>
    private const float LARGEST_SUBJECT = 420;
    private const float DragSpeed = 800;
    private const float SHORTEST_DRAG_SECONDS = 0.9f;

    private const float GIRL_MARGIN = 24;

    /// <summary>How fast the guide moves, in design units a second, when what she keeps clear of moves.</summary>
    private const float GUIDE_SPEED = 2400;

    private static readonly float[] GirlY = [GirlY_Top, GirlY_Center, GirlY_Bottom, GirlY_UpperEdge];

    public readonly SignalVoid signalSkipTutorialClick = new();
    public readonly SignalVoid signalContinueTutorialClick = new();
    public readonly TutorialContent content;
    public readonly TutorialOverlay? overlay;

    private readonly int depth;
    private readonly PopUp? popUpAtStart = GameScene.activeScene?.topPopUp;
    private float wantedGirlY;
    private Rect? subject;

    /// <summary>What the guide leaves free too where the screen has room beside it and the subject.</summary>
    private Rect? surroundings;

    /// <summary>Finds what else the guide keeps off where the screen has room, asked anew in every frame.</summary>
    private Action<List<Rect>, List<Rect>>? findClearOf;
    private readonly List<Rect> clearOf = [];

    /// <summary>What she covers as little of as she can while she keeps off the rest.</summary>
    private readonly List<Rect> leastCovered = [];
    private readonly List<Rect> covered = [];

    private Tutorial(TutorialTemplate template, TutorialConfig config, int depth)
    {
        this.depth = depth;
        if (template != TutorialTemplate.Plain)
            overlay = Add(new TutorialOverlay(isSquare: template == TutorialTemplate.Square));
        content = Add(new TutorialContent(config.textBlockDesign));
    }

    public string tutorialText
    {
        get => content.girl.label.text;
        set => content.girl.label.text = value;
    }

    public bool isHiding { get; private set; }

    /// <summary>Says these words with a beat of the card, so that words said again are seen to be said.</summary>
    public void say(string text)
    {
        tutorialText = text;
        if (!isHiding)
            content.girl.beat();
    }

    /// <summary>
    /// Answers a press that the lesson does not take, such as the back key in a lesson that must be done: the card
    /// beats, and what is to be pressed shows itself: the arrow or hand points again, and her continue button, where
    /// she waits for it, beats as well. Nothing is answered while a pop-up that opened later hides it.
    /// </summary>
    public void answerIgnoredPress()
    {
        if (isHiding || !InputEnabled || !this.Exists())
            return;
        content.girl.beat();
        content.girl.pointAtContinue();
        if (content.showTutorialArrow)
            content.tutorialArrow.pointAgain();
    }

    /// <summary>
    /// Answers the back key in a lesson that keeps the screen to itself: as any press it does not take, and where she
    /// offers Skip, Skip beats too, as the way out that the key itself does not take.
    /// </summary>
    public void answerBackKey()
    {
        if (isHiding || !InputEnabled || !this.Exists())
            return;
        answerIgnoredPress();
        content.girl.pointAtSkip();
    }

    public static Tutorial create(ISceneLayer scene, TutorialTemplate template) =>
        createWithConfig(scene, template, new());

    public static Tutorial createWithConfig(ISceneLayer scene, TutorialTemplate template, TutorialConfig config)
    {
        var tutorial = scene.Add(new Tutorial(template, config, scene.myDepth + config.additionalDepth));
        tutorial.overlay?.setDepth(tutorial.depth + 5);
        tutorial.content.setDepth(tutorial.depth + 6);
        tutorial.setUpButtons(config);
        tutorial.setUpGuide(config);
        if (config.tutorialArrow is { } arrow)
            tutorial.setUpArrow(arrow);
        return tutorial;
    }

    /// <summary>Makes the hand show a drag, again and again.</summary>
    public static void showTutorialArrowPressAndMove(TutorialArrow arrow, Vector2 from, Vector2 to)
    {
        arrow.tween.stopAllActionsByField(arrow, UTweenAction.Field.Position);
        (arrow.Position, arrow.drag) = (from, (from, to));
        var seconds = Math.Max(SHORTEST_DRAG_SECONDS, Vector2.Distance(from, to) / DragSpeed);
        arrow.tween.runAction(
            arrow,
            UTweenAction.RepeatForever(UTweenAction.MoveTo(seconds, to).then(UTweenAction.MoveTo(0, from)))
        );
    }

    public void cutHole(Rect box)
    {
        overlay?.setHole(box);
        keepInSight(Rect.Around(box.Center, Vector2.Min(box.Size, new(LARGEST_SUBJECT))));
    }

    /// <summary>Moves the guide, where she would stand over this part of the scene.</summary>
    public void keepInSight(Rect box)
    {
        subject = subject?.Union(box) ?? box;
        placeGuide();
    }

    /// <summary>Like <see cref="keepInSight"/>, for a hole much wider than what it shows.</summary>
    public void keepOnlyInSight(Rect box)
    {
        subject = box;
        placeGuide();
    }

    /// <summary>
    /// Moves the guide off this box as well, such as the whole pop-up that the lesson speaks over, where there is a
    /// place on the screen that leaves both it and the subject free; else off the subject alone.
    /// </summary>
    public void keepInSightWherePossible(Rect box)
    {
        surroundings = surroundings?.Union(box) ?? box;
        placeGuide();
    }

    /// <summary>
    /// Moves the guide off these boxes too, where the screen has room between or beside them and the subject, such as
    /// the people on a map: they are found in every frame, since a gliding camera or a walk moves them under her.
    /// </summary>
    /// <param name="find">
    /// Fills the lists, which it is given empty, with boxes in this node's units: those to keep clear of, and those
    /// to cover as little of as the room allows, such as a large picture that the screen cannot leave whole.
    /// </param>
    public void keepClearOf(Action<List<Rect>, List<Rect>> find)
    {
        findClearOf = find;
        placeGuide();
    }

    /// <summary>Fades it out and destroys it.</summary>
    public void hide()
    {
        if (isHiding || !this.Exists())
            return;
        isHiding = true;
        overlay?.hide();
        content.hide(Destroy);
    }

    // A pop-up that opens in mid-lesson may take a depth below the guide's, and must not be covered by her.
    protected override void Update()
    {
        var isInterrupted = GameScene.activeScene?.topPopUp is { } popUp && popUp != popUpAtStart;
        (Alpha, InputEnabled) = (isInterrupted ? 0 : 1, !isInterrupted);
        if (findClearOf == null || isHiding)
            return;
        // What she keeps clear of may move under her, as the camera glides: she goes to her new place, never jumps.
        var was = content.girl.Y;
        placeGuide();
        var step = GUIDE_SPEED * Clock.Delta;
        content.girl.Y = Math.Clamp(content.girl.Y, was - step, was + step);
    }

    private void setUpButtons(TutorialConfig config)
    {
        content.skipButton.signalOnClick.AddListener(signalSkipTutorialClick);
        (content.skipButton.buttonText, content.skipButton.Active) = (config.skipButtonText, config.showSkip);
        if (content.girl.continueButton is not { } next)
            return;
        next.signalOnClick.AddListener(signalContinueTutorialClick);
        if (config.animateContinueButton)
            next.GetOrAdd<AnimationPulseBigSmall>();
        if (config.skipOnBlackOverlayClick)
            content
                .Insert(0, new GameButton().Sized(Stage.Width, Stage.Height))
                .signalOnClick.AddListener(next.signalOnClick);
    }

    private void setUpGuide(TutorialConfig config)
    {
        content.girl.heroSprite.FlipX ^= config.flipTutorialImage;
        if (config.customGirlY is { } worldY)
            wantedGirlY = WorldToLocal(new(0, worldY)).Y;
        else if (config.hintPosition != TutorialHintPosition.Default)
            wantedGirlY = GirlY[(int)config.hintPosition];
        placeGuide();
    }

    private void setUpArrow(TutorialArrowConfig config)
    {
        content.showTutorialArrow = true;
        var arrow = content.updateArrowType(config.type);
        content.positionTutorialArrow(config.arrowPosition, config.arrowAngle, config.arrowSize);
        keepInSight(Rect.Around(config.arrowPosition, new(config.arrowSize)));
        if (!config.moveArrow)
            return;
        showTutorialArrowPressAndMove(arrow, config.arrowPosition, config.moveToPosition);
        keepInSight(Rect.Around(config.moveToPosition, new(config.arrowSize)));
    }

    /// <summary>
    /// At the height nearest to the wanted one that is on the screen and, if there is any, off the subject, what
    /// surrounds it and what she is to keep clear of; else off the subject and those; else as before without them.
    /// </summary>
    private void placeGuide()
    {
        clearOf.Clear();
        leastCovered.Clear();
        findClearOf?.Invoke(clearOf, leastCovered);
        var whole = surroundings is { } around ? subject?.Union(around) ?? around : (Rect?)null;
        content.girl.Y =
            (whole != null ? heightOffOf(whole, withClearOf: true) : null)
            ?? heightOffOf(subject, withClearOf: true)
            ?? (whole != null ? heightOffOf(whole, withClearOf: false) : null)
            ?? heightOffOf(subject, withClearOf: false)
            ?? Math.Clamp(wantedGirlY, -guideLimit, guideLimit);
    }

    private float guideLimit => Stage.Height / 2 - content.girl.Height / 2 - GIRL_MARGIN;

    /// <summary>
    /// The free height that covers least of what is to be least covered and, of those, is nearest to the wanted one,
    /// with her edge against one of the boxes where she must move.
    /// </summary>
    private float? heightOffOf(Rect? main, bool withClearOf)
    {
        covered.Clear();
        if (main is { } box)
            covered.Add(box);
        if (withClearOf)
            covered.AddRange(clearOf);
        var (half, limit) = (content.girl.Height / 2, guideLimit);
        float? best = null;
        var (bestShare, bestDistance) = (float.MaxValue, float.MaxValue);
        void tryAt(float at)
        {
            if (Math.Abs(at) > limit)
                return;
            foreach (var other in covered)
                if (at + half > other.Bottom && at - half < other.Top)
                    return;
            var share = 0f;
            if (withClearOf)
                foreach (var other in leastCovered)
                    share += Math.Max(0, Math.Min(at + half, other.Top) - Math.Max(at - half, other.Bottom));
            var distance = Math.Abs(at - wantedGirlY);
            if (share > bestShare || share == bestShare && distance >= bestDistance)
                return;
            (best, bestShare, bestDistance) = (at, share, distance);
        }
        tryAt(Math.Clamp(wantedGirlY, -limit, limit));
        foreach (var other in covered)
        {
            tryAt(other.Top + half);
            tryAt(other.Bottom - half);
        }
        if (withClearOf)
            foreach (var other in leastCovered)
            {
                tryAt(other.Top + half);
                tryAt(other.Bottom - half);
            }
        return best;
    }
}
