/*
 * Builds gallery pages that show one sample conversation in the game's different dialogue views:
 * chat, speech bubble and full screen, plus a separate story pop-up. Pages that only need a scene
 * open their view through the first callback. The chat and bubble pages leave that callback empty
 * and use the game driver instead, because they need the map open first. Those driver steps do
 * their own waiting, which is why their Seconds is 0.
 */
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Dialogues.FullScreen;
using Brindlewick.Game.World.Dialogues.Story;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class DialoguePages : IGalleryPages
{
    /// <summary>
    /// Shared by the chat, bubble and full-screen pages, so an edit here changes them together. The
    /// chat pages count on its length: four phrases end with the dog's, and six reach the
    /// narrator's line, which has no speaker or mood.
    /// </summary>
    private static readonly SerDialog Talk = new()
    {
        phrases =
        [
            Phrase(
                "Hero",
                "surprised",
                "Teacups, more teacups... and a *2*little brass key**. The label says \"For our fiftieth\"."
            ),
            Phrase(
                "Granny",
                "happy",
                "That's your grandfather's writing! Our *3*golden wedding** is this summer, and I thought he'd forgotten. He forgets his hat, his glasses and the day of the week."
            ),
            Phrase("Hero", "thinking", "What does it open?"),
            Phrase("DogRaphael", "happy", "Woof!"),
            Phrase("Grandpa", "laughing", "If I knew that, {name}, I'd have opened it in *1*1990**."),
            Phrase(null, null, "Somewhere upstairs, a door creaks."),
        ],
    };

    public IEnumerable<GalleryPage> Pages =>
        [
            new("dialogue-story", scene => GameStoryPopUp.create(scene, null), Seconds: 6),
            new("dialogue-chat", _ => { }, game => Chat(game, phrases: 4), Seconds: 0),
            new("dialogue-chat-scrolled", _ => { }, game => Chat(game, phrases: 6), Seconds: 0),
            new("dialogue-bubble-above", _ => { }, game => Bubble(game, cameraRise: 1.5f), Seconds: 0),
            new("dialogue-bubble-below", _ => { }, game => Bubble(game, cameraRise: -1.5f), Seconds: 0),
            new(
                "dialogue-full-screen",
                scene =>
                    scene.Add(new MainDialogViewer(null) { PanelDepth = scene.myDepth + 1 }).startDialog(Talk, null),
                Seconds: 5
            ),
        ];

    /// <summary>
    /// The side follows from the speaker: "Hero" and a null speaker go left, any other name goes
    /// right. So "Granny" stands on the right, while the closing narration is set to the left.
    /// </summary>
    private static SerDialogPhrase Phrase(string? speaker, string? mood, string text) =>
        new()
        {
            hero = speaker,
            heroEmoji = mood,
            text = text,
            heroPosition = speaker is null or "Hero"
                ? MDialogPhrase.HeroPosition.Left
                : MDialogPhrase.HeroPosition.Right,
        };

    private static void Bubble(GameDriver game, float cameraRise)
    {
        // Set before OpenMap, so the flag is already on while the map loads.
        WorldHerosController.isTurnedOff = true;
        game.OpenMap();
        var alice = MapDriver.Map.heroesController.mainHero ?? throw new DriverException("Alice is not on the map.");
        // The offset is counted from her own position, so the sign of cameraRise decides which
        // side of the view's centre she is on: 1.5 for one bubble page, -1.5 for the other.
        // Without animation the camera is in place before the bubble is made.
        MapDriver.Map.input.setCameraPosition(new(alice.Position + new Vector2(0.5f, cameraRise), 0), animate: false);
        alice.showOneDialogNearMe(Talk, null);
        game.Wait(1);
    }

    private static void Chat(GameDriver game, int phrases)
    {
        // The map has to be open first, because the cast below expects the current scene to be a
        // ChooseLevelScene.
        game.OpenMap();
        ((ChooseLevelScene)GameScene.current).SMSLikeDialogViewer.startDialog(null, Talk, null);
        // Waits once per phrase but taps only between phrases, so the last one stays in view. With
        // phrases: 4 that is four waits of 1.6 and three taps.
        for (var shown = 1; shown <= phrases; shown++)
        {
            game.Wait(1.6);
            if (shown < phrases)
                game.Tap("dialog-next");
        }
    }
}
