/*
 * Lets the workshop's automatic player loose on the real game and checks that it makes progress
 * and does not get stuck. The first test plays two days as two separate runs over one data folder,
 * then reads the logbook left there. The second puts a pop-up and a lesson in the way that the
 * player has no special knowledge of, and calls Interruptions directly until it reports nothing
 * left to handle.
 */
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.UI.Theming;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Autoplay;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(AutoplayScenarios))]
public sealed class AutoplayScenarios : IDisposable
{
    /// <summary>
    /// Both runs of the two-day test share this folder, which is how the second day finds the first
    /// one's progress. It is removed after the test.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ANewPlayerRestoresTheLivingRoomAndTheHallInTwoDays()
    {
        for (var day = 0; day < 2; day++)
        {
            // The lambda is static and captures nothing, so the folder's path is handed in as an
            // argument.
            Isolated.Run(
                data.FullName,
                static folder =>
                {
                    using var game = new GameDriver(new(folder));
                    new Autoplayer(game, _ => { }, new()).Play(tasks: 20, nights: 1);
                    Assert.Empty(game.Errors);
                }
            );
        }

        // Read after both runs have ended, so the numbers cover the two days together.
        var log = Logbook.In(data.FullName);
        Assert.Equal(20, log.TasksDone);
        Assert.InRange(log.Energy, 250, 500);
        Assert.NotEqual(0, log.SendsChecked);
    }

    [Fact]
    public void AnUnknownPopUpAndALessonWithoutAHandAreGotPastWithoutPaying() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.OpenBoard();
            List<string> notes = [];
            var interruptions = new Interruptions(game, notes.Add, new());
            // Handle returns true while it still finds something to deal with. Any stops at the
            // first false, and 200 calls without one count as being stuck.
            bool GetsBackToTheBoard() => Enumerable.Range(0, 200).Any(_ => !interruptions.Handle());

            var offer = new StubbornOffer();
            PopUp.openPopUp(GameScene.current, nameof(StubbornOffer), () => offer, null);
            game.Wait(0.1);
            Assert.True(GetsBackToTheBoard());
            Assert.False(offer.IsBought);

            // A lesson with no continue button and no hand to show where to tap, which leaves the
            // skip button as the way on.
            var lesson = Tutorial.createWithConfig(
                GameScene.current,
                TutorialTemplate.Plain,
                new() { textBlockDesign = TutorialTextBlockDesign.NoContinueButton, showSkip = true }
            );
            lesson.tutorialText = "Do something new";
            // While the lesson is up, the pointer belongs to its content. The static field is
            // cleared when the lesson is destroyed, or it would go on pointing at a dead object.
            Pointer.Monopoly = lesson.content;
            lesson.Destroyed += () => Pointer.Monopoly = null;
            lesson.signalSkipTutorialClick.AddListener(lesson.hide);
            game.Wait(1);
            Assert.True(GetsBackToTheBoard());
            // Each obstacle must be noted exactly once and in order. The part after the first ": "
            // is compared, so a note has to keep the form "something: name".
            Assert.Equal([nameof(StubbornOffer), "Do something new"], notes.Select(note => note.Split(": ")[1]));
        });

    /// <summary>
    /// Refuses tryToClose, so it has to be left through "Perhaps later", which calls hide. The
    /// crystals button just records that it was pressed, which the test takes as paying.
    /// </summary>
    private sealed class StubbornOffer : PopUp
    {
        public bool IsBought { get; private set; }

        public override bool tryToClose() => false;

        protected override Widget layout() =>
            frameless(
                new Column
                {
                    Theme.button("Perhaps later").With(button => button.signalOnClick.AddListener(hide)),
                    Theme.crystalsButton().With(button => button.signalOnClick.AddListener(() => IsBought = true)),
                }.At(Align.Center)
            );
    }
}
