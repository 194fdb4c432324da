/*
 * Checks the looks of pets, from how an offer is read and written to unlocking, buying and wearing
 * them. The tests that need the game's data or a running game go through Isolated.Run, since they
 * change or read singletons such as the pets' manager, the coins and the tasks. Buying and putting
 * on are separate steps there: a purchase takes coins and makes a look owned, and setModification
 * makes it the one worn.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Pets;
using Brindlewick.Game.World.Pets.Lesson;
using Brindlewick.Tests.Game.Tasks;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World;

[Collection(nameof(PetTests))]
public sealed class PetTests
{
    private const int Orchid = 1;
    private const int Peach = 3;
    /// <summary>
    /// Wearing this cloth does not count as being dressed: Orchid has it from the start, and Peach
    /// put back into it drops out of the count. The tests use the ids after it for other clothes.
    /// </summary>
    private const int Collar = 11;

    private static AnimalModificationManager Pets => AnimalModificationManager.Instance;

    /// <summary>
    /// Where several ways are read, the first in the order h, de, if, p is written and the others
    /// are dropped; do stays only beside if, and mi beside p. An h of 0 counts as not given, so the
    /// last case falls through to p.
    /// </summary>
    [Theory]
    [InlineData("'h':1,'de':1,'p':500", "'h':1")]
    [InlineData("'de':1,'if':1,'do':3", "'de':1")]
    [InlineData("'if':1,'p':500,'do':3", "'if':1,'do':3")]
    [InlineData("'h':0,'p':500,'mi':'hat'", "'p':500,'mi':'hat'")]
    public void AModificationKeepsOnlyItsFirstWayOfBeingOffered(string read, string written) =>
        Assert.Equal(
            $"{{'t':2,'id':7,{written}}}".Replace('\'', '"'),
            TaskBookTests.Read<SerModification>($"{{'t':2,'id':7,{read}}}").toJSON().ToString()
        );

    [Fact]
    public void EveryPetHasItsCharacterItsPicturesAndAPlaceOnTheMap() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            // The hero ids of the spawning points of all days together: a pet needs a place on one
            // day at least, not on each.
            var spawned = WorldHolder
                .Instance.tasks.days.SelectMany(day => day.spawningPoints)
                .Select(point => point.heroId)
                .ToList();
            Assert.All(
                AnimalModificationRules.Instance.rules.animals,
                pet =>
                {
                    Assert.NotNull(Pets.createAnimalModel(pet.id));
                    Assert.Contains(pet.animalName, spawned);
                    Assert.All(pet.modifications, look => Assert.NotNull(Pets.getModificationIcon(look)));
                    Assert.All(pet.modifications, look => Assert.NotNull(Pets.getModificationTexture(look)));
                }
            );
        });

    [Fact]
    public void PetsUnlockWithTheStoryAndOnlyThoseCountAsDressed() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            // Looks are set while both pets are still locked, so that the counts below depend on
            // unlocking alone. Until then even a count of 0 is refused.
            Pets.setModification(Orchid, Collar + 1);
            Pets.setModification(Peach, Collar + 1);
            Assert.False(Pets.isMetaGameAvailable() || Pets.hasNumberOfDressedAnimals(0));

            PetCommands.Unlock(Orchid);
            Assert.True(TaskManager.Instance.mainTasks.isTaskDone(GameStory.TaskId_MetaGameTutorial));
            // Peach already has its cloth but is still locked, so only Orchid counts: one is
            // reached, two are not.
            Assert.Equal((true, false), (Pets.hasNumberOfDressedAnimals(1), Pets.hasNumberOfDressedAnimals(2)));

            PetCommands.Unlock(Peach);
            Assert.True(Pets.hasNumberOfDressedAnimals(2));
            Pets.setModification(Peach, Collar);
            Assert.False(Pets.hasNumberOfDressedAnimals(2));
        });

    [Fact]
    public void TheLessonIsRefusedOffTheMapAndStaysDue() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            PetCommands.Unlock(Orchid);
            // Opening the board takes the game off the map, which is what makes the start below be
            // refused.
            game.OpenBoard();
            ScriptRunner.Run(game, "teach Tutorial-Meta-Game");
            List<bool> answers = [];

            Tutorial_MetaGame.startTutorial(answers.Add);
            // The refusal is answered exactly once and before startTutorial returns, as no frame
            // is run in between.
            Assert.Equal([false], answers);
            Assert.True(Tutorial_MetaGame.canStartTutorial());
        });

    [Fact]
    public void ALookIsPaidForOnceAndStaysOwnedWhenAnotherIsPutOn() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            CoinsManager.Instance.cheatAddCoins(500);
            // Read after the gift, so that coins held before it are included and coins + 1 is just
            // more than the player can pay.
            int coins = CoinsManager.Instance.coinsQuantity.value;

            Assert.False(Pets.buyModificationForCoins(Orchid, 12, coins + 1));
            Assert.True(Pets.buyModificationForCoins(Orchid, 12, 200));
            // A look that is owned already can't be bought a second time, nor the collar taken for
            // free. The balance below shows that only the one purchase of 200 was charged.
            Assert.False(Pets.buyModificationForCoins(Orchid, 12, 200) || Pets.buyModificationForFree(Orchid, Collar));
            Assert.Equal(coins - 200, CoinsManager.Instance.coinsQuantity.value);

            // Bought but not yet put on.
            Assert.Equal(
                [1, 0],
                Pets.getCurrentModification(Orchid).getAllModifications().Select(worn => worn.modificationId)
            );
            // The list above gives 0 for the cloth that has not been chosen, while asking by type
            // gives the collar in its place.
            Assert.Equal(Collar, Pets.getCurrentModificationByType(Orchid, ModificationType.Cloth).modificationId);

            // Cloth 13 was never bought here: putting it on is enough to make it owned, and
            // changing to 12 does not take that away.
            Pets.setModification(Orchid, 13);
            Pets.setModification(Orchid, 12);
            Assert.True(Pets.isModificationPurchased(ModificationType.Cloth, Orchid, 13));
            // Although cloth 12 is worn by now, a newly made first argument gives look 1 and the
            // collar.
            Assert.Equal(
                [1, Collar],
                Pets.getCurrentModificationForMetaGame(new(), Orchid)
                    .getAllModifications()
                    .Select(worn => worn.modificationId)
            );
            // The price goes in steps and not in proportion: 0 and 1999 both give 50, while 3000
            // gives 150.
            Assert.Equal([50, 50, 150], new[] { 0, 1999, 3000 }.Select(Pets.getCrystalsPrice));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void ClothesAreShownOnTheSkinThatThePetWears() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var scarf = Pets.getDetailedModification(Orchid, 13) ?? throw new InvalidOperationException("no cloth 13");
            // Before another skin is put on, the icon for this pet is the very same sprite as the
            // cloth's general one.
            Assert.Same(Pets.getModificationIcon(scarf), Pets.getModificationIcon(Orchid, scarf));

            CoinsManager.Instance.cheatAddCoins(500);
            Assert.True(Pets.buyModificationForCoins(Orchid, 5, 100));
            Pets.setModification(Orchid, 5);

            // Checked first because two missing sprites would also pass as the same. The picture
            // is named by the cloth and the skin worn, here cloth 13 as cloth-3 on skin 5.
            Assert.NotNull(Pets.getSprite("CatOrchid-cloth-3-skin-5"));
            Assert.Same(Pets.getSprite("CatOrchid-cloth-3-skin-5"), Pets.getModificationIcon(Orchid, scarf));
            Assert.Empty(game.Errors);
        });
}
