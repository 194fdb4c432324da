using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Dialogues.FullScreen;
using Brindlewick.Game.World.Dialogues.Story;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using SkiaSharp;

namespace Brindlewick.Tests.Game.World;

[Collection(nameof(DialogueViewerTests))]
public sealed class DialogueViewerTests
{
    private static ChooseLevelScene Scene => (ChooseLevelScene)GameScene.current;

    /// <summary>Alice and Granny take turns.</summary>
    private static SerDialog Talk(params string[] texts) =>
        new()
        {
            phrases =
            [
                .. texts.Select(
                    (text, i) =>
                        new SerDialogPhrase
                        {
                            text = text,
                            hero = i % 2 == 0 ? "Hero" : "Granny",
                            heroPosition = (MDialogPhrase.HeroPosition)(i % 2),
                        }
                ),
            ],
        };

    private static GameDriver OnQuietMap()
    {
        var game = new GameDriver(new());
        WorldHerosController.isTurnedOff = true;
        game.LaunchPastIntro();
        return game;
    }

    /// <summary>
    /// The heroine in the middle of the map, at its nearest zoom unless another is given, a remark of hers shown whole
    /// beside her; her feet so many units to the right of the screen's middle, if any.
    /// </summary>
    private static (FloatingDialogViewer viewer, IsoInput input, IsoTransform alice) AliceSpeakingCloseUp(
        GameDriver game,
        float zoom = 1,
        float aside = 0
    )
    {
        var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
        var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
        Assert.NotNull(alice);
        input.setZoomLevel(zoom, animate: false);
        game.Wait(15);
        var camera = alice.Node.WorldPosition - new Vector2(aside, 0) / Stage.UnitsPerWorld * input.getCameraZoom();
        input.setCameraPosition(new(camera, 0), animate: false);
        viewer.startDialog(Talk("Hello, Mum! Yes, I'm eating properly. Granny sees to that."), alice, null);
        game.Wait(1);
        Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
        return (viewer, input, alice);
    }

    [Fact]
    public void TheChatShowsFourPiecesAtMostAndIgnoresHastyTaps() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (chat, answers) = (Scene.SMSLikeDialogViewer, new List<bool>());
            var talk = Talk("p1", "p2", "p3", "p4", "p5");
            talk.phrases[2].hero = "Stranger";

            chat.startDialog(null, talk, answers.Add);
            chat.startDialog(null, Talk("refused"), answers.Add);
            game.Wait(1);
            Assert.True(GameDriver.Shows("p1") && GameDriver.Shows("Alice"));
            Assert.False(GameDriver.Shows("dialog-skip"));
            for (var i = 0; i < 4; i++)
            {
                game.Tap("dialog-next");
                chat.onNextDialogClick();
                game.Wait(1.5);
                Assert.True(GameDriver.Shows("dialog-skip"));
            }
            Assert.Equal(
                ["p2", "p3", "p4", "p5"],
                talk.phrases.Select(phrase => $"{phrase.text}").Where(GameDriver.Shows)
            );
            game.Tap("dialog-next");
            game.Wait(1);
            Assert.Equal([false, true], answers);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AChatBubbleGrowsInWithItsWordsAndIsNeverSeenEmpty() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var chat = Scene.SMSLikeDialogViewer;
            const string Line = "Granny? I came as soon as I got your letter.";
            chat.startDialog(null, Talk(Line), null);
            static float opacity(Node node)
            {
                var alpha = 1f;
                for (var at = node; at != null; at = at.Parent)
                    alpha *= at.Alpha;
                return alpha;
            }
            var (framesGrowing, widths) = (0, new List<float>());
            for (var frame = 0; frame < 120; frame++)
            {
                game.Frames.Step();
                if (chat.GetInChildren<SMSDialogPiece>().FirstOrDefault() is not { } piece)
                    continue;
                var bubble = Assert.Single(
                    piece.GetInChildren<Picture>(),
                    picture => picture.Sprite == DialogShapes.bubble
                );
                if (opacity(bubble) <= 0 || bubble.WorldBox.Width <= 0)
                    continue;
                var words = Assert.Single(piece.GetInChildren<Label>(), label => label.PlainText.Contains(Line));
                Assert.True(
                    opacity(words) > 0,
                    $"The bubble showed {bubble.WorldBox.Width} wide without its words at frame {frame}."
                );
                framesGrowing += widths.Count > 0 && bubble.WorldBox.Width > widths[^1] ? 1 : 0;
                widths.Add(bubble.WorldBox.Width);
            }
            Assert.True(framesGrowing > 3, "The bubble did not grow in.");
            Assert.True(widths[0] >= widths[^1] / 2, $"The bubble first showed {widths[0]} of its {widths[^1]} wide.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// How far the button swells, on the screen, after a press of the back key, and for how long it stays at least a
    /// twentieth larger than at rest: a player who presses must see it answered.
    /// </summary>
    private static (float Most, double Seconds) SwellAfterEscape(GameDriver game, Widget button, float resting)
    {
        game.Press(Key.Escape);
        var (most, frames) = (0f, 0);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames.Step();
            var swell = button.WorldBox.Width / resting;
            most = Math.Max(most, swell);
            frames += swell >= 1.05f ? 1 : 0;
        }
        return (most, frames * VirtualStage.FrameSeconds);
    }

    [Fact]
    public void EscapeInAChatSwellsTheNextButtonPlainlyAndTheChatStays() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (chat, answers) = (Scene.SMSLikeDialogViewer, new List<bool>());
            chat.startDialog(null, Talk("p1", "p2"), answers.Add);
            game.Until(() => GameDriver.Shows("dialog-next"), "the Next button");
            var next = Assert.Single(chat.GetInChildren<GameButton>(), button => button.Name == "dialog-next");
            var resting = next.WorldBox.Width;
            foreach (var when in new[] { "while the first line comes", "on a line at rest" })
            {
                var (most, seconds) = SwellAfterEscape(game, next, resting);
                Assert.True(
                    most >= 1.12f && seconds >= 0.3,
                    $"{when} the button swelled to {most:0.00} for {seconds:0.00} s"
                );
                Assert.True(GameDriver.Shows("p1") && chat.activeDialog != null);
                game.Wait(1);
            }
            Assert.Empty(answers);

            // Pressed as the dark fades in, before the button shows, it is answered as the button comes.
            chat.onSkipWholeDialogClick();
            game.Wait(1.5);
            chat.startDialog(null, Talk("p1"), answers.Add);
            game.Wait(0.2);
            Assert.False(next.ActiveInHierarchy);
            game.Press(Key.Escape);
            game.Until(() => next.ActiveInHierarchy, "the Next button");
            game.Wait(0.15);
            Assert.True(next.WorldBox.Width / resting >= 1.1f, "the press before the button showed went unanswered");
            Assert.Equal([true], answers);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TheFifthPieceScrollsTheThreadUpByOnePieceWhileTheFirstGoes() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var chat = Scene.SMSLikeDialogViewer;
            chat.startDialog(null, Talk("p1", "p2", "p3", "p4", "p5", "p6"), null);
            game.Wait(1);
            for (var i = 0; i < 3; i++)
            {
                chat.onNextDialogClick();
                game.Wait(1);
            }
            static float top(string text) =>
                GameDriver.OnScreen.OfType<Label>().FirstOrDefault(label => label.PlainText == text) is { } label
                    ? GameDriver.CenterOf(label).Y
                    : float.NaN;
            var before = new[] { "p1", "p2", "p3", "p4" }.Select(top).ToList();

            chat.onNextDialogClick();
            game.Wait(0.1);
            Assert.True(GameDriver.Shows("p1"));
            game.Wait(0.5);
            // On its way up.
            Assert.InRange(top("p2"), before[1] + 1, before[0] + 100);
            game.Wait(0.7);
            Assert.False(GameDriver.Shows("p1"));
            var after = new[] { "p2", "p3", "p4", "p5" }.Select(top).ToList();
            Assert.Equal(before, after, (a, b) => Math.Abs(a - b) < 1);

            // The next piece starts from there, with no jump.
            chat.onNextDialogClick();
            Assert.Equal(after[1], top("p3"), 1f);
            game.Wait(1.5);
            Assert.Equal(before, new[] { "p3", "p4", "p5", "p6" }.Select(top), (a, b) => Math.Abs(a - b) < 1);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TapsOnAClosingChatLeaveTheNextOneAlone() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (chat, ends) = (Scene.SMSLikeDialogViewer, 0);
            chat.SignalOnDialogFinished.AddListener(() => ends++);
            chat.startDialog(null, Talk("a", "b", "c"), _ => chat.startDialog(null, Talk("second"), null));
            game.Wait(1);

            chat.onNextDialogClick();
            chat.onSkipWholeDialogClick();
            game.Wait(0.4);
            chat.onSkipWholeDialogClick();
            chat.onNextDialogClick();
            game.Wait(3);

            Assert.Equal(1, ends);
            Assert.True(GameDriver.Shows("second"));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void APressAsAChatClosesGoesToNobodyAndPressingOnWhereNextStoodDoesNotOpenTheBoard() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (chat, play) = (Scene.SMSLikeDialogViewer, Scene.playButton);
            // The Next button lies over the board's.
            var spot = GameDriver.CenterOf(play);
            float shown()
            {
                var alpha = 1f;
                for (Node? node = play; node != null; node = node.Parent)
                    alpha *= node.Alpha;
                return alpha;
            }
            void talkToTheEnd()
            {
                chat.startDialog(null, Talk("a", "b"), null);
                game.Wait(1.5);
                game.Tap("dialog-next");
                game.Wait(1.5);
                Assert.Equal("dialog-next", Pointer.HitTest(spot)?.Name);
                game.Tap("dialog-next");
                for (var waited = 0.0; shown() < 1; waited += VirtualStage.FrameSeconds)
                {
                    Assert.True(waited < 3, "The display did not come back.");
                    var hit = Pointer.HitTest(spot);
                    Assert.True(
                        hit != null && hit.IsInside(chat),
                        $"{waited:0.00} s after the last line, with the display at {shown():0.00}, a press goes to {hit?.Name}"
                    );
                    game.Frames.Step();
                }
                game.Wait(0.5);
            }
            void expectBoardPress(string after)
            {
                Assert.True(Pointer.HitTest(spot)?.IsInside(play) == true, $"The board's button is dead {after}.");
                Assert.Same(Scene, GameScene.current);
            }

            // A reader who presses on where Next stood, at the pace of the lines, opens nothing; a pause gives the
            // board's button back.
            talkToTheEnd();
            var map = Scene;
            for (var press = 0; press < 5; press++)
            {
                game.Tap(spot);
                game.Wait(0.8);
            }
            Assert.Same(map, GameScene.current);
            game.Wait(3);
            expectBoardPress("after a pause");

            // A press anywhere else shows that the reader has moved on; so does a wait.
            talkToTheEnd();
            game.Tap(GameDriver.CenterOf(Scene.settingsButton));
            game.Wait(0.5);
            game.Press(Key.Escape);
            game.Wait(1);
            expectBoardPress("after a press elsewhere");
            talkToTheEnd();
            game.Wait(3);
            expectBoardPress("seconds after the chat");

            // However it comes back, the display is not pressed while it is still all but unseen.
            Scene.hideAllUI(showUI: false);
            game.Wait(1);
            Scene.hideAllUI(showUI: true);
            for (var waited = 0.0; shown() < 1; waited += VirtualStage.FrameSeconds)
            {
                Assert.True(waited < 3, "The display did not come back.");
                Assert.True(Pointer.HitTest(spot)?.IsInside(play) != true, $"{waited:0.00} s, at {shown():0.00}");
                game.Frames.Step();
            }
            game.Until(() => Pointer.HitTest(spot)?.IsInside(play) == true, "the board's button", 1);

            // One who never pauses gets the board in the end.
            talkToTheEnd();
            var pressed = 0.0;
            for (; GameScene.current == map; pressed += 0.8)
            {
                Assert.True(pressed < 8, "The board's button stays dead to a reader who presses on.");
                game.Tap(spot);
                game.Wait(0.8);
            }
            Assert.True(pressed > 4, $"The board opened {pressed:0.0} s after the chat.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A reader presses Next at her own pace through the lines, and on where it stood once more when the chat has gone:
    /// that opens nothing. A press after a pause, a second press at a reader's pace, or one a moment and a half after
    /// the chat has gone, is meant for the board's button, and opens the board.
    /// </summary>
    [Theory]
    // Once a second, one press past the last line; the board two seconds later.
    [InlineData(1.0, 1, 2.0)]
    // A slower reader, one press past it; the board three seconds later.
    [InlineData(1.6, 1, 3.0)]
    // One who presses on at the map every two seconds means its button by the second press.
    [InlineData(2.0, 1, 2.0)]
    // A slow reader's one press too many, over two seconds after the close, opens nothing either.
    [InlineData(2.4, 1, 2.0)]
    // Once a second, and nothing past it: the board a moment and a half after the dark has gone.
    [InlineData(1.0, 0, 2.3)]
    public void PressesPastAChatAtTheReadersPaceOpenNothingAndAPauseOpensTheBoard(
        double pace,
        int pastTheEnd,
        double pause
    ) =>
        Isolated.Run(
            (Pace: pace, PastTheEnd: pastTheEnd, Pause: pause),
            static given =>
            {
                using var game = OnQuietMap();
                var (chat, map) = (Scene.SMSLikeDialogViewer, Scene);
                var spot = GameDriver.CenterOf(Scene.playButton);
                chat.startDialog(null, Talk("a", "b", "c"), null);
                game.Until(() => GameDriver.Shows("a") && Pointer.HitTest(spot)?.Name == "dialog-next", "the chat");
                var last = Clock.PreciseTime;
                void pressAfter(double seconds)
                {
                    game.Wait(last + seconds - Clock.PreciseTime);
                    last = Clock.PreciseTime;
                    game.Tap(spot);
                }

                pressAfter(given.Pace);
                pressAfter(given.Pace);
                Assert.True(GameDriver.Shows("c"));
                pressAfter(given.Pace);
                for (var press = 1; press <= given.PastTheEnd; press++)
                {
                    pressAfter(given.Pace);
                    game.Wait(0.3);
                    Assert.Null(chat.activeDialog);
                    Assert.True(map == GameScene.current, $"Press {press} past the end opened the board.");
                }
                pressAfter(given.Pause);
                game.Until(() => GameScene.current != map, "the board after a pause", 3);
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// A remark cut short, as a tap on the bench does to the heroine's, fades with its words still in it, and a bubble
    /// that shows is never empty: its words had been cleared first, and an empty bubble faded below her.
    /// </summary>
    [Fact]
    public void ARemarkCutShortFadesWithItsWords() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var viewer = Scene.floatingDialogViewer;
            var speaker = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            game.Wait(15);

            viewer.startDialog(Talk("A remark that the tap cuts short"), speaker, null, inPassing: true);
            game.Wait(1);
            Assert.True(GameDriver.Shows("A remark that the tap cuts short"));
            viewer.stopDialogs(FloatingDialogViewer.SMOOTH_HIDING_DURATION);
            // Nearly gone, a bubble no longer counts as shown, nor do its words.
            for (var waited = 0f; viewer.bubbleOpacity > 0.1f; waited += 0.05f)
            {
                Assert.True(waited < 3, "The bubble never faded.");
                Assert.True(
                    GameDriver.Shows("A remark that the tap cuts short"),
                    $"An empty bubble at {waited:0.00} s."
                );
                game.Wait(0.05);
            }

            // The next remark does not show the last one's words before its own.
            viewer.startDialog(Talk("The next one"), speaker, null);
            game.Wait(0.05);
            Assert.False(GameDriver.Shows("A remark that the tap cuts short"));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void ABubbleStaysForItsLettersAndOutlivesWhatTheLastOneLeft() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, answers) = (Scene.floatingDialogViewer, new List<string>());
            var speaker = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;

            // Alice's greeting comes first.
            game.Wait(15);

            viewer.startDialog(Talk("Brief"), speaker, success => answers.Add($"replaced {success}"));
            game.Wait(0.3);
            viewer.startDialog(Talk("Short"), speaker, success => answers.Add($"stopped {success}"));
            game.Wait(0.3);
            viewer.stopDialogs(0.2f);
            viewer.startDialog(
                Talk("Twenty letters, this", "Then ten.."),
                speaker,
                success => answers.Add($"ended {success}")
            );
            game.Wait(1.9);
            Assert.True(GameDriver.Shows("Twenty letters, this"));
            game.Wait(0.5);
            Assert.True(GameDriver.Shows("Then ten.."));
            game.Tap("speech-bubble");
            game.Wait(0.3);

            viewer.startDialog(
                Talk("Nobody hears this long, long phrase"),
                speaker,
                success => answers.Add($"unseen {success}")
            );
            speaker?.Position += new Vector3(40, 0, 0);
            game.Wait(0.4);
            Assert.Equal(["replaced False", "stopped True", "ended True", "unseen True"], answers);
            // Done, it follows nobody: whoever speaks next is its speaker.
            Assert.Equal((false, null), (viewer.Active, viewer.activeSpeaker));
        });

    [Fact]
    public void ASentenceCutIntoTwoPhrasesShowsWholeInOneBubble() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var viewer = Scene.floatingDialogViewer;
            var speaker = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            game.Wait(15);
            SerDialog remark(string entry) =>
                new ShortPhraseList([entry]).getDialog() ?? throw new InvalidOperationException();

            var ended = false;
            var book = remark("The book says warm colors in the entrance room/can improve appetite!");
            Assert.Equal(2, book.phrases.Count);
            viewer.startDialog(book, speaker, _ => ended = true);
            game.Wait(0.5);
            Assert.True(GameDriver.Shows("The book says warm colors in the entrance room can improve appetite!"));
            // For the letters of both halves.
            game.Wait(6);
            Assert.True(GameDriver.Shows("The book says warm colors in the entrance room can improve appetite!"));
            game.Wait(1.2);
            Assert.True(ended);

            // Whole sentences keep a bubble each.
            viewer.startDialog(remark("Welcome to the Mansion!/ Mind the third step, it bites."), speaker, null);
            game.Wait(0.5);
            Assert.True(GameDriver.Shows("Welcome to the Mansion!"));
            game.Wait(2.2);
            Assert.True(GameDriver.Shows(" Mind the third step, it bites."));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void ARemarkWaitsWhileItsSpeakerIsBehindFurniture() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            Assert.NotNull(alice);
            input.setZoomLevel(1, animate: false);
            game.Wait(15);
            input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
            // A screen on legs, with a gap at its foot, stands just in front of her with her face behind its panel.
            var room = alice.Node.Parent;
            Assert.NotNull(room);
            using var panel = new SKPaint { Color = SKColors.Brown };
            var onLegs = Sprite.Painted(
                new(100, 200),
                (canvas, size) => canvas.DrawRect(0, 0, size.X, size.Y / 2, panel)
            );
            var screenPiece = room.Add(
                new MapPicture(onLegs)
                {
                    Position = alice.Node.Position + new Vector2(0, 1),
                    Z = alice.Node.Z - 0.5f,
                    Scale = new Vector2(2, 2),
                }
            );
            viewer.startDialog(
                Talk("A phrase that nobody sees her say, long enough to wait for her to come out"),
                alice,
                null
            );
            game.Wait(1);
            Assert.True(viewer.isShown);
            Assert.Equal(0, viewer.bubbleOpacity);

