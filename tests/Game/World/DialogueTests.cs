/*
 * Checks the text side of dialogues, from reading their JSON resource to the words that reach a
 * label or a bubble. The first tests feed small hand-written inputs to the parser, the placeholder
 * filler and the typer, and compare exact strings. The later ones draw lines from the batches of
 * ShortPhrasesHolder, within one launch and over several, and look up a portrait for the story's
 * speakers. Tests that touch Api, Prefs or a shared holder instance run inside Isolated.Run, since
 * that state is static.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map;
using Brindlewick.Tests.Game.Tasks;
using Brindlewick.Tests.Support;
using static Brindlewick.Game.World.Dialogues.MDialogPhraseParser;

namespace Brindlewick.Tests.Game.World;

public sealed class DialogueTests
{
    private static SerDialogPhrase Phrase(string text) => new() { text = text, isTranslated = true };

    [Fact]
    public void TheResourceIsReadWithItsDefaultsAndWrittenBackSparsely()
    {
        // Two dialogs share the id "a", and the phrases of the later one are what getDialog
        // returns. The second emoji row has one element only, so it must be left out.
        var all = TaskBookTests.Read<SerAllDialogs>(
            """
            {'d':[{'i':'a'},{'i':'a','p':[{'t':'one\r\ntwo\t','hp':1,'he':'sad'},{'t':'x','h':'Granny','hp':1,'ti':4}]}],
             'h':[{'i':'Granny','e':[['sad','tears'],['short']]}]}
            """
        );

        // The line break in the first text becomes one space and the trailing tab goes. Its "hp"
        // and "he" are not written back, as that phrase names no hero; the second phrase names one
        // and keeps its "hp".
        Assert.Equal(
            """{"i":"a","c":null,"p":[{"t":"one two"},{"t":"x","ti":4,"h":"Granny","hp":1}]}""",
            all.getDialog("a")?.toJSON().ToString()
        );
        Assert.Null(all.getDialog("b"));
        Assert.Equal("tears", Assert.Single(all.heroes["Granny"].emojiImages).Value);
        // A dialog without an "i" is refused rather than read with an empty id.
        Assert.Throws<InvalidDataException>(() => TaskBookTests.Read<SerAllDialogs>("{'d':[{'p':[]}]}"));
    }

    /// <summary>
    /// A marker such as *1* switches the colour and ** returns to the default one. Only visible
    /// characters count towards the limit, spaces included: with 3, "A " takes two and "k" the
    /// third, and the open colour is still closed. Runs without text emit no codes, the unknown *x*
    /// vanishes without changing the colour, and a lone asterisk stays as text.
    /// </summary>
    [Theory]
    [InlineData("A *1*key** here", 99, "[884a05]A [-][098200]key[-][884a05] here[-]")]
    [InlineData("A *1*key** here", 3, "[884a05]A [-][098200]k[-]")]
    [InlineData("*2**3*red*4*", 99, "[820600]red[-]")]
    [InlineData("*x*a*7*b * c", 99, "[884a05]a[-][000000]b * c[-]")]
    [InlineData("|", 99, "")]
    public void MarkupBecomesBalancedColourCodes(string text, int letters, string expected) =>
        Assert.Equal(expected, new MDialogPhraseParser(Phrase(text), Mode.LabelCodes).getFormattedPhrase(letters));

    [Fact]
    public void PlaceholdersTakeThePlayersNames() =>
        Isolated.Run(static () =>
        {
            // This must come before the OnlineGame is made: with no player yet, the placeholders
            // give these fixed words.
            Assert.Equal("PLAYER_NAME, DOG_NAME", fillPlaceholders("{name}, {dog}"));
            using var game = new OnlineGame();
            Api.player.profile.petName = "";
            Assert.Equal("Dog", fillPlaceholders("{dog}"));
            (Api.player.profile.nickname, Api.player.profile.petName) = ("Ann", "Rex");
            Assert.Equal("Ann, Rex, Rex", fillPlaceholders("{name}, {dog}, {dog}"));
        });

    [Fact]
    public void TheTyperPausesKeepsItsFontAndNeedsASecondTapWhenMuchIsHidden()
    {
        var stage = new VirtualStage();
        var label = Stage.Root.Add(new ZiduzLabel(fontSize: 80).Sized(300, 100));
        var typer = label.AddComponent(new DialogPhraseTyper(label));
        var calls = 0;

        // The bars hold the typing after "Hm", so 0.3 seconds later nothing more is typed. The
        // first skip shows the rest without ending the phrase, and the next one ends it; the third
        // must not call back again. The equal font sizes show that the label was fitted to the
        // whole phrase from the start.
        typer.typePhrase(Phrase("Hm||, that is a very long story indeed."), () => calls++, true);
        stage.Run(0.3);
        var (typed, size) = (label.PlainText, label.FittedFontSize);
        typer.skip();
        Assert.Equal(("Hm", 0), (typed, calls));
        Assert.Equal(("Hm, that is a very long story indeed.", size), (label.PlainText, label.FittedFontSize));
        typer.skip();
        typer.skip();
        Assert.Equal(1, calls);

        // "Yes." has 4 characters, so 6 more in a fully transparent colour fill it up to 10. With
        // so little hidden, one skip both shows the phrase and ends it.
        typer.minTextLength = 10;
        typer.typePhrase(Phrase("Yes."), () => calls++, true);
        typer.skip();
        Assert.Equal(("[884a05]Yes.[-][00000000] _ _ _", 2), (label.text, calls));
    }

    [Fact]
    public void AShortPhraseIsCutIntoBubbles() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            // Each slash cuts, the space after it is kept, and a slash at the end leaves an empty
            // last phrase.
            Assert.Equal(
                ["One", " two", ""],
                new ShortPhraseList(["One/ two/"]).getDialog()?.phrases.Select(phrase => phrase.text)
            );
            Assert.Null(new ShortPhraseList([]).getDialog());
        });

    /// <summary>
    /// Each batch, asked for three rounds of its size, says every line of it once a round, and no line twice on end
    /// where one round ends and the next begins: a batch of four phone calls once said one of them three times in a row.
    /// </summary>
    [Fact]
    public void ALineOfABatchComesAgainOnlyOnceTheOthersHaveBeenSaid() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            // The batch ids are the holder's constants, found by reflection, so a new constant is
            // tested without being listed here, but the count below must then be raised.
            var ids = typeof(ShortPhrasesHolder)
                .GetFields()
                .Where(field => field.IsLiteral)
                .Select(field => field.GetValue(null) as string ?? "")
                .ToList();
            Assert.Equal(15, ids.Count);
            foreach (var id in ids)
            {
                var batch = ShortPhrasesHolder.Instance.getDialogs(id) ?? throw new InvalidOperationException(id);
                var lines = batch.list.Select(key => Translation._(key)).ToList();
                // getDialog cuts a line at its slashes, so the phrases are joined again to compare
                // with the batch's list.
                var said = Enumerable
                    .Range(0, 3 * lines.Count)
                    .Select(_ => string.Join("/", batch.getDialog()?.phrases.Select(phrase => phrase.text) ?? []))
                    .ToList();
                foreach (var round in said.Chunk(lines.Count))
                    Assert.Equal(lines.Order(), round.Order());
                // The pairs run across the ends of rounds too, so a batch needs at least two
                // different lines to pass.
                Assert.All(said.Zip(said.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            }
            // A batch of one line, or of one line twice, says it again and again.
            var same = new ShortPhraseList(["Again.", "Again."]);
            Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("Again.", same.getDialog()?.phrases[0].text));
        });

    /// <summary>
    /// A round goes on after the game is closed and launched again: a player who comes back hears the lines of the
    /// round that they have not heard yet, not the one heard last. A stored round that does not fit the batch is let go.
    /// </summary>
    [Fact]
    public void ABatchsRoundGoesOnOverTheGamesLaunches() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            var folder = Directory.CreateTempSubdirectory();
            var settings = Path.Combine(folder.FullName, "settings.dat");
            string Say()
            {
                var batch = ShortPhrasesHolder.Instance.getDialogs(ShortPhrasesHolder.Hero_Phoning)!;
                return string.Join("/", batch.getDialog()!.phrases.Select(phrase => phrase.text));
            }
            // The order matters: the round is saved first, then the holder is dropped so that the
            // next Say builds a new one, and the settings are opened again from the file.
            void Relaunch()
            {
                Prefs.Save();
                ShortPhrasesHolder.removeInstance();
                Prefs.Open(settings);
            }
            try
            {
                Prefs.Open(settings);
                var lines = ShortPhrasesHolder
                    .Instance.getDialogs(ShortPhrasesHolder.Hero_Phoning)!
                    .list.Select(key => Translation._(key))
                    .ToList();
                List<string> said = [Say()];
                Relaunch();
                said.Add(Say());
                Relaunch();
                // Two lines have been said, one before each relaunch, so the count of the list
                // less two completes the round.
                said.AddRange(lines.Skip(2).Select(_ => Say()));
                Assert.Equal(lines.Order(), said.Order());
                // The round ended with its last line; after a launch the new one does not begin with it.
                Relaunch();
                Assert.NotEqual(said[^1], Say());

                foreach (var damaged in new[] { "7|0,1", "1|0,1,1", "x|", "2|0,1", "" })
                {
                    // The damaged round is set before Relaunch, which saves it for the new holder
                    // to read. A full round with every line once must follow.
                    Prefs.SetString("shortPhrasesRound." + ShortPhrasesHolder.Hero_Phoning, damaged);
                    Relaunch();
                    Assert.Equal(lines.Order(), lines.Select(_ => Say()).Order());
                }
            }
            finally
            {
                // The settings are switched away from the file before its folder is deleted, even
                // when an assertion has failed.
                Prefs.Open(null);
                folder.Delete(recursive: true);
            }
        });

    [Fact]
    public void EverySpeakerOfTheStoryHasANameAndAPortrait() =>
        Isolated.Run(static () =>
        {
            var phrases = WorldHolder.Instance.dialogs.dialogs.Values.SelectMany(dialog => dialog.phrases).ToList();
            // Assert.All passes on an empty list, so the story must first be shown to have
            // phrases.
            Assert.NotEmpty(phrases);
            Assert.All(
                phrases.DistinctBy(phrase => (phrase.hero, phrase.heroEmoji)),
                phrase =>
                    Assert.True(
                        MDialogHerosHolder.Instance.getHero(phrase.hero)?.getSpriteForPhrase(phrase) != null,
                        phrase.hero
                    )
            );
        });
}
