/*
 * Registers batches of short remarks under string ids and hands them out by id. The constructor
 * fills the dictionary through addList, which first ties each batch to its own setting, so that a
 * round begun in an earlier launch is taken up again. A caller gets a batch from getDialogs and
 * then calls getDialog on it, which picks the line, translates it, cuts it at "/" and stores the
 * advanced round. The choice of line and the state of the round thus belong to ShortPhraseList,
 * not to this class.
 */
namespace Brindlewick.Game.World.Dialogues;

/// <summary>What the characters say in passing, in batches by occasion. A "/" starts the next bubble.</summary>
public sealed class ShortPhrasesHolder : Singleton<ShortPhrasesHolder>
{
    /// <summary>
    /// Each of these ids serves twice: as the key in the dictionary and as the tail of the
    /// setting's name, so "hero_bench" keeps its round in "shortPhrasesRound.hero_bench". Changing
    /// a value makes the batch start a fresh round, as the round stored under the former name is no
    /// longer read.
    /// </summary>
    public const string Hero_Welcome_Day1 = "hero_welcome_day1";
    public const string Hero_Welcome = "hero_welcome";
    public const string Hero_Watering = "hero_watering";
    public const string Hero_Play_Tablet = "hero_play_tablet";
    public const string Hero_Make_Selfie = "hero_make_selfie";
    public const string Hero_Bushes_Trees = "hero_bushes_trees";
    public const string Hero_Flowers = "hero_flowers";
    public const string Hero_Book = "hero_book";
    public const string Hero_Fountains = "hero_fountains";
    public const string Hero_Bench = "hero_bench";
    public const string Hero_Phoning = "hero_phoning";
    public const string Hero_Sofas = "hero_sofas";
    public const string Hero_Photos = "hero_photos";
    public const string Hero_Clocks = "hero_clocks";
    public const string Hero_Table = "hero_table";

    private readonly Dictionary<string, ShortPhraseList> dialogs = [];