            // Raised, it shows her face through the gap under its panel.
            screenPiece.Position += new Vector2(0, 0.6f);
            game.Wait(1.5);
            Assert.Equal(1, viewer.bubbleOpacity, 0.01f);

            // Lowered again, but behind her, it hides her no more.
            (screenPiece.Position, screenPiece.Z) = (screenPiece.Position - new Vector2(0, 0.6f), alice.Node.Z + 0.5f);
            game.Wait(1.5);
            Assert.Equal(1, viewer.bubbleOpacity, 0.01f);
            Assert.Empty(game.Errors);
        });

    [Theory]
    [InlineData("right-buttons", 430, 660)]
    [InlineData("left-buttons", -470, 300)]
    public void ABubbleKeepsBesideTheButtonsWhichStepAsideForItsSpeaker(string side, float speakerX, float speakerY) =>
        Isolated.Run(
            (Side: side, X: speakerX, Y: speakerY),
            static at =>
            {
                using var game = OnQuietMap();
                var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
                var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
                Assert.NotNull(alice);
                var columns = Scene.GetInChildren<Column>().Where(widget => widget.Name.EndsWith("-buttons")).ToList();
                // The stickers of a few running events.
                columns.ForEach(column => column.Add(new Widget(170, 640)));
                input.setZoomLevel(1, animate: false);
                game.Wait(15);

                var middle = alice.Node.WorldPosition + new Vector2(0, 0.75f);
                var camera = middle - new Vector2(at.X, at.Y) / Stage.UnitsPerWorld * input.getCameraZoom();
                input.setCameraPosition(new(camera, 0), animate: false);
                game.Wait(0.1);
                viewer.startDialog(Talk("A phrase that is long enough to need a wide bubble"), alice, null);
                // No bubble shows before the first phrase, and nothing steps aside for it.
                game.Wait(0.05);
                Assert.Equal(0, viewer.bubbleOpacity);
                Assert.All(columns, column => Assert.Equal((1f, true), (column.Alpha, column.InputEnabled)));
                game.Wait(1);

                var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
                var bubble = viewer.bubbleBox;
                Assert.False(bubble.IsEmpty);
                Assert.Equal(bubble, bubble.Intersect(screen));
                foreach (var column in columns)
                {
                    Assert.True(bubble.Intersect(column.BoxIn(viewer)).IsEmpty, $"{bubble} under {column.Name}");
                    // Only the column that stands over the speaker steps aside.
                    Assert.Equal(column.Name == at.Side ? 0 : 1, column.Alpha, 0.01f);
                }

                viewer.stopDialogs(0.2f);
                game.Wait(1);
                Assert.All(columns, column => Assert.Equal(1, column.Alpha, 0.01f));
            }
        );

    /// <summary>
    /// The left column stays for a speaker who stands beside it, clear of it; for one under it, it steps aside, but is
    /// back at once, and takes presses, while the pointer is on it, and steps aside again when the pointer leaves.
    /// </summary>
    [Fact]
    public void TheButtonsStayForASpeakerBesideThemAndForThePointerOnThem() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            Assert.NotNull(alice);
            var column = Scene.GetInChildren<Column>().Single(widget => widget.Name == "left-buttons");
            column.Add(new Widget(170, 640));
            input.setZoomLevel(1, animate: false);
            game.Wait(15);
            var box = column.BoxIn(viewer);

            void speakAt(float x)
            {
                viewer.stopDialogs(0.1f);
                game.Wait(1);
                var middle = alice.Node.WorldPosition + new Vector2(0, 0.75f);
                var camera = middle - new Vector2(x, 300) / Stage.UnitsPerWorld * input.getCameraZoom();
                input.setCameraPosition(new(camera, 0), animate: false);
                game.Wait(0.1);
                viewer.startDialog(Talk("A phrase that is long enough to need a wide bubble"), alice, null);
                game.Wait(1);
                Assert.True(viewer.bubbleOpacity > 0);
            }

            // Beside it, her figure clear of its buttons.
            speakAt(box.Right + 80);
            Assert.Equal((1f, true), (column.Alpha, column.InputEnabled));

            speakAt(box.Center.X);
            Assert.Equal((0f, false), (column.Alpha, column.InputEnabled));
            Pointer.Move(box.Center);
            game.Wait(0.05);
            Assert.Equal((1f, true), (column.Alpha, column.InputEnabled));
            Pointer.Move(new(0, -300));
            game.Wait(0.5);
            Assert.Equal((0f, false), (column.Alpha, column.InputEnabled));
            viewer.stopDialogs(0.2f);
            game.Wait(1);
            Assert.Equal(1, column.Alpha, 0.01f);
        });

    [Theory]
    // Up towards the middle, held in by the zone's top.
    [InlineData(500, 146, 950)]
    [InlineData(-900, -546, 950)]
    // Inside the zone when the speaker is beyond it.
    [InlineData(2000, 900, 469)]
    public void ABubbleStandsOffUpTowardsTheMiddleAndInsideItsZone(float speakerX, float x, float y)
    {
        var place = FloatingDialogViewer.placeBubble(
            new(speakerX, 200),
            new(200, 100),
            new(-1000, -1000, 1000, 1000),
            zoom: 1
        );
        Assert.Equal(new Vector2(x, y), Vector2.Round(Assert.NotNull(place)));
    }

    /// <summary>
    /// Someone stands just beyond where the speaker's bubble would first go, their face level with it: the bubble stands
    /// elsewhere, since beside that face it reads as theirs, whatever its tail points at.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 320)]
    [InlineData(0, 510, 280)]
    [InlineData(600, 100, 320)]
    public void ABubbleDoesNotStandLevelBesideAnotherFace(float speakerX, float faceX, float faceY)
    {
        var (speaker, size) = (new Vector2(speakerX, 0), new Vector2(400, 110));
        var face = Rect.Around(new(faceX, faceY), new(100, 120));
        var alone = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, new(-516, -700, 1116, 790), 4.55f));
        // The face stands clear of where the bubble would stand alone, and level with it.
        Assert.False(Rect.Around(alone, size).Grow(16).Overlaps(face));
        Assert.InRange(faceY, alone.Y - size.Y / 2, alone.Y + size.Y / 2);
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(speaker, size, new(-516, -700, 1116, 790), 4.55f, faces: [face])
        );
        var bubble = Rect.Around(place, size);
        var head = speaker + new Vector2(0, 120);
        Assert.False(
            face.Center.Y >= bubble.Bottom
                && face.Center.Y <= bubble.Top
                && Apart(bubble, face.Center) < Apart(bubble, head),
            $"The bubble at {bubble} stands beside the face at {face}, its speaker at {speaker}."
        );

        static float Apart(Rect box, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));
    }

    /// <summary>
    /// Someone stands right by the speaker, head by head: the bubble stands off to her other side, so that its tail
    /// does not run down between the two heads from over the gap between them, where it reads as the other one's;
    /// towards the middle of the zone as ever where the other stands farther off. Seen in the living room, the
    /// heroine's remark stood over the gap between her and the grandmother beside her.
    /// </summary>
    [Theory]
    [InlineData(0, 150, -1)]
    [InlineData(0, 250, -1)]
    [InlineData(600, -150, 1)]
    [InlineData(0, -150, 1)]
    [InlineData(0, 420, 1)]
    public void ABubbleStandsOffAwayFromSomeoneRightBesideItsSpeaker(float speakerX, float apart, int way)
    {
        var (speaker, size, zone) = (new Vector2(speakerX, 0), new Vector2(400, 110), new Rect(-516, -700, 1116, 790));
        var face = Rect.Around(new(speakerX + apart, 110), new(100, 120));
        var place = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, 4.55f, faces: [face]));
        var (foot, tip) = FloatingDialogViewer.tailSlantAt(
            place,
            size,
            speaker,
            FloatingDialogViewer.mouthOf(speaker, 1, default),
            1
        );
        Assert.True(
            Math.Sign(place.X - speaker.X) == way && (apart > 300 || Math.Sign(foot.X - tip.X) != Math.Sign(apart)),
            $"The bubble at {place}, its tail from {foot} to {tip}, for a speaker at {speaker} with a face at {face}."
        );
    }

    /// <summary>
    /// Someone whose face stands just beside where the bubble would first go, its middle a little over the bubble's
    /// edge, its eyes and mouth level with the words: the bubble stands elsewhere, as it does for a face level with its
    /// middle. Seen in a living room, the heroine's bubble stood beside the grandmother's face, a long tail climbing
    /// from it to the heroine, and read as the grandmother's.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(600, 1)]
    public void ABubbleDoesNotStandBesideAFaceWhoseMiddleIsJustOverItsEdge(float speakerX, int way)
    {
        var (speaker, size, zone) = (new Vector2(speakerX, 0), new Vector2(400, 110), new Rect(-516, -700, 1116, 790));
        var alone = Rect.Around(Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, 4.55f)), size);
        // Clear of the bubble's side by more than the gap kept from faces, its middle 20 over the bubble's top edge.
        var faceX = way > 0 ? alone.Right + 16 + 60 : alone.Left - 16 - 60;
        var face = Rect.Around(new(faceX, alone.Top + 20), new(100, 120));
        var place = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, 4.55f, faces: [face]));
        var bubble = Rect.Around(place, size);
        var head = speaker + new Vector2(0, 120);
        Assert.False(
            face.Center.Y - face.Height / 4 <= bubble.Top
                && face.Center.Y + face.Height / 4 >= bubble.Bottom
                && Apart(bubble, face.Center) < Apart(bubble, head),
            $"The bubble at {bubble} stands beside the face at {face}, its speaker at {speaker}, alone at {alone}."
        );

        static float Apart(Rect box, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));
    }

    /// <summary>
    /// The heroine in a crowded kitchen, two faces just over her head with a gap between them a little wider than the
    /// tail's foot, open room above them: her bubble stands over them and sends its tail down through the gap, rather
    /// than open under her feet. Where the gap is narrower than the tail's foot and off her mouth, as between two
    /// people standing farther back, the tail comes down through it beside her mouth, still over her head.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f, 0f, 0f)]
    [InlineData(60f, 60f, 0f, 0f)]
    [InlineData(60f, -40f, 0f, 0f)]
    [InlineData(70f, -200f, 0f, 0f)]
    [InlineData(40f, -200f, -18f, 0f)]
    [InlineData(40f, 100f, 16f, 0f)]
    public void ABubbleSendsItsTailDownBetweenTwoFacesOverItsSpeakersHead(
        float gap,
        float speakerX,
        float gapOffMouth,
        float facesHigher
    )
    {
        var speaker = new Vector2(speakerX, 0);
        var zone = new Rect(-516, -700, 516, 790);
        var ownHead = new Rect(speakerX - 50, 60, speakerX + 50, 175);
        var (gapAt, up) = (speakerX + gapOffMouth, facesHigher);
        Rect[] faces =
        [
            new(gapAt - gap / 2 - 130, 190 + up, gapAt - gap / 2, 320 + up),
            new(gapAt + gap / 2, 185 + up, gapAt + gap / 2 + 130, 315 + up),
        ];
        Rect[] bodies = [faces[0] with { Bottom = 20 }, faces[1] with { Bottom = 15 }];
        Rect[] figures = [faces[0] with { Bottom = -120 }, faces[1] with { Bottom = -125 }];
        foreach (var size in (ReadOnlySpan<Vector2>)[new(617, 109), new(373, 158)])
        {
            var place = Assert.NotNull(
                FloatingDialogViewer.placeBubble(
                    speaker,
                    size,
                    zone,
                    4.55f,
                    [],
                    faces,
                    figures,
                    null,
                    new(16, 54),
                    1,
                    bodies,
                    ownHead: ownHead
                )
            );
            Assert.True(place.Y - size.Y / 2 >= ownHead.Top, $"{place} of {size} not over her head");
            var mouth = FloatingDialogViewer.mouthOf(speaker, 1, ownHead);
            var aside = FloatingDialogViewer.threadingAside(place, size, speaker, mouth, 1, ownHead, faces);
            var (foot, point) = FloatingDialogViewer.tailSlantAt(place, size, speaker, mouth, 1, ownHead, aside ?? 0);
            Assert.All(faces, face => Assert.False(FloatingDialogViewer.slantOverlaps(foot, point, face), $"{face}"));
            Assert.True(Vector2.Distance(point, Vector2.Clamp(point, ownHead.Min, ownHead.Max)) <= 20, $"{point}");
        }
    }

    /// <summary>
    /// Alice on the phone in the living room, Grandpa to her left and Granny to her right, their faces about her
    /// head's height, a pin over the cupboard at the right: long lines find room only under her feet.
    /// </summary>
    private static class OnThePhone
    {
        public static readonly Vector2 Speaker = new(0, 139.9f),
            Wide = new(617, 109),
            Narrow = new(373, 158);
        public static readonly Rect Zone = new(-516, -700, 516, 790),
            OwnHead = new(-82.8f, 187.1f, 58.4f, 328.9f);
        public static readonly Rect[] Pins = [new(316.6f, 73.1f, 507.6f, 392.3f), .. ButtonsKeptClear];
        public static readonly Rect[] Faces =
            [new(126.3f, 168.2f, 242.1f, 308.1f), new(-226.3f, 272.8f, -105.2f, 396.1f)],
            Figures = [new(123.8f, -14.1f, 262.1f, 308.1f), new(-226.3f, 76.4f, -97.4f, 396.1f)],
            Bodies = [new(126.3f, 87.3f, 242.1f, 308.1f), new(-226.3f, 172.2f, -105.2f, 396.1f)];
        public static readonly Vector2 Room = new(16, 16 + 38);

        public static Vector2? Place(Vector2 size, Rect[] bodies, Vector2? keep = null) =>
            FloatingDialogViewer.placeBubble(
                Speaker,
                size,
                Zone,
                4.55f,
                Pins,
                Faces,
                Figures,
                keep,
                Room,
                1,
                bodies,
                ownHead: OwnHead,
                keepSide: keep != null
            );

        public static (Vector2? Place, Vector2? Shape) Shape(Vector2? wide, Vector2? shownAt, Rect[] bodies) =>
            FloatingDialogViewer.placeInShape(
                wide,
                Wide,
                Narrow,
                shownAt,
                mayStay: false,
                Speaker,
                Zone,
                4.55f,
                Pins,
                Faces,
                Figures,
                Room,
                1,
                bodies,
                OwnHead
            );
    }

    /// <summary>
    /// Lines a little narrower than the long ones are tried before the narrow ones, which read badly at two words or
    /// so a line: where they stand as close, they are taken; where they too find room only far up, the narrow ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "narrow")]
    [InlineData(460, 134, "slim")]
    [InlineData(610, 109, "narrow")]
    [InlineData(560, 400, "narrow")]
    public void ABubbleOpensOverItsSpeakerInNarrowerLinesRatherThanUnderHerFeet(
        float slimWidth,
        float slimHeight,
        string expected
    )
    {
        // On the phone on the rug, Granny close at her right, Grandpa up to the left, the cat over her head: the long
        // lines find room only far up over Grandpa's head; the narrower ones stand close over her head, above
        // Granny's, clear of both faces.
        var (speaker, zone, ownHead) = (
            new Vector2(0, -6.7f),
            new Rect(-516, -700, 516, 790),
            new Rect(-85, 40, 58, 182)
        );
        var (wide, narrow) = (new Vector2(617, 109), new Vector2(380, 158));
        Rect[] pins =
        [
            new(-334, -564, -143, -326),
            new(-556, 770, 556, 1014),
            new(-530, -974, -125, -676),
            new(210, -974, 530, -486),
            new(374, 592, 530, 824),
        ];
        Rect[] faces = [new(105, 178, 218, 316), new(-229, 435, -105, 560)],
            bodies = [new(105, 97, 218, 316), new(-229, 337, -105, 560)],
            figures = [new(105, -6, 228, 316), new(-229, 241, -99, 560)],
            pets = [new(-71, 322, 72, 458)];
        var room = new Vector2(16, 16 + 38);
        var farUp = Assert.NotNull(
            FloatingDialogViewer.placeBubble(
                speaker,
                wide,
                zone,
                4,
                pins,
                faces,
                figures,
                margin: room,
                bodies: bodies,
                ownHead: ownHead,
                animals: pets
            )
        );
        var (place, shape) = FloatingDialogViewer.placeInShape(
            farUp,
            wide,
            narrow,
            null,
            false,
            speaker,
            zone,
            4,
            pins,
            faces,
            figures,
            room,
            1,
            bodies,
            ownHead,
            pets,
            slimSize: slimWidth > 0 ? new Vector2(slimWidth, slimHeight) : null
        );
        var taken = expected == "slim" ? new Vector2(slimWidth, slimHeight) : narrow;
        Assert.Equal(taken, shape);
        var bubble = Rect.Around(Assert.NotNull(place), taken);
        Assert.True(bubble.Bottom >= ownHead.Bottom, $"over her shoulders, not at {bubble}");
        Assert.All(faces, face => Assert.False(bubble.Overlaps(face.Grow(16)), $"{bubble} by a face at {face}"));
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, ownHead);
        var end = FloatingDialogViewer.tailEnd(bubble.Center, taken, speaker, mouth, 1, ownHead);
        Assert.True(
            Vector2.Distance(end, Vector2.Clamp(end, ownHead.Min, ownHead.Max)) <= 20,
            $"the tail ends at {end}"
        );
    }

    [Fact]
    public void ABubbleInLongLinesStandsOverItsSpeakerWhereItsLongTailComesDownBesideSomeonesFace()
    {
        // On the phone in the living room: the tail of the usual length would end nearer Grandpa's face than hers,
        // but the tail as drawn comes on down to her head.
        var wide = Assert.NotNull(OnThePhone.Place(OnThePhone.Wide, OnThePhone.Bodies));
        Assert.True(wide.Y - OnThePhone.Wide.Y / 2 >= OnThePhone.OwnHead.Bottom, $"over her shoulders, not at {wide}");
        Assert.Equal((wide, null), OnThePhone.Shape(wide, shownAt: null, OnThePhone.Bodies));
    }

    [Fact]
    public void ABubbleShownKeepsItsLinesWhileOthersStandUnderItWithoutTheirFaces()
    {
        // Shown in long lines over her head; then two walk up at either side, their trunks under its ends, their
        // faces clear of it. Narrower lines would fit between them, but the lines stay as they were being read.
        var (speaker, zone) = (Vector2.Zero, new Rect(-1000, -1000, 1000, 1000));
        var (wide, narrow) = (new Vector2(600, 100), new Vector2(300, 150));
        var shown = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, wide, zone, 1));
        Rect[] trunks = [new(-1000, 150, -220, 1000), new(220, 150, 1000, 1000)];
        Vector2? place(Vector2 size, Vector2? keep) =>
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                1,
                bodies: trunks,
                keep: keep,
                keepSide: keep != null
            );
        var kept = Assert.NotNull(place(wide, shown - speaker));
        Assert.True(kept.Y > speaker.Y && shown.Y > speaker.Y, "it keeps to its side over their trunks");
        var between = Assert.NotNull(place(narrow, null));
        Assert.True(between.Y > speaker.Y, "narrower lines find room over her head between them");
        (Vector2?, Vector2?) shape(Vector2? at) =>
            FloatingDialogViewer.placeInShape(
                kept,
                wide,
                narrow,
                at,
                false,
                speaker,
                zone,
                1,
                [],
                [],
                [],
                default,
                1,
                trunks,
                default
            );
        Assert.Equal((kept, null), shape(shown));
        // Before it has shown, the narrower lines off their trunks serve.
        Assert.Equal((between, narrow), shape(null));
    }

    [Theory]
    // In the garden's top row, her head a little under the counters, Granny to her left: four lines of the usual width
    // find no room over her head, nor beside it, two wider ones do.
    [InlineData(440, 600, true)]
    // Right up under the counters there is no room over her head for any lines: below her, as they were.
    [InlineData(690, 830, false)]
    public void ABubbleUnderTheCountersTakesFewerWiderLinesRatherThanStandBelowItsSpeaker(
        float headBottom,
        float headTop,
        bool wider
    )
    {
        var zone = new Rect(-516, -700, 516, 824);
        var ownHead = new Rect(-60, headBottom, 60, headTop);
        var speaker = new Vector2(0, headBottom - 100);
        var (usual, wide) = (new Vector2(617, 252), new Vector2(897, 156));
        // The counters' row down to 824, with the room kept round it.
        Rect[] pins = [new(-556, 770, 556, 1014)];
        Rect[] faces = [new(-330, headBottom - 20, -210, headTop - 20)],
            figures = [new(-340, headBottom - 350, -200, headTop - 20)],
            bodies = [new(-340, headBottom - 180, -200, headTop - 20)];
        var room = new Vector2(16, 16 + 38);
        var place = FloatingDialogViewer.placeBubble(
            speaker,
            usual,
            zone,
            4,
            pins,
            faces,
            figures,
            margin: room,
            bodies: bodies,
            ownHead: ownHead
        );
        Assert.True(place is not { } at || at.Y + usual.Y / 2 < headBottom, $"four lines at {place} over her head");
        var (shaped, shape) = FloatingDialogViewer.placeInShape(
            place,
            usual,
            null,
            null,
            false,
            speaker,
            zone,
            4,
            pins,
            faces,
            figures,
            room,
            1,
            bodies,
            ownHead,
            widerSize: wide
        );
        Assert.Equal(wider ? wide : null, shape);
        var bubble = Rect.Around(Assert.NotNull(shaped), shape ?? usual);
        Assert.Equal(wider, bubble.Bottom >= headBottom);
        Assert.Equal(bubble, bubble.Intersect(zone));
        Assert.All(faces, face => Assert.False(bubble.Overlaps(face), $"{bubble} over a face at {face}"));
        Assert.False(bubble.Overlaps(new(-556, 824, 556, 1014)), $"{bubble} over the counters");
    }

    [Theory]
    // Shrinking for a shorter phrase, the speaker below and to the right: the bubble draws in towards the speaker.
    [InlineData(-459, 292, 588, 109, 417, 109, -373.5, 292)]
    // Growing, the speaker above and to the left: the bubble spreads away from the speaker.
    [InlineData(400, -300, 200, 100, 500, 200, 550, -350)]
    // Straight over the speaker: it stays over them as it narrows.
    [InlineData(250, 400, 600, 100, 300, 100, 150, 400)]
    public void ANewPhraseResizesTheBubbleAboutTheSideFacingItsSpeaker(
        float x,
        float y,
        float width,
        float height,
        float newWidth,
        float newHeight,
        float newX,
        float newY
    )
    {
        var resized = FloatingDialogViewer.keepingTheNearSide(new(x, y), new(width, height), new(newWidth, newHeight));
        Assert.Equal(new Vector2(newX, newY), resized);
    }

    /// <summary>The map at its nearest zoom about its one task pin, the heroine standing where she stands.</summary>
    private static (FloatingDialogViewer viewer, IsoInput input, IsoTransform alice, TaskPinViewer pin) AliceByThePin(
        GameDriver game
    )
    {
        var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
        var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
        Assert.NotNull(alice);
        var pin = Assert.Single(MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>());
        input.setZoomLevel(1, animate: false);
        game.Wait(15);
        input.setCameraPosition(new(pin.WorldPosition, 0), animate: false);
        return (viewer, input, alice, pin);
    }

    [Fact]
    public void ABubbleOverTheMapLeavesTheTaskPinInSight() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input, alice, pin) = AliceByThePin(game);
            viewer.startDialog(Talk("A phrase that is long enough to need a wide bubble, and more"), alice, null);
            game.Wait(1);

            Vector2 speakerAt(Vector3 place)
            {
                alice.Position = place;
                game.Wait(0.1);
                return viewer.speakerPoint ?? throw new InvalidOperationException($"Alice at {place} is out of view.");
            }
            Rect pinBox()
            {
                var box = pin.buttonBox;
                var (low, high) = (input.camera.ToInterface(box.Min), input.camera.ToInterface(box.Max));
                return Rect.Between(viewer.WorldToLocal(low), viewer.WorldToLocal(high));
            }
            // How a step on the floor moves her on the screen.
            var start = alice.Position;
            var (here, east, south) = (
                speakerAt(start),
                speakerAt(start + Vector3.UnitX) - speakerAt(start),
                speakerAt(start + Vector3.UnitZ) - speakerAt(start)
            );
            var across = east.X * south.Y - east.Y * south.X;
            // She speaks from all round the pin, from some places where her bubble would first have covered it.
            foreach (
                var (x, y) in new[] { (-500f, 700f), (500, 700), (-500, -500), (500, -500), (0, 700), (-500, 100) }
            )
            {
                var goal = pinBox().Center + new Vector2(x, y) - here;
                var (a, b) = (
                    (goal.X * south.Y - goal.Y * south.X) / across,
                    (east.X * goal.Y - east.Y * goal.X) / across
                );
                speakerAt(start + a * Vector3.UnitX + b * Vector3.UnitZ);
                game.Wait(0.2);
                // Under the counters, where no tail can reach her head, the remark waits unseen.
                Assert.False(
                    viewer.bubbleOpacity > 0 && viewer.bubbleBox.Overlaps(pinBox()),
                    $"From {x}, {y}: {viewer.bubbleBox} over {pinBox()}"
                );
            }
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A pin that still grows into place, as pins do after the launch and after a task, is kept clear of where it will
    /// stand: a bubble placed beside the small pin would be under it a moment later.
    /// </summary>
    [Fact]
    public void ABubbleLeavesRoomForAPinThatIsStillGrowingIntoPlace() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input, alice, pin) = AliceByThePin(game);
            game.Wait(1);
            // The pin as drawn, head and point: a tail may pass beside the point.
            Rect[] drawn()
            {
                var bands = new List<Rect>();
                pin.addOutline(bands);
                return
                [
                    .. bands.Select(band =>
                        Rect.Between(
                            viewer.WorldToLocal(input.camera.ToInterface(band.Min)),
                            viewer.WorldToLocal(input.camera.ToInterface(band.Max))
                        )
                    ),
                ];
            }
            var centre = drawn().Aggregate((a, b) => a.Union(b)).Center;
            // Under the pin's point and to its sides, where the bubble's first place is over the pin.
            foreach (var (x, y) in new[] { (-300f, -420f), (0f, -480f), (300f, -420f) })
            {
                viewer.stopDialogs(0);
                StandSeenAt(game, alice, centre + new Vector2(x, y), FACE);
                game.Wait(1);
                var rest = drawn();
                // The pin has only begun to grow: it is drawn at a tenth of its size about its point.
                pin.Scale = new(0.1f);
                viewer.startDialog(Talk("Chapter nine: damp. The book says warm colours help."), alice, null);
                game.Wait(0.5);
                Assert.True(
                    viewer.bubbleOpacity > 0.9f,
                    $"From {x}, {y}: the bubble shows {viewer.bubbleOpacity} only."
                );
                Assert.False(
                    rest.Any(viewer.bubbleBox.Overlaps),
                    $"From {x}, {y}: {viewer.bubbleBox} where the pin comes to stand at {rest.Aggregate((a, b) => a.Union(b))}"
                );
                pin.Scale = Vector2.One;
            }
            Assert.Empty(game.Errors);
        });

    // Her face under the pin's point, and a little to either side of it, seen from afar and close up.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-40, 1)]
    [InlineData(40, 2)]
    [InlineData(0, 3)]
    public void ABubbleStandsOverItsSpeakerUnderAPinThatHasRisenOffHerFace(float aside, int zoom) =>
        Isolated.Run(
            (aside, zoom),
            static setting =>
            {
                var (aside, zoom) = setting;
                using var game = OnQuietMap();
                var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
                var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
                Assert.NotNull(alice);
                var pin = Assert.Single(MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>());
                input.setZoomLevel(zoom, animate: false);
                game.Wait(15);
                input.setCameraPosition(new(pin.WorldPosition, 0), animate: false);
                game.Wait(1);
                Rect pinBox()
                {
                    var box = pin.buttonBox;
                    var (low, high) = (input.camera.ToInterface(box.Min), input.camera.ToInterface(box.Max));
                    return Rect.Between(viewer.WorldToLocal(low), viewer.WorldToLocal(high));
                }
                var rest = pinBox();
                StandSeenAt(game, alice, new(rest.Center.X + aside, rest.Bottom + 20), FACE);
                game.Wait(2);
                viewer.startDialog(
                    Talk("Chapter nine: damp. The book says warm colours in the kitchen help."),
                    alice,
                    null
                );
                game.Wait(1.5);
                var face = Seen(alice.Node, FACE);
                Assert.True(pinBox().Top > rest.Top, $"The pin at {rest} stayed on Alice's face at {face}.");
                Assert.True(
                    Vector2.Distance(viewer.tailTip, face) < 110,
                    $"The tail ends at {viewer.tailTip}, off her face at {face}."
                );
                // And it stays there while she reads on under the pin, breathing and turning the pages.
                for (var frame = 0; frame < 60; frame++)
                {
                    game.Frames.Step();
                    Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
                    Assert.True(
                        viewer.bubbleBox.Bottom > face.Y,
                        $"The bubble {viewer.bubbleBox} stands under Alice's face at {face}, the pin over it at {pinBox()}."
                    );
                }
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    // Where the bubble would first stand: over the head of a speaker high on the left, up towards the middle from one
    // low on the right.
    [InlineData(-600, 600, -700, 900, false)]
    [InlineData(600, -600, 105, 349, false)]
    [InlineData(-600, 600, -700, 900, true)]
    [InlineData(600, -600, 105, 349, true)]
    // A pin under one end of the bubble, and one where the zone's edge has held the bubble back.
    [InlineData(-600, 600, -900, 900, false)]
    [InlineData(950, 0, 455, 900, false)]
    [InlineData(950, 0, 455, 900, true)]
    public void ABubbleLeavesATaskPinOrAFaceAndItsSpeakerInSight(
        float speakerX,
        float speakerY,
        float boxX,
        float boxY,
        bool isFace
    )
    {
        var (speaker, size, zone) = (
            new Vector2(speakerX, speakerY),
            new Vector2(600, 200),
            new Rect(-1000, -1000, 1000, 1000)
        );
        var box = Rect.Around(new(boxX, boxY), new(160, 200));
        Vector2? place(Rect[] boxes) =>
            isFace
                ? FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 1, faces: boxes)
                : FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 1, boxes);

        var unhelped = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 1));
        Assert.True(Rect.Around(unhelped, size).Overlaps(box), $"{unhelped} clear of {box}");

        var bubble = Rect.Around(Assert.NotNull(place([box])), size);
        Assert.False(bubble.Overlaps(box), $"{bubble} over {box}");
        Assert.False(bubble.Contains(speaker), $"{bubble} over {speaker}");
        Assert.Equal(bubble, bubble.Intersect(zone));

        // With no room anywhere beside the speaker, the remark waits.
        Assert.Null(place([zone]));
        // A pin is kept in sight before someone's body, and no place covers a face.
        if (!isFace)
            Assert.Equal(
                place([box]),
                FloatingDialogViewer.placeBubble(speaker, size, zone, 1, [box], figures: [zone])
            );
        Assert.Null(FloatingDialogViewer.placeBubble(speaker, size, zone, 1, faces: [zone]));
    }

    [Fact]
    public void ABubbleLiesOverSomeonesTrunkOnlyWhereNoPlaceBesideItsSpeakerLeavesItFree()
    {
        var (speaker, size, zone) = (new Vector2(0, -300), new Vector2(400, 150), new Rect(-1000, -1000, 1000, 1000));
        // Someone's legs are everywhere about, so every place lies over a figure; the question is whose trunk.
        Rect[] legs = [zone];
        Vector2? place(Rect[] bodies, Vector2? keep = null, bool mayStay = false) =>
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                zoom: 1,
                figures: legs,
                keep: keep,
                bodies: bodies,
                mayStayOverABody: mayStay
            );
        var usual = Assert.NotNull(place([]));
        var trunk = Rect.Around(usual, new(120, 160));

        var aside = Assert.NotNull(place([trunk]));
        var bubble = Rect.Around(aside, size);
        Assert.False(bubble.Overlaps(trunk), $"{bubble} over the trunk at {trunk}");
        Assert.False(bubble.Contains(speaker));
        // With trunks everywhere, the remark shows where it would have, rather than wait.
        Assert.Equal(usual, place([zone]));

        // Shown over someone who has just come under it, it stays a moment; then it makes way, where there is any.
        var over = usual - speaker;
        Assert.Equal(
            [usual, aside, usual],
            [place([trunk], over, mayStay: true), place([trunk], over), place([zone], over)]
        );
    }

    /// <summary>
    /// Someone comes to stand under a bubble with the legs only, the trunk below it: the bubble stays for a moment, as
    /// for one who passes, and then makes way for a place that leaves everyone whole in sight; where there is none,
    /// it stays over the legs rather than hop.
    /// </summary>
    [Fact]
    public void ABubbleMakesWayForLegsThatStayUnderIt()
    {
        var (speaker, size, zone) = (new Vector2(0, -300), new Vector2(400, 150), new Rect(-1000, -1000, 1000, 1000));
        Vector2? place(Rect[] figures, Vector2? keep = null, bool mayStay = false) =>
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                zoom: 1,
                figures: figures,
                keep: keep,
                bodies: [],
                mayStayOverABody: mayStay
            );
        var usual = Assert.NotNull(place([]));
        var over = usual - speaker;
        // The legs reach up into the bubble's lower half; the trunk would be above, but the bubble is in the way.
        var legs = Rect.Around(usual - new Vector2(0, 80), new(120, 200));
        Assert.True(Rect.Around(usual, size).Overlaps(legs));

        Assert.Equal(usual, place([legs], over, mayStay: true));
        var aside = Assert.NotNull(place([legs], over));
        Assert.False(Rect.Around(aside, size).Overlaps(legs), $"{Rect.Around(aside, size)} over the legs at {legs}");
        // With legs everywhere, it keeps its place.
        Assert.Equal(usual, place([zone], over));
    }

    /// <summary>
    /// Low on the left by the swing, beside the column of buttons, with Grandpa on the terrace above her, a task pin
    /// beyond him and the cat at her right: every place beside her lies over one of them, and the bubble lies over the
    /// edge of one, rather than over the middle of Grandpa's chest under his chin.
    /// </summary>
    [Fact]
    public void ABubbleThatMustLieOverATrunkCoversTheLeastOfOne()
    {
        var (speaker, size, zone) = (new Vector2(-275, -440), new Vector2(315, 210), new Rect(-380, -700, 516, 790));
        const float scale = 1.1f;
        Rect face = new(-210, 24, -130, 130),
            trunk = new(-224, -57, -114, 141),
            grandpa = new(-224, -200, -114, 141),
            cat = new(100, -340, 220, -200);
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                4,
                [Rect.Around(new(90, 0), new(200, 260))],
                [face],
                [grandpa, cat],
                scale: scale,
                bodies: [trunk, cat]
            )
        );
        var bubble = Rect.Around(place, size);
        // The upper half of his trunk, under his chin.
        var chest = trunk with
        {
            Bottom = trunk.Center.Y,
        };
        Assert.False(bubble.Overlaps(chest), $"{bubble} over Grandpa's chest at {chest}");
        Assert.False(bubble.Overlaps(face.Grow(16)), $"{bubble} at Grandpa's face at {face}");
        Assert.False(bubble.Overlaps(Rect.Around(speaker, new Vector2(140, 330) * scale)), $"{bubble} over her");
    }

    /// <summary>
    /// Once it has shown for a phrase, a bubble keeps to its side of the speaker, over her shoulders or under her feet:
    /// for someone's trunk that comes over it, or for room that opens over her again, it does not jump over her head.
    /// Only where every place on its side would cover a face does it go over to the other; a new phrase is placed anew.
    /// </summary>
    /// <summary>
    /// Shown, a bubble keeps its side of its speaker while a trunk comes over it, and goes to the other side where a
    /// face does; driven down from over her head, it goes back there once the face has gone, and not before.
    /// </summary>
    [Theory]
    [InlineData("below", "", true, "below", false)]
    [InlineData("above", "trunk", true, "above", false)]
    [InlineData("above", "face", true, "below", false)]
    [InlineData("below", "", false, "above", false)]
    [InlineData("below", "", true, "above", true)]
    [InlineData("below", "face", true, "below", true)]
    public void ABubbleKeepsItsSideForThePhraseUnlessAFaceComesOverIt(
        string shownAt,
        string overHer,
        bool keepSide,
        string expected,
        bool backOver
    )
    {
        var (speaker, size, zone) = (new Vector2(0, -300), new Vector2(400, 150), new Rect(-1000, -1000, 1000, 1000));
        // Everything from her head up, as far as the zone reaches.
        var upper = new Rect(-1000, -120, 1000, 1000);
        Vector2? place(Rect[] faces, Rect[] bodies, Vector2? keep = null, bool side = false) =>
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                zoom: 1,
                faces: faces,
                figures: bodies,
                keep: keep,
                bodies: bodies,
                keepSide: side,
                backOver: backOver
            );
        var above = Assert.NotNull(place([], []));
        var below = Assert.NotNull(place([upper], []));
        Assert.True(Rect.Around(above, size).Bottom > speaker.Y && Rect.Around(below, size).Top < speaker.Y);

        var shown = (shownAt == "above" ? above : below) - speaker;
        var placed = Assert.NotNull(
            overHer switch
            {
                "trunk" => place([], [upper], shown, keepSide),
                "face" => place([upper], [], shown, keepSide),
                _ => place([], [], shown, keepSide),
            }
        );
        var bubble = Rect.Around(placed, size);
        Assert.Equal(
            expected,
            bubble.Bottom > speaker.Y ? "above"
                : bubble.Top < speaker.Y ? "below"
                : "beside"
        );
    }

    /// <summary>
    /// Someone stands up behind the speaker, the face over one side of her head, the screen's edge or a task pin over
    /// the other: the bubble stands a little higher over her head, above the face or beside the pin, its tail coming
    /// down to her head shorter than one rising from her feet, rather than below her. Shown over her head, it stays
    /// there when that one steps in behind her.
    /// </summary>
    [Theory]
    // By the screen's left edge, the face up to her right.
    [InlineData(-250, 494, 206, 150, 300, false)]
    [InlineData(-250, 584, 158, 150, 300, false)]
    // In the middle of the room, a pin over her head on the side away from the face.
    [InlineData(0, 494, 206, -200, 300, true)]
    [InlineData(0, 584, 158, 250, 300, true)]
    [InlineData(-250, 494, 206, 250, 360, true)]
    public void ABubbleStandsHigherOverItsSpeakerThanAFaceBehindHerRatherThanBelowHer(
        float speakerX,
        float width,
        float height,
        float faceX,
        float faceY,
        bool pinOverHer
    )
    {
        var (speaker, size, zone) = (
            new Vector2(speakerX, 0),
            new Vector2(width, height),
            new Rect(-516, -700, 516, 824)
        );
        var room = new Vector2(16, 16 + 38);
        var face = Rect.Around(speaker + new Vector2(faceX, faceY), new(110, 130));
        Rect[] faces = [face],
            bodies = [face with { Bottom = face.Bottom - 200 }],
            figures = [face with { Bottom = face.Bottom - 310 }],
            pins = pinOverHer ? [Rect.Around(speaker + new Vector2(-faceX, 420), new(160, 220)).Grow(16)] : [];
        Vector2? place(Rect[] faces, Vector2? keep = null) =>
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                zoom: 4,
                pins,
                faces,
                figures,
                keep,
                room,
                bodies: bodies,
                keepSide: keep != null
            );
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, default);
        // A grown-up's head, from under the mouth up to the top of the figure.
        var head = Rect.Between(speaker + new Vector2(-42, 40), speaker + new Vector2(42, 165));
        void overHerHead(Vector2? at)
        {
            var bubble = Rect.Around(Assert.NotNull(at), size);
            Assert.True(bubble.Bottom >= head.Bottom, $"over her shoulders, not at {bubble}");
            Assert.False(bubble.Overlaps(face.Grow(16)), $"{bubble} by the face at {face}");
            Assert.All(pins, pin => Assert.False(bubble.Overlaps(pin), $"{bubble} over the pin at {pin}"));
            var end = FloatingDialogViewer.tailEnd(bubble.Center, size, speaker, mouth, 1);
            Assert.True(Vector2.Distance(end, Vector2.Clamp(end, head.Min, head.Max)) <= 20, $"the tail ends at {end}");
            var tail = FloatingDialogViewer.longTail(bubble.Center, size, speaker, mouth, 1);
            Assert.True(tail is not { } drawn || Vector2.Distance(drawn.Foot, drawn.Point) <= 280, $"a tail of {tail}");
        }

        overHerHead(place(faces));
        // Shown over her head before that one came, it keeps over her head.
        var alone = Assert.NotNull(place([])) - speaker;
        overHerHead(place(faces, alone));
    }

    /// <summary>
    /// In the living room, Grandpa up at her left, Granny at her right and a task pin over her head or beside it, the
    /// counters far above: there is room over them all, and the bubble stands there, its tail coming down to her head,
    /// rather than below her with its tail across her body. Shown there, it stays while she stands still.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2?, Rect, Rect[], Rect[]> CrowdedLivingRooms =>
        new()
        {
            // On the rug between them, the drawer's pin over her right shoulder.
            {
                new(0, -89),
                new(584, 158),
                new(370, 255),
                new(-84, -42, 59, 100),
                [new(36, 250, 227, 489), new(46, 223, 217, 371), new(67, 201, 196, 344), new(91, 172, 172, 321)],
                [new(186, 54, 300, 192), new(-227, 272, -105, 396)]
            },
            // Reading by the sofa, the pin up at her right, Grandpa's face over her left.
            {
                new(164, -170),
                new(614, 206),
                null,
                new(108, -122, 247, 20),
                [new(282, 53, 473, 292), new(292, 26, 463, 174), new(313, 4, 442, 147), new(337, -25, 418, 124)],
                [new(438, -139, 561, 7), new(-51, 179, 93, 325)]
            },
        };

    /// <summary>The screen's fixed buttons as the bubble keeps off them: the counters' row, the buttons below and the two side columns' top buttons, with the room kept round them.</summary>
    private static readonly Rect[] ButtonsKeptClear =
    [
        new(-556, 770, 556, 1014),
        new(-530, -974, 42, -676),
        new(210, -974, 530, -574),
        new(-530, 592, -374, 824),
        new(374, 592, 530, 824),
    ];

    /// <summary>What a bubble keeps clear of, and whose head it speaks from; the first <c>buttonsFrom</c> pins are task pins.</summary>
    private sealed record Crowd(
        Rect[] Pins,
        Rect[] Faces,
        Rect[] Figures,
        Rect[] Bodies,
        Rect OwnHead,
        Rect[]? Animals = null,
        int ButtonsFrom = int.MaxValue
    );

    /// <summary>Where and in which shape the viewer shows a new bubble: the search for its place, then the shape that fits there.</summary>
    private static (Rect Bubble, Vector2 Shown) PlacedAsShown(
        Vector2 speaker,
        Vector2 size,
        Vector2? narrow,
        Rect zone,
        float zoom,
        Vector2 room,
        Crowd crowd,
        Vector2? slim = null
    )
    {
        var wide = FloatingDialogViewer.placeBubble(
            speaker,
            size,
            zone,
            zoom,
            crowd.Pins,
            crowd.Faces,
            crowd.Figures,
            margin: room,
            bodies: crowd.Bodies,
            ownHead: crowd.OwnHead,
            animals: crowd.Animals,
            buttonsFrom: crowd.ButtonsFrom
        );
        var (at, shape) = FloatingDialogViewer.placeInShape(
            wide,
            size,
            narrow,
            null,
            false,
            speaker,
            zone,
            zoom,
            crowd.Pins,
            crowd.Faces,
            crowd.Figures,
            room,
            1,
            crowd.Bodies,
            crowd.OwnHead,
            crowd.Animals,
            slimSize: slim,
            buttonsFrom: crowd.ButtonsFrom
        );
        var shown = shape ?? size;
        return (Rect.Around(Assert.NotNull(at), shown), shown);
    }

    [Theory]
    [MemberData(nameof(CrowdedLivingRooms))]
    public void ABubbleStandsOverTheOthersAndAPinOverItsSpeakerRatherThanBelowHer(
        Vector2 speaker,
        Vector2 size,
        Vector2? narrow,
        Rect ownHead,
        Rect[] taskPin,
        Rect[] faces
    )
    {
        var (zone, room, zoom) = (new Rect(-516, -700, 516, 824), new Vector2(16, 16 + 38), 4.5f);
        Rect[] pins = [.. taskPin, .. ButtonsKeptClear];
        // Their trunks from the hips up and their whole figures, down from the faces.
        Rect[] bodies = [.. faces.Select(face => face with { Bottom = face.Bottom - 95 })],
            figures = [.. faces.Select(face => face with { Bottom = face.Bottom - 190 })];
        var (bubble, shown) = PlacedAsShown(
            speaker,
            size,
            narrow,
            zone,
            zoom,
            room,
            new(pins, faces, figures, bodies, ownHead)
        );
        Assert.True(bubble.Bottom >= ownHead.Bottom, $"over her shoulders, not at {bubble}");
        Assert.All(faces, face => Assert.False(bubble.Overlaps(face.Grow(16)), $"{bubble} by a face at {face}"));
        Assert.All(
            pins,
            pin => Assert.False(bubble.Overlaps(pin.Grow(-16)), $"{bubble} over a pin or a button at {pin}")
        );
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, ownHead);
        var end = FloatingDialogViewer.tailEnd(bubble.Center, shown, speaker, mouth, 1, ownHead);
        Assert.True(
            Vector2.Distance(end, Vector2.Clamp(end, ownHead.Min, ownHead.Max)) <= 20,
            $"the tail ends at {end}"
        );
        // Shown there, it keeps its place while she stands still.
        var kept = FloatingDialogViewer.placeBubble(
            speaker,
            shown,
            zone,
            zoom,
            pins,
            faces,
            figures,
            bubble.Center - speaker,
            room,
            bodies: bodies,
            ownHead: ownHead,
            keepSide: true
        );
        Assert.Equal(bubble.Center, kept);
    }

    /// <summary>
    /// On the phone on the living-room rug, two task pins up to her right and Grandpa's face up to her left, with a pet
    /// by her head or Granny at her side: where the pet's face leaves room beside her head, the bubble stands there in
    /// narrower lines, its short tail pointing in at her, rather than under her feet with a tail that climbs her whole
    /// figure. Where Granny's face and the pet's close both sides, under her feet is left, and it covers no face.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2?, Vector2?, Rect, Rect[], Rect[]> PhoningOnTheRug =>
        new()
        {
            // The cat sits up to her left, over her shoulder; Granny is down in the garden.
            {
                "beside",
                new(453, 158),
                new(336, 206),
                null,
                new(-83, 205, 61, 350),
                [new(-303, 631, -187, 772), new(-183, 376, -91, 462), new(165, -236, 284, -110)],
                [new(-236, 323, -91, 462)]
            },
            // Granny at her right, the cat at her left, both faces level with hers.
            {
                "below",
                new(553, 158),
                new(366, 255),
                new(410, 206),
                new(-78, 205, 64, 354),
                [new(109, 262, 223, 401), new(-235, 517, -105, 650), new(-265, 253, -173, 338)],
                [new(-317, 200, -173, 338)]
            },
        };

    [Theory]
    [MemberData(nameof(PhoningOnTheRug))]
    public void ABubbleStandsBesideItsSpeakersHeadRatherThanUnderHerFeet(
        string side,
        Vector2 size,
        Vector2? narrow,
        Vector2? slim,
        Rect ownHead,
        Rect[] faces,
        Rect[] animals
    )
    {
        var (speaker, zone, room, zoom) = (
            new Vector2(0, 159),
            new Rect(-516, -700, 516, 824),
            new Vector2(16, 54),
            4.5f
        );
        // The two pins by the bands of their drawings, then the counters' row, the buttons below and the side columns.
        Rect[] pins =
        [
            new(36, 498, 227, 737),
            new(46, 471, 217, 619),
            new(67, 449, 196, 592),
            new(91, 420, 172, 569),
            new(317, 402, 508, 640),
            new(327, 375, 498, 522),
            new(348, 352, 477, 495),
            new(371, 324, 453, 473),
            .. ButtonsKeptClear,
        ];
        const int TaskPins = 8;
        // The people's trunks and whole figures down from their faces; the pet's face is among the faces.
        var people = faces.Where(face => !animals.Any(pet => pet.Overlaps(face))).ToArray();
        Rect[] bodies = [.. people.Select(face => face with { Bottom = face.Bottom - 100 })],
            figures = [.. people.Select(face => face with { Bottom = face.Bottom - 200 })];
        var (bubble, shown) = PlacedAsShown(
            speaker,
            size,
            narrow,
            zone,
            zoom,
            room,
            new(pins, faces, figures, bodies, ownHead, animals, TaskPins),
            slim
        );
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, ownHead);
        var isBeside = bubble.Bottom < ownHead.Bottom && bubble.Top >= (mouth.Y + ownHead.Top) / 2;
        Assert.True(side == "beside" == isBeside, $"{side} her head, not at {bubble}");
        Assert.True(
            bubble.Bottom < ownHead.Bottom,
            $"{bubble} over her head, though faces and pins fill the room there"
        );
        Assert.All(faces, face => Assert.False(bubble.Overlaps(face.Grow(16)), $"{bubble} by a face at {face}"));
        Assert.All(
            pins,
            pin => Assert.False(bubble.Overlaps(pin.Grow(-16)), $"{bubble} over a pin or a button at {pin}")
        );
        // Beside her head the short tail ends a little off it, pointing in; from under her feet the long one at it.
        var end = FloatingDialogViewer.tailEnd(bubble.Center, shown, speaker, mouth, 1, ownHead);
        var off = Vector2.Distance(end, Vector2.Clamp(end, ownHead.Min, ownHead.Max));
        Assert.True(off <= (isBeside ? 68 : 20), $"the tail ends at {end}, {off} off her head at {ownHead}");
        Assert.All(
            faces,
            face =>
                Assert.True(
                    Vector2.Distance(end, Vector2.Clamp(end, face.Min, face.Max)) > off,
                    $"the tail at {end} ends nearer the face at {face}"
                )
        );
    }

    /// <summary>
    /// Reading right under a task pin, another beside her head on one side, and on the other the cat sitting at her
    /// shoulder and Granny behind them, the counters too near for a bubble over the pin: her remark stands beside her
    /// head between the cat and Granny, level with her head, clear of both pins with the room kept round them, its
    /// short tail leaning in at her head, where it went under her feet.
    /// <para>
    /// Then the player drags the map from the bubble, while the pins stay where they are held under the counters: she,
    /// the cat and Granny go with the map, and the pins come away from her head. Shown, the bubble keeps its place
    /// beside her head and goes with her rather than cross over her head to her other side mid-line.
    /// </para>
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 0, -100)]
    [InlineData(1, 0, -200)]
    [InlineData(-1, 0, -300)]
    [InlineData(1, 150, -150)]
    [InlineData(-1, -150, -100)]
    [InlineData(-1, -100, -150)]
    public void ABubbleStandsBesideItsSpeakersHeadBetweenTwoPinsRatherThanUnderHerFeet(int way, float dx, float dy)
    {
        var (speaker, size, zone, room) = (
            Vector2.Zero,
            new Vector2(400, 110),
            new Rect(-516, -700, 516, 560),
            new Vector2(16, 54)
        );
        Rect mirrored(float left, float bottom, float right, float top) =>
            way > 0 ? new(left, bottom, right, top) : new(-right, bottom, -left, top);
        var ownHead = new Rect(-75, 40, 75, 200);
        // Each pin with the room kept round it, one over her head and one beside it.
        Rect[] pins = [mirrored(-76, 176, 76, 514), mirrored(94, 36, 246, 374)];
        var (cat, catsFace) = (mirrored(-230, -160, -90, 50), mirrored(-200, -30, -110, 50));
        // Granny behind her on the cat's side, her face over the room beside her head.
        var granny = mirrored(-330, 370, -210, 490);
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                4.5f,
                pins,
                [catsFace, granny],
                [granny with { Bottom = 100 }],
                margin: room,
                bodies: [granny with { Bottom = 270 }],
                ownHead: ownHead,
                animals: [cat],
                buttonsFrom: pins.Length
            )
        );
        var bubble = Rect.Around(place, size);
        Assert.True(bubble.Bottom >= ownHead.Bottom, $"{bubble} under her shoulders, her head at {ownHead}");
        var apart = Vector2.Max(Vector2.Zero, Vector2.Max(bubble.Min - ownHead.Max, ownHead.Min - bubble.Max)).Length();
        Assert.True(apart <= 60, $"{bubble} stands {apart} off her head at {ownHead}");
        Assert.All(pins, pin => Assert.False(bubble.Overlaps(pin), $"{bubble} in the room kept round a pin at {pin}"));
        Assert.All(
            (Rect[])[catsFace, granny],
            face => Assert.False(bubble.Overlaps(face.Grow(16)), $"{bubble} by a face at {face}")
        );
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, ownHead);
        Assert.Null(FloatingDialogViewer.longTail(place, size, speaker, mouth, 1, ownHead));
        var end = FloatingDialogViewer.tailEnd(place, size, speaker, mouth, 1, ownHead);
        var off = Vector2.Distance(end, Vector2.Clamp(end, ownHead.Min, ownHead.Max));
        Assert.True(off <= 68 && end.Y >= ownHead.Bottom, $"the tail ends at {end}, {off} off her head at {ownHead}");
        if (dx == 0 && dy == 0)
            return;

        var moved = new Vector2(dx, dy);
        Rect carried(Rect box) => Rect.Around(box.Center + moved, box.Size);
        var kept = FloatingDialogViewer.placeBubble(
            speaker + moved,
            size,
            zone,
            4.5f,
            pins,
            [carried(catsFace), carried(granny)],
            [carried(granny with { Bottom = 100 })],
            place - speaker,
            room,
            bodies: [carried(granny with { Bottom = 270 })],
            ownHead: carried(ownHead),
            keepSide: true,
            animals: [carried(cat)],
            buttonsFrom: pins.Length
        );
        Assert.Equal(place + moved, kept);
    }

    /// <summary>
    /// On the right of the screen, well under the settings button, which is all that its column holds, with Granny up
    /// to her left: the bubble stands over her, between Granny and the screen's margin, rather than held in to the
    /// column's edge over the whole height, where it found room only beside her waist.
    /// </summary>
    [Fact]
    public void ABubbleStandsOverASpeakerBesideAColumnBelowItsButtons() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            Assert.NotNull(alice);
            input.setZoomLevel(1, animate: false);
            game.Wait(15);
            var middle = alice.Node.WorldPosition + new Vector2(0, 0.75f);
            var camera = middle - new Vector2(465, 0) / Stage.UnitsPerWorld * input.getCameraZoom();
            input.setCameraPosition(new(camera, 0), animate: false);
            game.Wait(0.1);
            // Granny stands up to her left, where a bubble held in to the column's edge would cover her.
            var granny = MapDriver.Map.heroesController.getHero("Granny");
            Assert.NotNull(granny);
            StandSeenAt(game, granny.walkContorller.isoTr, new(0, 400), FACE * granny.stature);
            viewer.startDialog(Talk("The bees found these before I did, every one"), alice, null);
            game.Wait(1.5);

            var (bubble, tip) = (viewer.bubbleBox, viewer.tailTip);
            var drawn = DrawnFigure((Hero3D)alice.Node);
            Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
            Assert.True(bubble.Bottom >= drawn.Top, $"{bubble} is not over her head at {drawn}");
            var head = DrawnFigure((Hero3D)alice.Node, headOnly: true);
            Assert.True(head.Grow(20).Contains(tip), $"The tail ends at {tip}, off her head at {head}");
            var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
            Assert.Equal(bubble, bubble.Intersect(screen));
            foreach (var (name, box) in ScreenButtons())
                Assert.False(bubble.Overlaps(box), $"{bubble} over {name} at {box}");
            var face = Rect.Around(Seen(granny, FACE * granny.stature), new(60, 60));
            Assert.False(bubble.Overlaps(face), $"{bubble} over Granny's face at {face}");
            Assert.Empty(game.Errors);
        });

    /// <summary>Map units from a grown-up's feet to the middle of the face.</summary>
    private const float FACE = 1.2f;

    /// <summary>The mouth, under the nose, as a share of a grown-up's height, 1.5 map units, from the feet.</summary>
    private const float MOUTH = 0.68f;

    /// <summary>Where each one's chin is drawn, as a share of a grown-up's height from the feet.</summary>
    private static float Chin(string who) => who == "Granny" ? 0.56f : 0.6f;

    /// <summary>Where a point so far above a character's feet is seen, from the bubble viewer's centre.</summary>
    private static Vector2 Seen(Node hero, float above = 0) =>
        Scene.floatingDialogViewer.WorldToLocal(
            MapDriver.Map.input.camera.ToInterface(hero.WorldPosition + new Vector2(0, above))
        );

    /// <summary>Moves a character over the floor until the point so far above its feet is seen at the goal.</summary>
    private static void StandSeenAt(GameDriver game, IsoTransform hero, Vector2 goal, float above)
    {
        Vector2 at(Vector3 place)
        {
            hero.Position = place;
            game.Wait(0.1);
            return Seen(hero.Node, above);
        }
        var start = hero.Position;
        var here = at(start);
        var (east, south) = (at(start + Vector3.UnitX) - here, at(start + Vector3.UnitZ) - here);
        var (across, way) = (east.X * south.Y - east.Y * south.X, goal - here);
        at(
            start
                + (way.X * south.Y - way.Y * south.X) / across * Vector3.UnitX
                + (east.X * way.Y - east.Y * way.X) / across * Vector3.UnitZ
        );
    }

    /// <summary>The buttons and counters fixed to the map's screen, with the play button's arrow, from the bubble viewer's centre.</summary>
    private static List<(string Name, Rect Box)> ScreenButtons()
    {
        var viewer = Scene.floatingDialogViewer;
        Widget[] fixedOnes =
        [
            Scene.topPanel,
            Scene.playButton.button,
            Scene.playButton.arrow,
            Scene.taskIcon,
            Scene.animalMetaGameButton,
            Scene.farmFriendsButton,
            Scene.wheelButton,
            .. Scene.GetInChildren<Column>().Where(column => column.Name.EndsWith("-buttons")).SelectMany(Shown),
        ];
        return [.. fixedOnes.Where(IsSeen).Select(widget => (widget.Name, widget.BoxIn(viewer)))];

        static IEnumerable<Widget> Shown(Column column) =>
            column.Children.OfType<Widget>().Where(widget => widget.Active && widget.Size.X * widget.Size.Y > 0);
        static bool IsSeen(Widget widget)
        {
            for (Node? at = widget; at != null; at = at.Parent)
            {
                if (!at.Active || at.Alpha <= 0)
                    return false;
            }
            return widget.Size.X * widget.Size.Y > 0;
        }
    }

    [Fact]
    public void AnIdleRemarkShowsOnlyBesideItsSpeakerOnTheScreenAndNeverOverAPin() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStory(3);
            game.OpenMap();
            var (viewer, layer) = (Scene.floatingDialogViewer, MapDriver.Map.layer);
            var random = new Random(3);
            var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
            var (framesSeen, lastOpacity) = (0, 0f);
            (string? Said, Vector2 Offset, Vector2 Size)? lastShown = null;
            // The player drags the map about and now and then zooms, while the characters idle and remark.
            for (var frame = 0; frame < 60 * 600; frame++)
            {
                if (frame % 150 == 0)
                {
                    var way = new Vector2(random.Next(-500, 500), random.Next(-700, 700));
                    game.Drag(-way / 2, way / 2, frames: 20);
                    lastShown = null;
                }
                if (frame % 900 == 0)
                    MapDriver.Map.input.setZoomLevel(random.NextSingle() * 3, animate: true);
                // Fading is judged against the frame just before, not against one before a drag of many frames.
                lastOpacity = viewer.bubbleOpacity;
                game.Frames.Step();
                var opacity = viewer.bubbleOpacity;
                var fading = opacity < lastOpacity;
                var said = viewer.activeDialog?.phrases.FirstOrDefault()?.text;
                var shown = lastShown;
                lastShown = null;
                if (opacity <= 0)
                    continue;
                framesSeen++;
                Assert.True(
                    viewer.speakerPoint is { } speaker && (fading || screen.Contains(speaker)),
                    $"'{said}' at frame {frame}, speaker at {viewer.speakerPoint}"
                );
                // The bubble and its tail, each by its own box: a tail that rises beside its speaker from below
                // leaves the corner between the two free.
                var (bubble, tail) = (viewer.bubbleBox, viewer.tailBox);
                bool covers(Rect box) => bubble.Overlaps(box) || tail.Overlaps(box);
                // The tail reaches its speaker, and a bubble that shows keeps beside its speaker, gliding at most.
                if (viewer.speakerPoint is { } point && viewer.activeSpeaker is Hero3D talker)
                {
                    var stature = Math.Abs(Seen(talker, FACE * talker.stature).Y - point.Y) / (FACE - 0.75f);
                    var tip = Vector2.Clamp(point, viewer.tailBox.Min, viewer.tailBox.Max);
                    Assert.True(
                        Vector2.Distance(tip, point) < stature + 120,
                        $"'{said}' at frame {frame}: the tail at {viewer.tailBox} is far from its speaker at {point}"
                    );
                    // Never over its speaker's own head, not even in a glide.
                    var (mouth, crown) = (
                        Seen(talker, MOUTH * 1.5f * talker.stature),
                        Seen(talker, 1.5f * talker.stature)
                    );
                    var halfHead = new Vector2((crown.Y - mouth.Y) / 2, 0);
                    var ownHead = Rect.Between(mouth - halfHead, crown + halfHead);
                    Assert.False(
                        viewer.bubbleBox.Overlaps(ownHead),
                        $"'{said}' at frame {frame}: {viewer.bubbleBox} over its speaker's head at {ownHead}"
                    );
                    // A new phrase resizes the bubble: then it is the side facing the speaker that must stay put.
                    var size = viewer.bubbleBox.Size;
                    var offset = viewer.bubbleBox.Center - point;
                    if (shown is { } before && before.Said == said)
                    {
                        var (from, to) =
                            before.Size == size
                                ? (before.Offset, offset)
                                : (Near(before.Offset, before.Size), Near(offset, size));
                        Assert.True(
                            Vector2.Distance(from, to) < 40,
                            $"'{said}' at frame {frame} jumped from {from} to {to} beside its speaker"
                        );
                    }
                    lastShown = (said, offset, size);
                }
                // A pin by its drawing, head and point: the tail's slant may pass beside the point.
                foreach (var pin in TaskPinViewer.shownPins)
                {
                    var bands = new List<Rect>();
                    pin.addOutline(bands);
                    foreach (var band in bands)
                    {
                        var box = Rect.Between(
                            viewer.WorldToLocal(layer.ToInterface(band.Min)),
                            viewer.WorldToLocal(layer.ToInterface(band.Max))
                        );
                        Assert.False(
                            bubble.Overlaps(box)
                                || FloatingDialogViewer.slantOverlaps(viewer.tailFoot, viewer.tailTip, box),
                            $"'{said}' at frame {frame}: {bubble}, the tail {viewer.tailFoot}-{viewer.tailTip} over the pin at {box}"
                        );
                    }
                }
                // A bubble that makes way for a face or a button crosses what lies between in its glide.
                if (fading || viewer.isGliding)
                    continue;
                // Nor over a button or a counter, nor over the face of anyone else.
                foreach (var (name, box) in ScreenButtons())
                    Assert.False(covers(box), $"'{said}' at frame {frame}: {bubble}, {tail} over {name} at {box}");
                foreach (var hero in MapDriver.Map.heroesController.getVisibleHeroes())
                {
                    if (hero == viewer.activeSpeaker || !hero.ActiveInHierarchy)
                        continue;
                    // The tail by its slant as drawn: one that leans far is drawn in a wide box, half of it empty.
                    var face = Seen(hero, FACE * hero.stature);
                    Assert.False(
                        bubble.Contains(face)
                            || FloatingDialogViewer.slantOverlaps(
                                viewer.tailFoot,
                                viewer.tailTip,
                                Rect.Around(face, Vector2.One)
                            ),
                        $"'{said}' at frame {frame}: {bubble}, {tail} over {hero.Name}'s face"
                    );
                }
            }
            Assert.True(framesSeen > 60 * 20, $"Remarks showed for {framesSeen} frames only.");
            Assert.Empty(game.Errors);

            // The point of a bubble nearest its speaker, from the speaker, for the bubble's centre from the speaker.
            static Vector2 Near(Vector2 centre, Vector2 size) =>
                Vector2.Clamp(Vector2.Zero, centre - size / 2, centre + size / 2);
        });

    /// <summary>
    /// While the map stands still and the family idles, a remark that fades out to cross a pin or its speaker on its
    /// way to a new place shows again there: placed anew, it could stand where a shown bubble would not stay, and fade
    /// out and in again and again, hardly seen.
    /// </summary>
    [Fact]
    public void ARemarkThatFadesToCrossAPinShowsAgainWhereItWasGoing()
    {
        using var data = new TempFolder();
        Isolated.Run(
            data.FullName,
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                ScriptRunner.Run(game, "start; story-until 3; set level 18; set energy 100; open-map");
                var viewer = Scene.floatingDialogViewer;
                var (flickers, brightest, lastOpacity, inARow) = (new List<string>(), 0f, 0f, 0);
                (string? Said, int Frame)? lastGone = null;
                for (var frame = 0; frame < 60 * 900; frame++)
                {
                    game.Frames.Step();
                    var (opacity, said) = (viewer.bubbleOpacity, viewer.activeDialog?.phrases.FirstOrDefault()?.text);
                    // Back into sight at once after it went before it ever showed whole, a third time in a row: one
                    // that someone walks by may cross a pin twice, but none goes on fading to and fro.
                    if (opacity > 0 && lastOpacity <= 0)
                    {
                        var again = lastGone is { } gone && gone.Said == said && frame - gone.Frame < 30;
                        inARow = again ? inARow + 1 : 0;
                        if (inARow > 2)
                            flickers.Add($"'{said}' at frame {frame}");
                    }
                    if (opacity > 0)
                        brightest = Math.Max(brightest, opacity);
                    else if (lastOpacity > 0)
                        (lastGone, brightest) = (brightest < 1 ? (said, frame) : null, 0);
                    lastOpacity = opacity;
                }
                Assert.True(flickers.Count == 0, $"{flickers.Count} times: {string.Join(", ", flickers.Take(5))}");
                Assert.Empty(game.Errors);
            }
        );
    }

    [Fact]
    public void ABubbleLeavesTheFaceOfACharacterBesideTheSpeakerInSight() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            var granny = MapDriver.Map.heroesController.getHero("Granny")?.walkContorller.isoTr;
            Assert.NotNull(alice);
            Assert.NotNull(granny);
            input.setZoomLevel(1, animate: false);
            game.Wait(15);
            input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
            viewer.startDialog(Talk("Someone pressed a violet between these pages."), alice, null);
            game.Wait(1);

            // Granny comes to stand with her face where the bubble is.
            StandSeenAt(game, granny, viewer.bubbleBox.Center, FACE);
            // The bubble glides out of her way, and shows on beside Alice.
            game.Wait(1);
            Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
            var face = Rect.Around(Seen(granny.Node, FACE), new(60, 60));
            Assert.False(viewer.bubbleBox.IsEmpty);
            Assert.False(viewer.bubbleBox.Overlaps(face), $"{viewer.bubbleBox} over Granny's face at {face}");
            Assert.False(viewer.bubbleBox.Contains(Seen(alice.Node, FACE)), "The bubble covers Alice's face.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A pet comes to stand with its head where the bubble is: the bubble makes way for the pet's face as for a
    /// person's, and shows on beside its speaker.
    /// </summary>
    [Fact]
    public void ABubbleLeavesAPetsFaceInSight() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            var dog = MapDriver.Map.heroesController.getHero("DogCookie");
            Assert.NotNull(alice);
            Assert.NotNull(dog);
            input.setZoomLevel(1, animate: false);
            game.Wait(15);
            input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
            viewer.startDialog(
                Talk("Chapter nine: damp. The book says warm colours in the kitchen help."),
                alice,
                null
            );
            game.Wait(1);
            var before = viewer.bubbleBox;
            Assert.False(before.IsEmpty);

            // The dog's head, with its ears, as it is drawn now, from the viewer's centre.
            Rect head()
            {
                var clip = dog.animator.clip;
                var box = clip.BoxOf("head", "ear-l", "ear-r");
                Vector2 seen(Vector2 corner) =>
                    viewer.WorldToLocal(input.camera.ToInterface(Vector2.Transform(corner, clip.WorldMatrix)));
                return Rect.Between(seen(box.Min), seen(box.Max));
            }
            var dogIso = dog.walkContorller.isoTr;
            StandSeenAt(game, dogIso, before.Center, 0);
            StandSeenAt(game, dogIso, before.Center - (head().Center - Seen(dog)), 0);
            Assert.True(before.Overlaps(head()), $"{before} is clear of the dog's face at {head()}");

            game.Wait(1);
            var bubble = viewer.bubbleBox;
            Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
            Assert.False(bubble.Overlaps(head()), $"{bubble} over the dog's face at {head()}");
            Assert.False(bubble.Contains(Seen(alice.Node, FACE)), "The bubble covers Alice's face.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Granny comes to stand under Alice's bubble, her face clear of it: the bubble stays where it is, however long she
    /// stays; only when her face comes under it does it make way.
    /// </summary>
    [Fact]
    public void AShownBubbleStaysOverSomeonesTrunkAndMakesWayOnlyForTheirFace() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            var granny = MapDriver.Map.heroesController.getHero("Granny");
            Assert.NotNull(alice);
            Assert.NotNull(granny);
            input.setZoomLevel(1, animate: false);
            game.Wait(15);
            input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
            viewer.startDialog(
                Talk("Hello, Mum! Yes, I'm eating properly. Granny sees to that, every single day."),
                alice,
                null
            );
            game.Wait(1);
            var before = viewer.bubbleBox;
            Assert.False(before.IsEmpty);

            // Granny comes to stand with her chest under the bubble and her face just clear of it, above.
            var height = 1.5f * granny.stature;
            var chin = Chin("Granny") * height;
            StandSeenAt(game, granny.walkContorller.isoTr, new(before.Center.X, before.Top + 20), chin);
            // From her hips to her chin, a little wider than her spine.
            Rect trunk() =>
                Rect.Between(Seen(granny, 0.3f * height) - new Vector2(30, 0), Seen(granny, chin) + new Vector2(30, 0));
            Rect face() => Rect.Around(Seen(granny, FACE * granny.stature), new(60, 60));
            Assert.True(before.Overlaps(trunk()), $"{before} is clear of Granny at {trunk()}");

            // She stays, and so does the bubble, its lines as they were.
            foreach (var _ in Enumerable.Range(0, 4))
            {
                game.Wait(0.5);
                Assert.Equal(before, viewer.bubbleBox);
            }
            // Her face comes under it: now it makes way, beside Alice.
            StandSeenAt(game, granny.walkContorller.isoTr, before.Center, FACE * granny.stature);
            Assert.True(before.Overlaps(face()), $"{before} is clear of Granny's face at {face()}");
            game.Wait(1);
            var bubble = viewer.bubbleBox;
            Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
            Assert.False(bubble.Overlaps(face()), $"{bubble} over Granny's face at {face()}");
            Assert.False(bubble.Contains(Seen(alice.Node, FACE)), "The bubble covers Alice's face.");
            Assert.False(viewer.isGliding);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A bubble is placed anew in every frame while the map moves beneath it, among the task pin, the buttons and the
    /// others' figures, and doing so makes no garbage, which would be collected in the middle of the player's scrolling:
    /// a frame of dragging the map allocates as much with a bubble as without one.
    /// </summary>
    [Fact]
    public void ABubbleFollowsItsSpeakerOverAMovingMapWithoutAllocating() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            Assert.NotNull(alice);
            Assert.NotEmpty(TaskPinViewer.shownPins);
            game.Wait(15);
            // The median of what a frame allocates, and in how many frames the bubble showed.
            (long Bytes, int Shown) drag()
            {
                input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
                game.Wait(1);
                var (allocated, shown) = (new List<long>(), 0);
                Pointer.Press(new(0, -300));
                for (var frame = 0; frame < 120; frame++)
                {
                    Pointer.Move(new(80 * MathF.Sin(frame / 10f), 100 * MathF.Sin(frame / 15f) - 300));
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    game.Frames.Step();
                    allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                    shown += viewer.bubbleOpacity > 0.9f ? 1 : 0;
                }
                Pointer.Cancel();
                allocated.Sort();
                return (allocated[allocated.Count / 2], shown);
            }
            var quiet = drag();
            viewer.startDialog(
                Talk("Hello, Mum! Yes, I'm eating properly. Granny sees to that, every single day."),
                alice,
                null
            );
            var talking = drag();

            Assert.True(talking.Shown > 100, $"The bubble showed in {talking.Shown} frames only.");
            Assert.True(
                talking.Bytes <= quiet.Bytes,
                $"A frame allocates {talking.Bytes} bytes with a bubble, {quiet.Bytes} without."
            );
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The player drags the map aside until the speaker leaves the screen: the bubble fades out where it stood beside
    /// her, moving with her, its tail as it was, rather than go on towards a new place while it fades.
    /// </summary>
    [Fact]
    public void ABubbleFadesWhereItStoodBesideItsSpeakerWhileTheMapIsDragged() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input, alice) = AliceSpeakingCloseUp(game);

            (Vector2 Bubble, Vector2 Foot, Vector2 Tip)? faded = null;
            var (fadingFrames, lastOpacity) = (0, viewer.bubbleOpacity);
            Pointer.Press(new(-400, -300));
            for (var frame = 1; frame < 120 && viewer.bubbleOpacity > 0; frame++)
            {
                Pointer.Move(new(-400 + 25 * frame, -300 - 6 * frame));
                game.Frames.Step();
                if (viewer.speakerPoint is not { } speaker || viewer.bubbleOpacity <= 0)
                    break;
                var now = (viewer.bubbleBox.Center - speaker, viewer.tailFoot - speaker, viewer.tailTip - speaker);
                if (faded is { } first)
                {
                    fadingFrames++;
                    Assert.True(
                        Vector2.Distance(first.Bubble, now.Item1) < 1
                            && Vector2.Distance(first.Foot, now.Item2) < 1
                            && Vector2.Distance(first.Tip, now.Item3) < 1,
                        $"Fading, the bubble went from {first} to {now} beside its speaker at frame {frame}."
                    );
                }
                else if (viewer.bubbleOpacity < lastOpacity)
                    faded = now;
                lastOpacity = viewer.bubbleOpacity;
            }
            Pointer.Cancel();
            Assert.NotNull(faded);
            Assert.True(fadingFrames > 0, "The bubble was gone in the frame it began to fade.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A bubble stands over the map, often in the middle of the screen. A press on it that moves off drags the map the
    /// whole way from where it came down, as one beside it does, and the wheel over it zooms the map; a tap on it, a
    /// shaky one too, reads on. While a task's script holds the map, a drag from it moves nothing.
    /// </summary>
    [Fact]
    public void ADragFromABubbleMovesTheMapAndATapOnItReadsOn() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input, alice) = AliceSpeakingCloseUp(game);
            var (first, second) = (
                "Hello, Mum! Yes, I'm eating properly. Granny sees to that, every day.",
                "Bye, Mum!"
            );
            var talk = Talk(first, second);
            talk.phrases[1].hero = "Hero";
            viewer.startDialog(talk, alice, null);
            game.Wait(1);
            Vector2 speaker() => viewer.speakerPoint ?? throw new InvalidOperationException("She is not followed.");
            List<Vector2> drag(Vector2 way)
            {
                var (from, start, trail) = (viewer.bubbleBox.Center, speaker(), new List<Vector2>());
                Assert.Equal("speech-bubble", Pointer.HitTest(from)?.Name);
                Pointer.Press(from);
                for (var frame = 1; frame <= 10; frame++)
                {
                    Pointer.Move(from + way * frame / 10);
                    game.Frames.Step();
                    trail.Add(speaker() - start);
                }
                return trail;
            }

            var (before, way) = (speaker(), new Vector2(60, -220));
            var trail = drag(way);
            var moved = speaker() - before;
            Assert.True(Vector2.Distance(moved, way) < 2, $"A drag by {way} from the bubble moved the map by {moved}.");
            // The map goes with the finger from its first motion, before the press is a drag, and never leaps.
            for (var frame = 1; frame <= trail.Count; frame++)
                Assert.True(
                    Vector2.Distance(trail[frame - 1], way * frame / 10) < 4,
                    $"At step {frame} of the drag the map had moved by {trail[frame - 1]}, not {way * frame / 10}."
                );
            Pointer.Release(Pointer.ScreenPosition);
            game.Wait(1);
            Assert.True(GameDriver.Shows(first), "The drag read the bubble on.");

            var zoom = input.zoomLevel;
            Pointer.Move(viewer.bubbleBox.Center);
            Pointer.Wheel(-2);
            game.Wait(0.6);
            Assert.True(
                input.zoomLevel < zoom - 0.3f,
                $"The wheel over the bubble zoomed from {zoom} to {input.zoomLevel}."
            );

            var tap = viewer.bubbleBox.Center;
            Pointer.Press(tap);
            game.Frames.Step();
            Pointer.Release(tap + new Vector2(12, -12));
            game.Wait(0.3);
            Assert.True(GameDriver.Shows(second), "A tap on the bubble did not read on.");

            input.ignoreInput = true;
            before = speaker();
            drag(way);
            Pointer.Release(Pointer.ScreenPosition);
            game.Wait(0.5);
            Assert.True(Vector2.Distance(before, speaker()) < 1, $"The held map moved by {speaker() - before}.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Her remark in two long lines stands over her head; the player drags the map up by so much, from anywhere, and
    /// lets go, the map gliding on a little. The bubble rides the edge under the counters while it still clears her
    /// head, then takes a place by her head, in narrower lines where its own are too wide for the room beside it:
    /// never under her feet nor over her head, it shows again within a moment and shows still once the map is at
    /// rest. Held up by the edge in fewer, wider lines, it found no other shape left for the rest of its phrase and
    /// was gone for good while she stood in full view.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 200)]
    [InlineData(1, 0, 250)]
    [InlineData(1, 0, 300)]
    [InlineData(1, 150, 250)]
    [InlineData(1, -150, 300)]
    [InlineData(0.5f, 0, 300)]
    public void ARemarkPushedAgainstTheTopByADragStaysByHerHead(float zoom, float aside, float up) =>
        Isolated.Run(
            (zoom, aside, up),
            static drag =>
            {
                var (zoom, aside, up) = drag;
                using var game = OnQuietMap();
                var (viewer, _, alice) = AliceSpeakingCloseUp(game, zoom, aside);
                var said = "Granny sees to that.";
                var head = DrawnFigure((Hero3D)alice.Node, headOnly: true);
                Assert.True(viewer.bubbleBox.Bottom >= head.Top, $"{viewer.bubbleBox} is not over her head at {head}");

                var (from, hidden) = (new Vector2(0, -300), 0);
                Pointer.Press(from);
                for (var frame = 1; frame <= 60; frame++)
                {
                    if (frame <= 20)
                        Pointer.Move(from + new Vector2(0, up) * frame / 20);
                    else if (frame == 21)
                        Pointer.Release(Pointer.ScreenPosition);
                    game.Frames.Step();
                    Assert.Contains(said, viewer.bubbleText);
                    if (viewer.bubbleOpacity <= 0)
                    {
                        hidden++;
                        continue;
                    }
                    var (bubble, face) = (viewer.bubbleBox, Seen(alice.Node, FACE));
                    head = DrawnFigure((Hero3D)alice.Node, headOnly: true);
                    Assert.False(bubble.Overlaps(head), $"At frame {frame} {bubble} lay over her head at {head}.");
                    Assert.True(bubble.Top >= face.Y, $"At frame {frame} {bubble} stood under her face at {face}.");
                }
                // Gone only while it takes its new shape and place: about as long as a fade in and out.
                Assert.True(hidden <= 12, $"The bubble was hidden for {hidden} frames.");
                Assert.True(viewer.bubbleOpacity >= 1, $"The bubble shows {viewer.bubbleOpacity} only.");
                var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
                Assert.Equal(viewer.bubbleBox, viewer.bubbleBox.Intersect(screen));
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void ABubbleWhoseSpeakerLeavesTheMapFadesWhereSheStoodAndMovesWithTheMap() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input, alice) = AliceSpeakingCloseUp(game);
            var stood = alice.Node.WorldPosition;
            Vector2 whereSheStood() => viewer.WorldToLocal(input.camera.ToInterface(stood));
            var offset = viewer.bubbleBox.Center - whereSheStood();

            // A task sends her off the map as she speaks, and the player drags the map on while the bubble fades.
            viewer.stopDialogs(FloatingDialogViewer.SMOOTH_HIDING_DURATION);
            MapDriver.Map.heroesController.hideHero("Hero");
            Pointer.Press(new(-400, -300));
            var fadingFrames = 0;
            for (var frame = 1; frame < 60 && viewer.bubbleOpacity > 0; frame++)
            {
                Pointer.Move(new(-400 + 25 * frame, -300 - 6 * frame));
                game.Frames.Step();
                if (viewer.bubbleOpacity <= 0)
                    break;
                fadingFrames++;
                var now = viewer.bubbleBox.Center - whereSheStood();
                Assert.True(
                    Vector2.Distance(offset, now) < 1,
                    $"Fading, the bubble went from {offset} to {now} off where she stood at frame {frame}."
                );
            }
            Pointer.Cancel();
            Assert.True(fadingFrames > 3, "The bubble was gone at once.");
            Assert.Empty(game.Errors);
        });

    [Theory]
    [InlineData("Grandpa", Stand.NoseInTheMiddle, 1)]
    [InlineData("Grandpa", Stand.ChinUnderTheTop, 1)]
    [InlineData("Grandpa", Stand.ChinUnderTheTop, 3)]
    [InlineData("Granny", Stand.NoseInTheMiddle, 3)]
    // As by the dresser, at the map's own zoom: the bubble's top just under the mouth, over the chin.
    [InlineData("Grandpa", Stand.MouthOverTheTop, 0.5f)]
    [InlineData("Granny", Stand.MouthOverTheTop, 0.5f)]
    public void ABubbleNeverStaysOverTheFaceOfOneWhoStandsJustBehindItsSpeaker(string who, Stand stand, float zoom) =>
        Isolated.Run(
            (who, stand, zoom),
            static standing =>
            {
                var (who, stand, zoom) = standing;
                using var game = OnQuietMap();
                var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
                var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
                var other = MapDriver.Map.heroesController.getHero(who);
                Assert.NotNull(alice);
                Assert.NotNull(other);
                input.setZoomLevel(zoom, animate: false);
                game.Wait(15);
                input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
                viewer.startDialog(Talk("Hello? Forty planks, please.", "No, forty. It's a big house."), alice, null);
                game.Wait(1);
                var first = viewer.bubbleBox;
                Assert.False(first.IsEmpty);

                // Standing behind the speaker, the nose in the middle of the bubble, the chin just inside its top, or
                // the mouth just over it and the chin under it.
                var (height, tip) = (1.5f * other.stature, new Vector2(first.Center.X, first.Top));
                var (goal, above) = stand switch
                {
                    Stand.NoseInTheMiddle => (first.Center, FACE * other.stature),
                    Stand.ChinUnderTheTop => (tip - new Vector2(0, 12), Chin(who) * height),
                    _ => (tip + new Vector2(0, 6), MOUTH * height),
                };
                StandSeenAt(game, other.walkContorller.isoTr, goal, above);
                // From the chin to the brows.
                Rect face() =>
                    Rect.Between(
                        Seen(other, Chin(who) * height) - new Vector2(30, 0),
                        Seen(other, 0.9f * height) + new Vector2(30, 0)
                    );
                for (var i = 0; i < 40; i++)
                {
                    game.Wait(0.1);
                    if (viewer.bubbleOpacity > 0.9f && !viewer.isGliding)
                        Assert.False(
                            viewer.bubbleBox.Overlaps(face()),
                            $"{viewer.bubbleBox} over {who}'s face at {face()}"
                        );
                }
                Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Someone walks in behind the speaker while her last remark fades: the bubble is gone at once rather than fade
    /// over his face, as it is from a pin that it is carried against.
    /// </summary>
    [Fact]
    public void AFadingBubbleIsGoneAtOnceFromAFaceThatComesUnderIt() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            var grandpa = MapDriver.Map.heroesController.getHero("Grandpa");
            Assert.NotNull(alice);
            Assert.NotNull(grandpa);
            game.Wait(15);
            input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
            viewer.startDialog(Talk("Hello? Forty planks, please."), alice, null);
            game.Wait(1);
            var shown = viewer.bubbleBox;
            Assert.False(shown.IsEmpty);

            // A slow fade, so that he is under it well before it would have gone by itself.
            viewer.stopDialogs(2);
            StandSeenAt(game, grandpa.walkContorller.isoTr, shown.Center, FACE * grandpa.stature);
            var face = Seen(grandpa, FACE * grandpa.stature);
            for (var frame = 0; frame < 30 && viewer.isShown; frame++)
            {
                Assert.False(
                    viewer.bubbleOpacity > 0 && viewer.bubbleBox.Contains(face),
                    $"Fading at {viewer.bubbleOpacity}, the bubble at {viewer.bubbleBox} is over his face at {face}."
                );
                game.Frames.Step();
            }
            Assert.Empty(game.Errors);
        });

    public enum Stand
    {
        NoseInTheMiddle,
        ChinUnderTheTop,
        MouthOverTheTop,
    }

    [Fact]
    public void ABubbleStandsAsCloseToItsSpeakerAtEveryZoomAsAtTheUsualOne() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
            var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
            Assert.NotNull(alice);
            // Without the task's pin beside her, only the zoom moves her bubble.
            MapDriver.Map.tasksPinRoot.Active = false;
            game.Wait(15);
            // From the tail's point to the top of her head below it, or to her feet above it; and her height, on the screen.
            (bool Above, float Gap, float Height) measure(float zoom, Vector2 at)
            {
                input.setZoomLevel(zoom, animate: false);
                var middle = alice.Node.WorldPosition + new Vector2(0, 0.75f);
                input.setCameraPosition(
                    new(middle - at / Stage.UnitsPerWorld * input.getCameraZoom(), 0),
                    animate: false
                );
                game.Wait(0.1);
                viewer.startDialog(Talk("A remark that takes two lines of the bubble"), alice, null);
                game.Wait(1);
                var (feet, head, bubble) = (Seen(alice.Node), Seen(alice.Node, 1.5f), viewer.bubbleBox);
                Assert.False(bubble.IsEmpty, $"No bubble at zoom {zoom}");
                viewer.stopDialogs(0);
                game.Wait(0.5);
                var above = bubble.Center.Y > head.Y;
                var gap = above
                    ? bubble.Bottom - DialogShapes.TAIL_DROP - head.Y
                    : feet.Y - (bubble.Top + DialogShapes.TAIL_DROP);
                return (above, gap, head.Y - feet.Y);
            }
            // A speaker low on the left speaks up to the right, one high on the right up to the left.
            foreach (var at in new Vector2[] { new(-200, -300), new(250, 150) })
            {
                var usual = measure(0.5f, at);
                foreach (var zoom in new[] { 0f, 0.25f, 0.75f, 1f })
                {
                    var (above, gap, height) = measure(zoom, at);
                    var like = usual.Gap * height / usual.Height;
                    Assert.True(
                        above == usual.Above && gap > 0 && gap >= like * 0.8f && gap <= like * 1.25f,
                        $"From {at} at zoom {zoom}: {gap} from a figure {height} high, and {usual.Gap} from {usual.Height} at the usual zoom"
                    );
                }
            }
            Assert.Empty(game.Errors);
        });

    [Theory]
    // High on the left and high on the right: the bubble stands over her head rather than down towards the middle.
    [InlineData(-100, 300, 0.5f)]
    [InlineData(250, 250, 0.5f)]
    // Seen close up, where she is larger.
    [InlineData(-100, 300, 1f)]
    public void ABubbleOverASpeakerHighOnTheScreenSendsItsTailToHerHeadNotHerChest(float x, float y, float zoom) =>
        Isolated.Run(
            (X: x, Y: y, Zoom: zoom),
            static at =>
            {
                using var game = OnQuietMap();
                var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
                var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
                Assert.NotNull(alice);
                MapDriver.Map.tasksPinRoot.Active = false;
                game.Wait(15);
                input.setZoomLevel(at.Zoom, animate: false);
                input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
                var stature = (alice.Node as Hero3D)?.stature ?? 1;
                StandSeenAt(game, alice, new(at.X, at.Y), 0.75f * stature);
                viewer.startDialog(Talk("So there is a floor under there! Most of one, anyway."), alice, null);
                game.Wait(1);
                var drawn = DrawnFigure((Hero3D)alice.Node);
                var mouth = Seen(alice.Node, MOUTH * 1.5f * stature);
                var (bubble, tip) = (viewer.bubbleBox, viewer.tailTip);
                Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
                Assert.True(bubble.Bottom >= mouth.Y, $"{bubble} is below her mouth at {mouth}");
                Assert.False(bubble.Overlaps(drawn), $"{bubble} over her at {drawn}");
                // At her head: over it or at its side, between her mouth and a little over her hair.
                var head = drawn with
                {
                    Bottom = mouth.Y - 20,
                    Top = drawn.Top + 16,
                };
                Assert.True(head.Contains(tip), $"The tail ends at {tip}, off her head at {head}");
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    // Her head a little under the counters, a little to the left or to the right: a short greeting finds room over it
    // to a side, the long phrase after it, grown up against the counters, does not.
    [InlineData(-30, 635)]
    [InlineData(150, 640)]
    public void ABubbleThatANewPhraseGrowsUnderTheCountersNeverComesDownOverItsSpeakersHead(float x, float crownY) =>
        Isolated.Run(
            (X: x, Y: crownY),
            static at =>
            {
                using var game = OnQuietMap();
                var viewer = Scene.floatingDialogViewer;
                var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
                Assert.NotNull(alice);
                MapDriver.Map.tasksPinRoot.Active = false;
                game.Wait(15);
                MapDriver.Map.input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
                var stature = (alice.Node as Hero3D)?.stature ?? 1;
                StandSeenAt(game, alice, new(at.X, at.Y), 1.5f * stature);
                const string longer =
                    "Now that the hall is painted, we could hang the old clock over the stairs and the map by the door.";
                SerDialogPhrase said(string text) => new() { text = text, hero = "Hero" };
                viewer.startDialog(new SerDialog { phrases = [said("Hello, Mum!"), said(longer)] }, alice, null);
                var (mouth, crown) = (Seen(alice.Node, MOUTH * 1.5f * stature), Seen(alice.Node, 1.5f * stature));
                var halfHead = new Vector2((crown.Y - mouth.Y) / 2, 0);
                var head = Rect.Between(mouth - halfHead, crown + halfHead);
                var grownSeen = false;
                for (var frame = 0; frame < 60 * 5; frame++)
                {
                    game.Frames.Step();
                    if (viewer.bubbleOpacity <= 0)
                        continue;
                    Assert.False(
                        viewer.bubbleBox.Overlaps(head),
                        $"At frame {frame}: {viewer.bubbleBox} over her head at {head}"
                    );
                    grownSeen |= GameDriver.Shows(longer) && viewer.bubbleOpacity >= 1;
                }
                // Hidden from over her head, the long phrase shows in its own place.
                Assert.True(grownSeen, "The long phrase never showed.");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Over its speaker, the bubble's tail comes down to her head; where a pin or a face stands where it comes down,
    /// the bubble goes to another place over her shoulders whose tail, as drawn, comes down clear of it.
    /// </summary>
    [Theory]
    [InlineData(-50, 300, false)]
    [InlineData(-50, 300, true)]
    [InlineData(200, -200, false)]
    [InlineData(200, -200, true)]
    public void ABubbleOverItsSpeakerWhoseTailCannotComeDownStandsElsewhere(float x, float y, bool isFace)
    {
        var (speaker, size, zone) = (new Vector2(x, y), new Vector2(380, 158), new Rect(-516, -700, 516, 790));
        var figure = Rect.Around(speaker, new(140, 330));
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, default);
        var alone = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4));
        Assert.True(Rect.Around(alone, size).Bottom >= figure.Top, $"{alone} is not over her head at {figure}");
        var down = Assert.NotNull(FloatingDialogViewer.longTail(alone, size, speaker, mouth, 1));
        // Where the tail comes down towards her head.
        var box = Rect.Around(down.NearPoint.Center, new(60, 60));
        Vector2? place(Rect[] boxes) =>
            isFace
                ? FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4, faces: boxes)
                : FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4, boxes);

        var at = Assert.NotNull(place([box]));
        var bubble = Rect.Around(at, size);
        Assert.False(bubble.Overlaps(box), $"{bubble} over {box}");
        Assert.False(bubble.Overlaps(figure), $"{bubble} over the speaker at {figure}");
        // Over her shoulders or, where no place there is clear, below: the tail ends at her head all the same.
        var end = FloatingDialogViewer.tailEnd(at, size, speaker, mouth, 1);
        var head = Rect.Between(speaker + new Vector2(-42, 40), speaker + new Vector2(42, 165));
        Assert.True(
            Vector2.Distance(end, Vector2.Clamp(end, head.Min, head.Max)) <= 12,
            $"{end} off her head at {head}"
        );
        var tail = FloatingDialogViewer.longTail(at, size, speaker, mouth, 1);
        Assert.True(
            tail is not { } drawn || !FloatingDialogViewer.slantOverlaps(drawn.Foot, drawn.Point, box),
            $"At {at}, the tail at {tail} crosses {box}"
        );
    }

    /// <summary>
    /// A tail that comes down to its speaker's head keeps its whole drawing off a button beside her, even where the
    /// slant alone would pass by the button's corner; beside a task pin the slant may pass by the pin's point.
    /// </summary>
    [Theory]
    [InlineData(-50, 300)]
    [InlineData(200, -200)]
    public void ATailThatComesDownBesideAButtonKeepsItsDrawingOffTheButton(float x, float y)
    {
        var (speaker, size, zone) = (new Vector2(x, y), new Vector2(380, 158), new Rect(-516, -700, 516, 790));
        var (mouth, room) = (FloatingDialogViewer.mouthOf(speaker, 1, default), new Vector2(10, 10));
        var alone = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4));
        var down = Assert.NotNull(FloatingDialogViewer.longTail(alone, size, speaker, mouth, 1));
        // A button whose corner reaches a little into the lower corner of the tail's box on the side away from its
        // lean, where the drawing is bare: the slant itself passes beside it.
        var leansRight = down.Point.X >= down.Foot.X;
        var corner = new Vector2(leansRight ? down.Drawn.Left + 6 : down.Drawn.Right - 6, down.Drawn.Bottom + 6);
        var bare = Rect.Around(corner + new Vector2(leansRight ? -100 : 100, -100), new(200, 200));
        Assert.False(FloatingDialogViewer.slantOverlaps(down.Foot, down.Point, bare), "The slant crosses the button");
        Rect[] kept = [Rect.Between(bare.Min - room, bare.Max + room)];

        var at = Assert.NotNull(
            FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4, kept, margin: room, buttonsFrom: 0)
        );
        var tail = FloatingDialogViewer.longTail(at, size, speaker, mouth, 1);
        Assert.False(Rect.Around(at, size).Overlaps(bare), $"The bubble at {at} over the button at {bare}");
        Assert.False(tail is { } drawn && drawn.Drawn.Overlaps(bare), $"The tail at {tail} over the button at {bare}");
        var end = FloatingDialogViewer.tailEnd(at, size, speaker, mouth, 1);
        var head = Rect.Between(speaker + new Vector2(-42, 40), speaker + new Vector2(42, 165));
        Assert.True(
            Vector2.Distance(end, Vector2.Clamp(end, head.Min, head.Max)) <= 12,
            $"{end} off her head at {head}"
        );
        // A task pin there leaves the bubble where it stood alone.
        Assert.Equal(alone, FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4, kept, margin: room));
    }

    public enum Spot
    {
        OverTheHead,
        BesideTheHead,
        UnderTheFeet,
    }

    [Theory]
    // High in the zone with a neighbour's face at her side, as on the carpet: over her head, for from down towards the
    // middle the tail would rise to her chest across the neighbour's face.
    [InlineData(-50, 300, Spot.OverTheHead, "110 330")]
    // Low in the zone, the neighbour up to the right where the bubble would first stand: still over her head.
    [InlineData(-200, -300, Spot.OverTheHead, "100 200")]
    // Low in the zone, alone: up towards the middle.
    [InlineData(-200, -300, Spot.OverTheHead, "")]
    // Right under the counters, with no room over her head, where a bubble beside it would send its tail at her
    // shoulder: under her feet, the tail rising beside her to her head.
    [InlineData(0, 560, Spot.UnderTheFeet, "")]
    // In the middle, one behind her to the left and one at her right, as by the telephone.
    [InlineData(0, 160, Spot.UnderTheFeet, "-165 500  160 245  -20 560  180 520")]
    // Faces over her head and at both sides of it: under her feet, clear of them all.
    [InlineData(0, 0, Spot.UnderTheFeet, "-330 60  330 60  -200 330  0 400  200 330  -400 250  400 250")]
    public void ABubbleAmongOthersCoversNoFaceAndPointsAtItsOwnSpeaker(float x, float y, Spot spot, string others)
    {
        var (speaker, size, zone) = (new Vector2(x, y), new Vector2(380, 158), new Rect(-516, -700, 516, 790));
        Rect[] faces =
        [
            .. others
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(float.Parse)
                .Chunk(2)
                .Select(at => Rect.Around(new(at[0], at[1]), new(130, 150))),
        ];
        var bubble = Rect.Around(
            Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4, faces: faces)),
            size
        );
        var figure = Rect.Around(speaker, new(140, 330));
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, default);
        Assert.Equal(bubble, bubble.Intersect(zone));
        Assert.False(bubble.Overlaps(figure), $"{bubble} over the speaker at {figure}");
        var seen =
            bubble.Bottom >= figure.Top ? Spot.OverTheHead
            : bubble.Top <= figure.Bottom ? Spot.UnderTheFeet
            : Spot.BesideTheHead;
        Assert.Equal(spot, seen);
        Assert.All(faces, face => Assert.False(bubble.Overlaps(face), $"{bubble} over a face at {face}"));
        // The tail's point is nearer its speaker than anyone else's face, and within a figure's height of the head.
        var point = bubble.Center + FloatingDialogViewer.tailPoint(mouth - bubble.Center, size);
        var head = figure with { Bottom = mouth.Y };
        float distance(Vector2 at, Rect box) => Vector2.Distance(at, Vector2.Clamp(at, box.Min, box.Max));
        Assert.All(
            faces,
            face =>
                Assert.True(distance(point, figure) < distance(point, face), $"The tail at {point} points at {face}")
        );
        Assert.True(distance(point, head) < figure.Height, $"The tail at {point} is far from the head at {head}");
    }

    [Fact]
    public void ABubbleUnderTwoPeoplePointsItsTailAtItsOwnSpeakerNotTheFloorBetweenThem()
    {
        // High in the zone, as on the carpet, with a neighbour a step to her right, where the bubble goes down towards.
        var (speaker, size, zone) = (new Vector2(-60, 300), new Vector2(520, 158), new Rect(-540, -700, 540, 790));
        var neighbour = Rect.Around(new(110, 300), new(140, 330));
        var face = Rect.Around(new(110, 400), new(110, 130));
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4, faces: [face], figures: [neighbour])
        );
        var figure = Rect.Around(speaker, new(140, 330));
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, default);
        var point = FloatingDialogViewer.tailEnd(place, size, speaker, mouth, 1);
        float distance(Rect box) => Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));
        Assert.True(
            distance(figure) + 50 <= distance(neighbour),
            $"The tail at {point} is {distance(figure)} from her and {distance(neighbour)} from the neighbour"
        );
        Assert.False(Rect.Around(place, size).Overlaps(face));
    }

    [Fact]
    public void ABubbleHeldToASideNeverPointsItsTailAtSomeoneElse()
    {
        // Seen close up, on the right, with a neighbour standing where the tail of her first place would point.
        var (speaker, size, zone) = (new Vector2(500, 200), new Vector2(530, 150), new Rect(-1000, -1000, 1000, 1000));
        const float scale = 2.3f;
        var first = Assert.NotNull(FloatingDialogViewer.placeBubble(speaker, size, zone, zoom: 4, scale: scale));
        var tip = first + FloatingDialogViewer.tailPoint(speaker - first, size);
        var top = first.Y + size.Y / 2;
        // Her face is just clear of the bubble and its tail, beside the tail's point.
        var face = new Rect(tip.X - 70, top + 55, tip.X - 10, top + 115);
        Assert.False(Rect.Around(first, size).Overlaps(face));

        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(speaker, size, zone, 4, faces: [face], scale: scale)
        );
        var point = place + FloatingDialogViewer.tailPoint(speaker - place, size);
        var own = Rect.Around(speaker, new Vector2(140, 330) * scale);
        float distance(Rect box) => Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));
        Assert.True(
            distance(own) < distance(face),
            $"At {place} the tail points to {point}: {distance(own)} from her, {distance(face)} from the neighbour"
        );
        Assert.False(Rect.Around(place, size).Overlaps(face));
    }

    /// <summary>
    /// Alice on the rug, off to the right, with Granny and Grandpa at the far side: the bubble stands diagonally up
    /// towards the middle, its edge well over her head, and its tail goes on down to just over her hair rather than end
    /// in the air above the crates.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void ABubbleAboveItsSpeakerSendsItsTailDownToHerHead(float zoom) =>
        Isolated.Run(
            zoom,
            static zoom =>
            {
                using var game = OnQuietMap();
                var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
                var heroes = MapDriver.Map.heroesController;
                var alice = heroes.mainHero?.walkContorller.isoTr;
                Assert.NotNull(alice);
                MapDriver.Map.tasksPinRoot.Active = false;
                game.Wait(15);
                input.setZoomLevel(zoom, animate: false);
                input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
                foreach (var (who, x, y) in new[] { ("Granny", -383f, 349f), ("Grandpa", -404f, -114f) })
                {
                    var hero = heroes.getHero(who);
                    Assert.NotNull(hero);
                    StandSeenAt(game, hero.walkContorller.isoTr, new(x, y), 0.75f * hero.stature);
                }
                var stature = (alice.Node as Hero3D)?.stature ?? 1;
                StandSeenAt(game, alice, new(386, 36), 0.75f * stature);
                viewer.startDialog(
                    Talk("Do you know what toy cats love to get on their birthday the most?"),
                    alice,
                    null
                );
                game.Wait(1.5);
                var (bubble, tail) = (viewer.bubbleBox, viewer.tailBox);
                var top = Seen(alice.Node, 1.5f * stature);
                Assert.True(bubble.Bottom > top.Y, $"{bubble} is not over her head at {top}");
                Assert.True(
                    tail.Bottom - top.Y < 45 && tail.Bottom > top.Y - 20,
                    $"The tail at {tail} does not end just over her head at {top}"
                );
                Assert.True(Math.Abs(tail.Center.X - top.X) < 140, $"The tail at {tail} is aside of her at {top}");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Layouts in which a place beside the speaker leaves the tail, leaning as far as it may, ending off her figure: on
    /// the floor beside her, at the lamp post between her and her neighbour, or in the air over her head.
    /// </summary>
    [Theory]
    // High on the left with a dog at her feet and a neighbour to the right: under her to the right, the tail rising
    // to her side rather than to a point a step beyond it.
    [InlineData(-361, 130, 590, 160, 1.1f, "39 227", "-434 -72")]
    // Low on the right, seen close up: from diagonally up towards the middle the tail comes down to her head.
    [InlineData(386, 36, 540, 206, 2.3f, "-383 349  -404 -114", "")]
    // High in the middle with neighbours at both sides, where the tail rises beside her.
    [InlineData(0, 300, 520, 158, 1, "-250 300  250 300", "")]
    public void ABubblesTailEndsAtItsSpeaker(
        float x,
        float y,
        float width,
        float height,
        float scale,
        string people,
        string animals
    )
    {
        var (speaker, size, zone) = (new Vector2(x, y), new Vector2(width, height), new Rect(-516, -700, 516, 790));
        static Vector2[] points(string text) =>
            [
                .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(float.Parse)
                    .Chunk(2)
                    .Select(at => new Vector2(at[0], at[1])),
            ];
        var (others, pets) = (points(people), points(animals));
        Rect[] faces =
        [
            .. others.Select(at => Rect.Around(at + new Vector2(0, 100) * scale, new Vector2(110, 130) * scale)),
        ];
        Rect[] bodies =
        [
            .. others.Select(at => Rect.Around(at + new Vector2(0, 50) * scale, new Vector2(130, 230) * scale)),
            .. pets.Select(at => Rect.Around(at, new Vector2(150, 130) * scale)),
        ];
        Rect[] figures =
        [
            .. others.Select(at => Rect.Around(at, new Vector2(140, 330) * scale)),
            .. pets.Select(at => Rect.Around(at, new Vector2(150, 130) * scale)),
        ];
        // A task pin far off, so that the bubble is placed among the others.
        Rect[] pins = [Rect.Around(new(400, 720), new(100, 100))];
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(speaker, size, zone, 4, pins, faces, figures, scale: scale, bodies: bodies)
        );
        var figure = Rect.Around(speaker, new Vector2(140, 330) * scale);
        var mouth = FloatingDialogViewer.mouthOf(speaker, scale, default);
        var end = FloatingDialogViewer.tailEnd(place, size, speaker, mouth, scale);
        float distance(Rect box) => Vector2.Distance(end, Vector2.Clamp(end, box.Min, box.Max));
        var bubble = Rect.Around(place, size);
        Assert.True(
            distance(figure) <= 60,
            $"At {bubble} the tail ends at {end}, {distance(figure)} off her at {figure}"
        );
        Assert.All(
            faces,
            face => Assert.True(distance(figure) < distance(face), $"The tail at {end} points at {face}")
        );
        Assert.False(bubble.Overlaps(figure), $"{bubble} over her at {figure}");
        Assert.All(bodies, body => Assert.False(bubble.Overlaps(body), $"{bubble} over someone at {body}"));
    }

    /// <summary>
    /// Layouts of one to three others about the speaker in which a bubble used to take a place clear of them whose
    /// tail, leaning as far as it might, ended a step or more beside her, on the floor or at a lamp post between two
    /// people: the tail now ends at her, nearer her than anyone's face, and the bubble covers no face nor her.
    /// </summary>
    [Theory]
    [InlineData(270, 527, "220 53  -29 676  400 195")]
    [InlineData(368, 347, "190 401  692 831")]
    [InlineData(431, 479, "276 526  450 72  211 890")]
    [InlineData(408, 315, "86 590  253 377  -84 507")]
    [InlineData(-340, 623, "-357 146  -149 682  -828 631")]
    [InlineData(469, 592, "439 1070  313 636")]
    [InlineData(274, 243, "77 305  -176 690")]
    [InlineData(-311, 396, "-34 657  -76 581  -268 -60")]
    [InlineData(307, 589, "553 365  639 436  127 623")]
    [InlineData(141, -589, "105 -162  506 -423  -74 -627")]
    [InlineData(466, 275, "380 -212  275 341  167 424")]
    [InlineData(-300, 164, "-410 -311  -116 244  -82 543")]
    [InlineData(-457, 674, "-651 580  -262 745")]
    public void ABubbleAmongOthersTakesAPlaceWhoseTailReachesItsSpeaker(float x, float y, string people)
    {
        var (speaker, size, zone) = (new Vector2(x, y), new Vector2(540, 206), new Rect(-516, -700, 516, 790));
        Vector2[] others =
        [
            .. people
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(float.Parse)
                .Chunk(2)
                .Select(at => new Vector2(at[0], at[1])),
        ];
        Rect[] faces = [.. others.Select(at => Rect.Around(at + new Vector2(0, 100), new Vector2(110, 130)))];
        Rect[] bodies = [.. others.Select(at => Rect.Around(at + new Vector2(0, 50), new Vector2(130, 230)))];
        Rect[] figures = [.. others.Select(at => Rect.Around(at, new Vector2(140, 330)))];
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(speaker, size, zone, 4, [], faces, figures, bodies: bodies)
        );
        var figure = Rect.Around(speaker, new Vector2(140, 330));
        var mouth = FloatingDialogViewer.mouthOf(speaker, 1, default);
        var end = FloatingDialogViewer.tailEnd(place, size, speaker, mouth, 1);
        float distance(Rect box) => Vector2.Distance(end, Vector2.Clamp(end, box.Min, box.Max));
        var bubble = Rect.Around(place, size);
        Assert.True(
            distance(figure) <= 60,
            $"At {bubble} the tail ends at {end}, {distance(figure)} off her at {figure}"
        );
        Assert.All(
            faces,
            face => Assert.True(distance(figure) < distance(face), $"The tail at {end} points at {face}")
        );
        Assert.All(faces, face => Assert.False(bubble.Overlaps(face), $"{bubble} over a face at {face}"));
        Assert.False(bubble.Overlaps(figure), $"{bubble} over her at {figure}");
    }

    /// <summary>
    /// A bubble held far up to a side of its speaker by the zone's edge, as one over the swing with Alice reading at
    /// the right edge, or one over the sofa with her watering the plant below: its tail comes down to her head, over
    /// it or at its side, rather than stopping in the air a hand's width short.
    /// </summary>
    [Theory]
    [InlineData(135, 234, 478, 106, 440, -20, 0.83f)]
    [InlineData(-135, 234, 478, 106, -440, -20, 0.83f)]
    [InlineData(113, 202, 505, 147, -150, -117, 1.13f)]
    [InlineData(0, 300, 300, 150, 300, 0, 1)]
    public void ABubbleFarUpToASideSendsItsTailToHerHead(
        float x,
        float y,
        float width,
        float height,
        float speakerX,
        float speakerY,
        float scale
    )
    {
        var (place, size, speaker) = (new Vector2(x, y), new Vector2(width, height), new Vector2(speakerX, speakerY));
        var mouth = FloatingDialogViewer.mouthOf(speaker, scale, default);
        var end = FloatingDialogViewer.tailEnd(place, size, speaker, mouth, scale);
        // Over the head, or beside it between the mouth and the crown.
        var crown = speaker.Y + 165 * scale;
        var head = Rect.Between(mouth - new Vector2(60 * scale, 0), new(mouth.X + 60 * scale, crown + 16));
        Assert.True(
            head.Contains(end),
            $"The tail of {Rect.Around(place, size)} ends at {end}, off her head at {head}"
        );
        Assert.NotNull(FloatingDialogViewer.longTail(place, size, speaker, mouth, scale));
    }

    /// <summary>A character's figure as it is drawn in its present pose, from the bubble viewer's centre.</summary>
    /// <param name="headOnly">Only the head with its hair, as a tail must end at it.</param>
    private static Rect DrawnFigure(Hero3D hero, bool headOnly = false)
    {
        var clip = hero.animator.clip;
        var whole = headOnly
            ? clip.BoxesOf(["head", "hair"], ["chest"]).Inner
            : clip.BoxesOf(["head"], ["chest"]).Whole;
        var viewer = Scene.floatingDialogViewer;
        Vector2 corner(float x, float y) =>
            viewer.WorldToLocal(MapDriver.Map.input.camera.ToInterface(Vector2.Transform(new(x, y), clip.WorldMatrix)));
        return Rect.Between(corner(whole.Left, whole.Bottom), corner(whole.Right, whole.Top))
            .Union(Rect.Between(corner(whole.Left, whole.Top), corner(whole.Right, whole.Bottom)));
    }

    /// <summary>
    /// On the map, with Granny and Grandpa about her, Alice's bubble sends its tail's point to her figure as it is
    /// drawn, above a child's head as much as beside it, and not to the box of a grown-up's figure over her.
    /// </summary>
    [Theory]
    // Low on the right and low on the left, the bubble diagonally above her; high, the bubble beneath her.
    [InlineData(386, 36, 0.3f, "-383 349  -404 -114")]
    [InlineData(-150, 350, 0.6f, "150 350")]
    // Reading by the swing at the right edge, Granny up by the kennel and Grandpa down by the tree.
    [InlineData(470, 100, 0.15f, "6 418  -192 -88")]
    [InlineData(440, 300, 0f, "-30 300  -192 -88")]
    public void ABubblesTailEndsAtItsSpeakerAsSheIsDrawn(float x, float y, float zoom, string others) =>
        Isolated.Run(
            (X: x, Y: y, Zoom: zoom, Others: others),
            static at =>
            {
                using var game = OnQuietMap();
                var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
                var heroes = MapDriver.Map.heroesController;
                var alice = heroes.mainHero?.walkContorller.isoTr;
                Assert.NotNull(alice);
                MapDriver.Map.tasksPinRoot.Active = false;
                game.Wait(15);
                input.setZoomLevel(at.Zoom, animate: false);
                input.setCameraPosition(new(alice.Node.WorldPosition, 0), animate: false);
                var spots = at.Others.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();
                string[] names = ["Granny", "Grandpa"];
                for (var i = 0; i + 1 < spots.Length; i += 2)
                {
                    var hero = heroes.getHero(names[i / 2]);
                    Assert.NotNull(hero);
                    StandSeenAt(game, hero.walkContorller.isoTr, new(spots[i], spots[i + 1]), 0.75f * hero.stature);
                }
                var her = Assert.IsAssignableFrom<Hero3D>(alice.Node);
                StandSeenAt(game, alice, new(at.X, at.Y), 0.75f * her.stature);
                viewer.startDialog(
                    Talk("Chapter nine: damp. The book says warm colours in the kitchen help."),
                    alice,
                    null
                );
                game.Wait(1.5);
                Assert.True(viewer.bubbleOpacity > 0.9f, $"The bubble shows {viewer.bubbleOpacity} only.");
                var (tip, figure) = (viewer.tailTip, DrawnFigure(her));
                var off = Vector2.Distance(tip, Vector2.Clamp(tip, figure.Min, figure.Max));
                Assert.True(off <= 24, $"At {viewer.bubbleBox} the tail ends at {tip}, {off} off her at {figure}");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Layouts met on the map, as the viewer saw them in a frame: the speaker's middle, the bubble's size, the zone, the
    /// zoom's scale and her head as drawn, then the task pins and buttons with the room round them, and the others'
    /// faces, heads and trunks and whole figures, and the pets' whole figures. Her bubble used to stand below her or
    /// level with her waist, the tail ending at her shoulder, her waist or her shoes: it stands over her shoulders
    /// wherever there is room, and its tail ends at her head wherever it stands.
    /// </summary>
    [Theory]
    // Watering the flowers by the terrace with Grandpa behind her to the left: over her head, up to the right.
    [InlineData(
        true,
        "SP -200.5,68.4 SIZE 399,158 ZONE -374,-700,374,790 SCALE 1 OWN -263,111,-132,255 "
            + "PINS -1164,602,-973,921 -883,505,-692,824 -556,770,556,1014 -530,-974,42,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES -684,-155,-567,-15 -1427,704,-1305,828 -382,521,-291,602 -1886,-319,-1765,-232 "
            + "BODIES -684,-236,-567,-15 -1427,604,-1305,828 -382,521,-291,602 -1886,-319,-1765,-232 "
            + "FIG -692,-337,-535,-15 -1427,508,-1298,828 -429,465,-291,602 -1925,-381,-1765,-232"
    )]
    // By the bench with Grandpa right over her head and Granny's face beyond him: no room over her, and from below the
    // tail rises beside her to her head, not to her waist.
    [InlineData(
        false,
        "SP -6.2,-18 SIZE 399,158 ZONE -374,-700,374,790 SCALE 1 OWN -58,27,65,172 "
            + "PINS -79,547,386,866 354,361,545,680 -556,770,556,1014 -530,-974,42,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES -2,356,113,495 -41,647,83,773 146,763,236,846 -251,-306,-122,-221 "
            + "BODIES -2,275,113,495 -41,547,83,773 146,763,236,846 -251,-306,-122,-221 "
            + "FIG -16,175,135,495 -55,455,117,773 100,708,236,846 -291,-372,-122,-221"
    )]
    // At the dog house with Granny up to the right and a task pin over to the left, too close for the bubble between.
    [InlineData(
        false,
        "SP 66,-9 SIZE 424,158 ZONE -374,-700,374,790 SCALE 1 OWN 15,34,128,179 "
            + "PINS -545,344,-354,663 -265,247,-74,568 -556,770,556,1014 -530,-974,42,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES 180,350,297,491 -698,-254,-576,-130 -408,262,-317,344 -1270,-577,-1150,-490 "
            + "BODIES 180,269,297,491 -698,-355,-576,-130 -408,262,-317,344 -1270,-577,-1150,-490 "
            + "FIG 172,169,317,491 -720,-449,-535,-130 -408,206,-271,344 -1306,-639,-1150,-490"
    )]
    // At the right edge of the zone, a task pin over her and the cat and Granny up to the left.
    [InlineData(
        false,
        "SP 326.5,122.3 SIZE 509,158 ZONE -374,-700,374,790 SCALE 1 OWN 277,166,389,311 "
            + "PINS -72,547,119,866 195,485,386,804 -556,770,556,1014 -530,-974,42,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES -85,384,31,526 -343,433,-213,565 38,371,148,480 -793,-340,-673,-251 "
            + "BODIES -85,303,31,526 -343,338,-213,565 38,371,148,480 -793,-340,-673,-251 "
            + "FIG -85,201,40,526 -343,242,-213,565 38,359,200,497 -832,-401,-673,-251"
    )]
    // Reading in the kitchen among the pets, who sit all round and over her head, Granny and Grandpa up to the left:
    // over her head, over a pet if need be, not down over the flower bed.
    [InlineData(
        true,
        "SP -82.4,-212.1 SIZE 477,109 ZONE -516,-700,516,790 SCALE 1 OWN -138,-164,1,-23 "
            + "PINS -556,770,556,1014 -530,-974,210,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES -226,176,-111,315 -470,67,-349,191 -307,645,-180,772 -385,-207,-276,-80 "
            + "BODIES -226,97,-111,315 -470,-33,-349,191 -307,553,-180,772 -385,-306,-276,-80 "
            + "FIG -226,-6,-102,315 -486,-129,-325,191 -307,446,-180,772 -391,-416,-261,-80 "
            + "PETS 90,-171,236,-33 72,238,231,388 78,-19,285,145 -69,157,91,296 -76,321,73,460"
    )]
    // On the phone by the tea trolley, a dog and a cat over her head.
    [InlineData(
        true,
        "SP 81.8,34.3 SIZE 329,158 ZONE -516,-700,516,790 SCALE 1 OWN 20,79,166,225 "
            + "PINS -556,770,556,1014 -530,-974,210,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES -142,-192,-26,-51 -388,188,-259,320 -801,-94,-673,34 -305,-168,-196,-41 "
            + "BODIES -142,-273,-26,-51 -388,90,-259,320 -801,-186,-673,34 -305,-265,-196,-41 "
            + "FIG -142,-375,-17,-51 -388,-6,-259,320 -801,-293,-673,34 -307,-375,-181,-41 "
            + "PETS 264,-89,400,48 -94,320,73,472 95,240,225,372 -184,115,10,276 -172,-48,-10,105 -489,-213,-337,-74"
    )]
    // Among five pets, Granny over her head to the left.
    [InlineData(
        true,
        "SP -164.6,-171 SIZE 461,109 ZONE -516,-700,516,790 SCALE 1 OWN -221,-124,-81,18 "
            + "PINS -556,770,556,1014 -530,-974,210,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES -240,255,-114,404 -390,108,-267,235 -309,645,-180,775 -385,-208,-275,-79 "
            + "BODIES -240,179,-114,404 -390,8,-267,235 -309,553,-180,775 -385,-306,-275,-79 "
            + "FIG -240,78,-108,404 -415,-88,-254,235 -309,446,-180,775 -391,-416,-260,-79 "
            + "PETS 92,-171,228,-35 73,238,232,387 95,-6,233,125 -101,-8,98,155 258,-95,413,24 -63,157,105,296 -71,321,73,459"
    )]
    // At the dining table, a task pin right over her head: up to the right, the long tail passing beside the pin's
    // point, though the box it is drawn in touches the pin's.
    [InlineData(
        true,
        "SP -133.6,-89.9 SIZE 373,158 ZONE -516,-700,516,790 SCALE 1 OWN -202,-47,-54,104 "
            + "PINS -237,155,-46,393 -227,127,-56,275 -206,105,-77,248 -182,76,-100,225 "
            + "-556,770,556,1014 -530,-974,210,-676 210,-974,530,-574 -530,592,-374,824 374,592,530,824 "
            + "FACES 875,136,987,274 368,142,501,277 210,-13,338,115 385,-167,494,-40 "
            + "BODIES 875,55,987,274 368,48,501,277 210,-105,338,115 385,-266,494,-40 "
            + "FIG 875,-48,998,274 368,-48,501,277 210,-212,338,115 379,-376,509,-40 "
            + "PETS 267,485,428,623 -534,238,-386,374"
    )]
    public void ABubbleStandsOverItsSpeakersShouldersWhereThereIsRoomAndItsTailEndsAtHerHead(
        bool roomAbove,
        string layout
    )
    {
        var parts = new Dictionary<string, List<float[]>>();
        var key = "";
        foreach (var word in layout.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsLetter(word[0]))
                parts[key = word] = [];
            else
                parts[key].Add([.. word.Split(',').Select(float.Parse)]);
        }
        Vector2 point(string name) => new(parts[name][0][0], parts[name][0][1]);
        Rect[] boxes(string name) =>
            [.. parts.GetValueOrDefault(name, []).Select(at => new Rect(at[0], at[1], at[2], at[3]))];
        var (speaker, size, zone, scale, ownHead) = (
            point("SP"),
            point("SIZE"),
            boxes("ZONE")[0],
            parts["SCALE"][0][0],
            boxes("OWN")[0]
        );
        var faces = boxes("FACES");
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(
                speaker,
                size,
                zone,
                4,
                boxes("PINS"),
                faces,
                boxes("FIG"),
                scale: scale,
                bodies: boxes("BODIES"),
                ownHead: ownHead,
                animals: boxes("PETS")
            )
        );
        var figure = Rect.Around(speaker, new Vector2(140, 330) * scale).Union(ownHead);
        var mouth = FloatingDialogViewer.mouthOf(speaker, scale, ownHead);
        var bubble = Rect.Around(place, size);
        var end = FloatingDialogViewer.tailEnd(place, size, speaker, mouth, scale, ownHead);
        var off = Vector2.Distance(end, Vector2.Clamp(end, ownHead.Min, ownHead.Max));
        Assert.False(bubble.Overlaps(figure), $"{bubble} over her at {figure}");
        Assert.True(off <= 12, $"At {bubble} the tail ends at {end}, {off} off her head at {ownHead}");
        Assert.All(faces, face => Assert.False(bubble.Overlaps(face), $"{bubble} over a face at {face}"));
        var tail = FloatingDialogViewer.longTail(place, size, speaker, mouth, scale, ownHead);
        foreach (var pin in boxes("PINS"))
        {
            Assert.False(bubble.Overlaps(pin), $"{bubble} over a pin at {pin}");
            Assert.False(
                tail is { } slant && FloatingDialogViewer.slantOverlaps(slant.Foot, slant.Point, pin),
                $"At {bubble} the tail {tail} crosses a pin at {pin}"
            );
        }
        if (roomAbove)
            Assert.True(bubble.Bottom >= ownHead.Bottom, $"{bubble} is below her shoulders at {ownHead.Bottom}");
    }

    [Theory]
    // Pets fill the floor over her head, from just over her mouth, so that no place over her shoulders, nor beside her
    // head, is off them: the bubble stands over her shoulders over one.
    [InlineData("-1000 100 1000 1000", "", "", true, "pet")]
    // Someone's trunk there instead, her face out of the way: over her shoulders over it too, rather than below her.
    [InlineData("", "-1000 100 1000 1000", "", true, "legs")]
    // Pets over her head to the right only: over her shoulders, off them.
    [InlineData("0 100 1000 1000", "", "", true, "")]
    // Pets to the right, someone's legs to the left: over the legs rather than over a pet.
    [InlineData("0 100 1000 1000", "", "-1000 100 0 1000", true, "legs")]
    public void ABubbleStandsOverItsSpeakerOverAPetRatherThanBelowHer(
        string pets,
        string trunks,
        string legs,
        bool above,
        string covers
    )
    {
        var (speaker, size, zone) = (Vector2.Zero, new Vector2(460, 110), new Rect(-1000, -1000, 1000, 1000));
        static Rect[] box(string corners) =>
            corners.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray()
                is [var l, var b, var r, var t]
                ? [new(l, b, r, t)]
                : [];
        var (animals, bodies, figures) = (box(pets), box(trunks), box(legs).Concat(box(trunks)).ToArray());
        var place = Assert.NotNull(
            FloatingDialogViewer.placeBubble(speaker, size, zone, 4, figures: figures, bodies: bodies, animals: animals)
        );
        var bubble = Rect.Around(place, size);
        var head = Rect.Between(new(-42, 40), new(42, 165));
        var end = FloatingDialogViewer.tailEnd(
            place,
            size,
            speaker,
            FloatingDialogViewer.mouthOf(speaker, 1, default),
            1
        );
        Assert.Equal(above, bubble.Bottom >= head.Bottom);
        string[] covered =
        [
            .. animals.Where(bubble.Overlaps).Select(_ => "pet"),
            .. figures.Where(bubble.Overlaps).Select(_ => "legs"),
        ];
        Assert.Equal(covers, string.Join(" ", covered));
        Assert.True(Vector2.Distance(end, Vector2.Clamp(end, head.Min, head.Max)) <= 20, $"the tail ends at {end}");
    }

    [Theory]
    // Over the middle of a bubble, or over its end: straight down.
    [InlineData(0, -300, 0, -123)]
    [InlineData(150, -300, 150, -123)]
    // Beyond the end, as an old man stands beside his granddaughter: the point leans on the line to him.
    [InlineData(249, -260, 182, -123)]
    [InlineData(-249, 260, -182, 123)]
    // Far to a side, or level with the bubble: it leans as far as it goes.
    [InlineData(600, -100, 203, -123)]
    [InlineData(-600, 0, -203, -123)]
    public void ABubblesTailPointsAtItsSpeaker(float speakerX, float speakerY, float x, float y)
    {
        var point = FloatingDialogViewer.tailPoint(new(speakerX, speakerY), new(470, 170));
        Assert.Equal(new Vector2(x, y), point, (a, b) => Vector2.Distance(a, b) < 1);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheMapBringsOutASpeakerFromUnderTheCountersOrTheButtons(bool underTheTop, bool isScripted) =>
        Isolated.Run(
            (UnderTheTop: underTheTop, IsScripted: isScripted),
            static given =>
            {
                using var game = OnQuietMap();
                var (viewer, input) = (Scene.floatingDialogViewer, MapDriver.Map.input);
                var alice = MapDriver.Map.heroesController.mainHero?.walkContorller.isoTr;
                Assert.NotNull(alice);
                input.setZoomLevel(1, animate: false);
                game.Wait(15);
                // Her head in the middle of the counters, or her feet among the buttons below.
                var (counters, buttons) = (Scene.topPanel.BoxIn(viewer), Scene.taskIcon.BoxIn(viewer));
                var (above, goal) = given.UnderTheTop ? (1.5f, counters.Center) : (0f, buttons.Center with { X = 0 });
                var point = alice.Node.WorldPosition + new Vector2(0, above);
                input.setCameraPosition(
                    new(point - goal / Stage.UnitsPerWorld * input.getCameraZoom(), 0),
                    animate: false
                );
                game.Wait(0.1);
                Assert.Equal(goal, Seen(alice.Node, above), (a, b) => Vector2.Distance(a, b) < 2);
                input.ignoreInput = given.IsScripted;

                viewer.startDialog(Talk("Hello, veterinarian?", "Do you know what toy cats love?"), alice, null);
                game.Wait(2);
                var (head, feet) = (Seen(alice.Node, 1.5f), Seen(alice.Node));
                Assert.False(viewer.bubbleBox.IsEmpty);
                // A script directs the map itself.
                if (given.IsScripted)
                    Assert.Equal(goal, Seen(alice.Node, above), (a, b) => Vector2.Distance(a, b) < 2);
                else
                    Assert.True(head.Y < counters.Bottom && feet.Y > buttons.Top, $"Alice from {feet} to {head}");
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void TheFullScreenViewerTurnsTheSpeakersAndTurnsThemBack() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var viewer = Scene.Add(new MainDialogViewer(MapDriver.Map) { PanelDepth = GameScene.TopDepth });
            var alice = Assert.IsAssignableFrom<Hero3D>(MapDriver.Map.heroesController.mainHero).walkContorller;
            alice.rotateToAngle(17);
            bool? answer = null;

            viewer.startDialog(Talk("Hello", "Good day", "Never said"), success => answer = success);
            game.Wait(3);
            Assert.True(GameDriver.Shows("Hello") && GameDriver.Shows("Granny"));
            Assert.NotEqual(17, alice.getTargetRotation());
            game.Tap("dialog-tap");
            game.Wait(1);
            Assert.True(GameDriver.Shows("Good day"));
            game.Tap("dialog-skip");
            game.Wait(1);

            Assert.Equal((true, 17), (answer, alice.getTargetRotation()));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A player tapping quickly through a dialogue's lines taps once more as it goes, where the map's play button stands:
    /// that tap opened the board. It is taken as one more tap through the lines; a moment later the button answers.
    /// </summary>
    [Fact]
    public void ATapAsTheFullScreenDialogueGoesIsNotTakenByTheButtonBeneath() =>
        Isolated.Run(static () =>
        {
            using var game = OnQuietMap();
            var map = GameScene.current;
            var play = game.Find("play");
            var viewer = Scene.Add(new MainDialogViewer(MapDriver.Map) { PanelDepth = GameScene.TopDepth });
            bool? answer = null;
            viewer.startDialog(Talk("Hello", "Good day"), success => answer = success);
            game.Wait(3);
            for (var taps = 0; answer == null && taps < 100; taps++)
                game.Tap(play);
            Assert.True(answer);

            game.Tap(play);
            game.Wait(1);
            Assert.Same(map, GameScene.current);
            Assert.False(GameDriver.Shows("Loading"));
            Assert.NotNull(GameDriver.TryFind("play"));
            Assert.Empty(game.Errors);
        });

    [Theory]
    [InlineData(false, 4.8)]
    [InlineData(true, 2.6)]
    public void TheOpeningStoryWaitsForTheReaderAfterItsLastPicture(bool taps, double allShownAfter) =>
        Isolated.Run(
            (Taps: taps, AllShownAfter: allShownAfter),
            static given =>
            {
                using var game = OnQuietMap();
                var (opened, closed) = (0f, 0f);
                GameStoryPopUp.create(
                    Scene,
                    popUp =>
                    {
                        opened = Clock.Time;
                        popUp.signalOnClose.AddListener(() => closed = Clock.Time);
                    }
                );
                // The first picture fades in a moment after the screen, the others two seconds apart.
                game.Wait(0.6);
                Assert.False(GameDriver.Shows("My happiest summers were at the Mansion."));
                game.Wait(0.4);
                Assert.True(GameDriver.Shows("My happiest summers were at the Mansion."));
                if (given.Taps)
                    game.Tap("story-tap");
                game.Until(() => GameDriver.Shows("Continue"), "the last picture");
                Assert.Equal(given.AllShownAfter, Clock.Time - opened, tolerance: 0.25);

                game.Wait(60);
                Assert.Equal(0f, closed);
                Assert.True(GameDriver.Shows("Not if I could help it!"));
                game.Tap("story-tap");
                game.Until(() => closed > 0, "the story's end");
                Assert.Empty(game.Errors);
            }
        );
}
