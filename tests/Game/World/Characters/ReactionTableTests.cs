using Brindlewick.Engine.Core;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>Who answers which tap kind on the map, with what, and what the heroine says about it.</summary>
public class ReactionTableTests
{
    /// <summary>
    /// Each character's answers to the tap kinds, its remarks by kind and its idle activities, as the task books and
    /// the map's tap lists expect them. "Kind: Action" pairs and names are separated by ";" and ",".
    /// </summary>
    public static readonly TheoryData<string, string, string, string> Cast = new()
    {
        {
            "Hero",
            "Bush: Watering; Bench_Right: Sitting; Bench_Left: Sitting; Flowers: Watering; Fountain: GoTalk",
            "Bush: hero_bushes_trees; Flowers: hero_flowers; Fountain: hero_fountains",
            "Phone, Sweeping, Reading"
        },
        { "Granny", "Bush: Watering; Flowers: Watering; ChairForGrannyTeaing: DrinkTea", "", "SmallThink, Delight" },
        { "Grandpa", "ChairForGrandpaTeaing: SitDrink", "", "Phoning, SmallScratchHead, SmallThink" },
        { "Friedrich", "", "", "SmallThink, Read" },
        { "Jacob", "", "", "SmallThink" },
        { "Lin", "", "", "SmallHappy" },
        { "Neighbour", "", "", "" },
        { "Marie", "", "", "" },
        { "Shanti", "", "", "" },
        { "GardenWorker", "", "", "" },
        { "CatOwner", "", "", "" },
        { "Mayor", "", "", "" },
        { "Lucas", "", "", "" },
        { "Mom", "", "", "" },
        { "GardenStylist", "", "", "" },
        {
            "CatOrchid",
            "CatOrchidFoodBowl: Eating; CatOrchidBed: GoAndLie",
            "",
            "WagTail, JumpOut, SmallScared, EatingOnPlace"
        },
        { "CatPeach", "", "", "Yawn, Bath, MakeTrick" },
        { "DogRaphael", "", "", "Sit, FollowTail, Sniffing, StayWaveTail" },
        { "DogMartha", "", "", "SmallPlay, SmallSniffing, TrickApport, CarryBall, Bath" },
        { "CatGinger", "", "", "Play, SmallPullPaws, SmallJumpout, Sit, Hunting, WagTail" },
        { "DogVivienne", "", "", "SmallSniffing, Eat, SmallPlay" },
        { "RabbitBattlePass", "", "", "Sniff, Jump" },
        { "CatCloud", "", "", "" },
        { "DogArchie", "", "", "" },
        { "DogCookie", "", "", "" },
        { "ParrotJoe", "", "", "" },
        { "KittyMimi", "", "", "" },
        { "CatZiduz", "", "", "" },
        { "Racoon", "", "", "" },
    };

    [Theory]
    [MemberData(nameof(Cast))]
    public void EachCharacterAnswersItsOwnTapKinds(string who, string reactions, string remarks, string idle) =>
        Isolated.Run(
            (who, reactions, remarks, idle),
            static row =>
            {
                var hero = Assert.IsType<Hero3D>(HeroTemplates.create(row.who), exactMatch: false);
                hero.loadSupportedActions();
                var kinds = Enum.GetValues<ClickActionCategory>();

                var answered = Pairs(row.reactions).GroupBy(pair => pair.Kind).ToDictionary(g => g.Key, Names);
                foreach (var kind in kinds)
                    Assert.Equal(answered.GetValueOrDefault(kind, []), hero.getReactionNames(kind));
                var said = Pairs(row.remarks).ToDictionary(pair => pair.Kind, pair => pair.Name);
                foreach (var kind in kinds)
                    Assert.Equal(said.GetValueOrDefault(kind), hero.getDialogBatch(kind));
                Assert.Equal(List(row.idle), hero.getSelfPerformingActions());
                // What it answers with, it can do.
                Assert.All(
                    answered.Values.SelectMany(names => names),
                    name => Assert.Contains(name, hero.getActionNames())
                );
            }
        );

    /// <summary>Every character of the cast has its row.</summary>
    [Fact]
    public void TheTableHoldsTheWholeCast()
    {
        var rows = Cast.Select(row => (string)row[0]);
        Assert.Equal(HeroTemplates.ids.Order(), rows.Order());
    }

    /// <summary>
    /// The heroine sent to the bench sits on its seat point, facing along it, in the pose her draw gives: below 0.3
    /// idle, from 0.3 with a cup of tea, from 0.6 with a book; and the phrase she then says is of that pose.
    /// </summary>
    [Theory]
    [InlineData(0.29f, "sitting_idle", null)]
    [InlineData(0.3f, "sitting_drinking_tea", "teaCup")]
    [InlineData(0.59f, "sitting_drinking_tea", "teaCup")]
    [InlineData(0.6f, "sitting_reading", "book")]
    public void TheHeroineOnTheBenchSitsInThePoseOfHerDraw(float draw, string pose, string? prop) =>
        Isolated.Run(
            (draw, pose, prop),
            static row =>
            {
                using var game = IdleStory.OnTheMapAt(200);
                var alice = CharacterCommands.Hero("Hero");
                var bench = MapDriver.Map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) == ClickActionCategory.Bench_Right
                    && WorldHerosController.canUseObjectForActions(each)
                );
                MapDriver.Map.input.setCameraPosition(bench.screenPosition, animate: false);
                Rng.Source = new FixedDraw(row.draw);
                List<bool> ends = [];

                alice.onWorldObjectClick(bench, ClickActionCategory.Bench_Right, ends.Add);
                game.Until(
                    () => alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                    "the heroine seated",
                    40
                );

                Assert.Equal((row.pose, row.prop), (alice.animator.currentState, alice.activeObjectInHookSource));
                var seat = bench.position + new Vector3(-0.1f, -0.3f, -0.01f);
                Assert.True(Vector3.Distance(seat, alice.walkContorller.isoTr.Position) < 0.001f);
                // Facing along the bench, its back behind her.
                Assert.Equal(270, (alice.walkContorller.getTargetRotation() % 360 + 360) % 360, 0.01f);
                Assert.Empty(ends);
                // Every draw here is within the chance of a remark: she says her piece and sits on for the talk's
                // seven seconds before she gets up and goes back to her way, which ends the answer.
                var seated = 0.0;
                while (alice.animator.currentState == row.pose && seated < 40)
                {
                    game.Wait(0.5);
                    seated += 0.5;
                }
                Assert.InRange(seated, 7, 30);
                game.Until(() => ends.Count > 0, "the heroine back on her way", 20);
                Assert.Equal([true], ends);
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>Every fraction drawn is the one given.</summary>
    private sealed class FixedDraw(float draw) : Random
    {
        public override float NextSingle() => draw;

        public override double NextDouble() => draw;
    }

    private static IEnumerable<(ClickActionCategory Kind, string Name)> Pairs(string text) =>
        List(text, ';')
            .Select(pair => pair.Split(':', StringSplitOptions.TrimEntries))
            .Select(pair => (Enum.Parse<ClickActionCategory>(pair[0]), pair[1]));

    private static List<string> Names(IEnumerable<(ClickActionCategory Kind, string Name)> pairs) =>
        [.. pairs.Select(pair => pair.Name)];

    private static List<string> List(string text, char separator = ',') =>
        [.. text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];
}