    /// <summary>
    /// Runs when the singleton is made. Each addList call reads the settings at once, so Prefs must
    /// be usable by then; the texts are only stored here and not yet translated.
    /// </summary>
    public ShortPhrasesHolder()
    {
        // The cut at "/" is made after translation, so the translated text decides the number of
        // bubbles. "There's so much to do here./Let's start with something small." becomes a
        // dialogue of two phrases.
        addList(
            Hero_Welcome_Day1,
            new([
                _("Welcome to the Mansion!/ Mind the third step, it bites."),
                _("Have a nice day."),
                _("There's so much to do here./Let's start with something small."),
                _("I'm glad you came to help!"),
                _("Dust, cobwebs and creaks./I love this place already."),
            ])
        );
        // Eleven lines, so the valid places are 0 to 10. A stored round "10|3,10" is accepted as
        // it stands, but if the last line were removed, 10 would be out of range and the whole
        // stored round would be dropped. ShortPhraseList does not replace {name} itself; it hands
        // the token to Translation._ with the rest of the key.
        addList(
            Hero_Welcome,
            new([
                _("Nice to see you again, {name}!"),
                _("There you are, {name}!/The kettle has just boiled."),
                _("Hello, {name}!/What shall we mend today?"),
                _("Welcome back!/The house has missed you."),
                _("Good to see you!/I've been measuring things all morning."),
                _("Hello, {name}!/Granny has been asking after you."),
                _("You're just in time./I have a plan, and most of a ladder."),
                _("Sleeves up, {name}!/It's a fine day for it."),
                _("I dreamt about wallpaper again./Let's get to work!"),
                _("Hello there!/Nothing has fallen down since you left."),
                _("{name}! Come in, come in./Wipe your feet, we have a floor now."),
            ])
        );
        addList(
            Hero_Watering,
            new([
                _("Looks like there will be no rain./The trees need water."),
                _("Drink up, little ones."),
                _("A splash for you.../and a splash for my shoes."),
                _("Granny says plants like being talked to./So, how was your day?"),
                _("This can gets heavier every summer."),
            ])
        );
        addList(
            Hero_Play_Tablet,
            new([
                _("I have found an amazing game./Let's play together."),
                _("Just one more level./Then back to work, I promise."),
                _("A new record!"),
                _("Who knew there were so many shades of green paint?"),
                _("Let's see what's new in Wickholm."),
                _("Grandpa has beaten my score./How?"),
                _("The battery is nearly flat./So am I."),
            ])
        );
        addList(
            Hero_Make_Selfie,
            new([
                _("One, two, three! Cheese!"),
                _("Mum will never believe this is the same house."),
                _("Is that paint on my nose?/Never mind, it matches the wall."),
                _("This one is for the album."),
                _("The light is perfect here!"),
                _("Oh, I blinked./One more."),
                _("Before and after!/I'm the after."),
            ])
        );
        // With four lines, the fifth call finds the round full and clears it. The line said last
        // is then left out, so the new round opens with one of the other three.
        addList(
            Hero_Bushes_Trees,
            new([
                _("I have read, that there are 'Moon trees'./They were grown from seeds taken to the moon."),
                _("I used to hide in here at bath time./It never worked."),
                _("Something is nesting in there./I'll come back with the shears in autumn."),
                _("An oak can drop ten thousand acorns in a year./I think I've swept up most of them."),
            ])
        );
        // The English text is itself the key handed to Translation._, so rewording a line also
        // changes the key by which its translation is looked up.
        addList(
            Hero_Flowers,
            new([
                _("I like flowers./They smell so good!"),
                _("The bees found these before I did."),
                _("I'll cut a few for Granny's table."),
                _("Another bud!/That wasn't there yesterday."),
                _("Young sunflowers turn to follow the sun./I do the same with cake."),
                _("Grandpa calls them all petunias./Even the roses."),
                _("Achoo!/Worth it."),
            ])
        );
        // A "/" may also fall in the middle of a sentence: the first line here shows "can improve
        // appetite!" as a bubble of its own.
        addList(
            Hero_Book,
            new([
                _("The book says warm colors in the entrance room/can improve appetite!"),
                _("A mirror opposite a window/makes a room twice as bright."),
                _("'Measure twice, cut once.'/Now they tell me."),
                _("Someone pressed a violet between these pages."),
                _("Chapter nine: damp./What a thriller."),
            ])
        );
        // The fountain stands dry until it is mended: each line fits it either way.
        addList(
            Hero_Fountains,
            new([
                _("30% of fresh water is in the ground./Our well will help us to find this water."),
                _("Grandpa proposed to Granny by this fountain./She says he fell in."),
                _("I threw a coin in here when I was six./I wished for a summer like this one."),
            ])
        );
        addList(
            Hero_Bench,
            new([
                _("I need a minute of rest!"),
                _("The best view in Wickholm."),
                _("From here I can see everything we've done./And everything we haven't."),
                _("Five minutes with the birds./Then back to it."),
            ])
        );
        addList(
            Hero_Phoning,
            new([
                _("Hello, veterinarian?/Do you know what toy cats love to get on their birthday the most?"),
                _("Hello, Mum!/Yes, I'm eating properly. Granny sees to that."),
                _("Is that the paint shop?/It's me again. Yes, more of the yellow."),
                _("Hello? Forty planks, please./No, forty. It's a big house."),
            ])
        );
        addList(
            Hero_Sofas,
            new([
                _("Even great decorators need some rest."),
                _("Not a single spring in my back. Bliss!"),
                _("I'm not napping./I'm testing the cushions."),
                _("So that's where the cat sleeps./It's still warm."),
                _("All this needs is a cup of tea."),
                _("If I sit any longer, I'll never get up."),
            ])
        );
        addList(
            Hero_Photos,
            new([
                _("Granny looks so nice in this dress!"),
                _("Grandpa had so much hair!"),
                _("That's me, with no front teeth./And very proud of it."),
                _("They're still laughing at the same jokes."),
                _("There's room for one more picture here."),
            ])
        );
        addList(
            Hero_Clocks,
            new([
                _("This clock looks great!"),
                _("Is that the time already?"),
                _("Tick, tock./The house has a heartbeat again."),
                _("Grandpa keeps it five minutes fast./He's still late for lunch."),
                _("It's nearly tea time./It's always nearly tea time here."),
                _("I mustn't forget to wind it on Sunday."),
            ])
        );
        addList(
            Hero_Table,
            new([
                _("This table perfectly fits the interior!"),
                _("It doesn't wobble any more!/Grandpa can have his dictionary back."),
                _("There's room for the whole family here."),
                _("A vase of flowers would finish it nicely."),
                _("I did my homework at this table./Well, under it."),
            ])
        );
    }

    /// <summary>Marks a text as a translation key; it is translated when it is said.</summary>
    public static string _(string text) => text;

    /// <summary>The prefix of the settings in which the batches keep their rounds over the game's launches.</summary>
    private const string ROUND_KEY = "shortPhrasesRound.";

    /// <summary>
    /// Adds a batch, or replaces the one held under the same id. A replacement takes up the round
    /// that its forerunner stored, as both use the same setting, provided that its places fit the
    /// new list.
    /// </summary>
    public void addList(string id, ShortPhraseList list)
    {
        // From here on each line that the batch gives out is written to the settings. A stored
        // round that is missing or does not fit leaves the batch at the start of a fresh one.
        list.storeRoundAs(ROUND_KEY + id);
        dialogs[id] = list;
    }

    /// <summary>
    /// Returns the batch itself, not a copy, so all callers with the same id advance one shared
    /// round. An id that was never added gives null without a warning.
    /// </summary>
    public ShortPhraseList? getDialogs(string? id)
    {
        // The dictionary throws on a null key, so null is sorted out before the lookup and is
        // logged instead.
        if (id != null)
            return dialogs.GetValueOrDefault(id);
        Log.Warning("Trying to access dialog with NULL id");
        return null;
    }
}
