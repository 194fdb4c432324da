/*
 * Sets up what the heroine can do, which clicks on the map set it off, and when she must stop.
 * Actions are registered by name in initSupportedActions, and reactions, dialogue batches and
 * reaches then refer to those names or to click categories. A click on a bench leads to rest and
 * sitDown, one on a plant to water. When she appears she may greet the player, and she listens to
 * the story dialogue until she is destroyed. The flag isWelcomeMade is static, so it outlives any
 * one instance of her.
 */
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.People;

/// <summary>The heroine. She greets the player once, and keeps quiet while a story dialogue is open.</summary>
public sealed partial class AliceHero3D() : Hero3D(HeroModel.person("Hero", 1.15f, TrackHeroType.MainHero))
{
    /// <summary>
    /// Shared by reading, resting on a bench and watering; the phone passes its own 0.9 instead.
    /// </summary>
    private const float CHANCE_OF_PHRASE = 0.8f;

    private enum SittingSubAction
    {
        Reading = 0,
        DrinkingTea = 1,
        Idle = 2,
    }

    /// <summary>A first launch sets it beforehand, so that she does not wave over the opening story.</summary>
    public static bool isWelcomeMade { get; set; }

    /// <summary>How far aside, for her height, her arms spread as she waves the player welcome.</summary>
    internal const float WELCOME_REACH = 0.42f;

    /// <summary>
    /// Becomes null as soon as welcome starts, not when it ends, because the flag is set there
    /// before the action runs.
    /// </summary>
    public override float? greetingReach => isWelcomeMade ? null : WELCOME_REACH;

    protected override void initSupportedActions()
    {
        addPoses();
        actionOn("Watering", water, HeroActionType.NoRequirements);
        actionOn("Sitting", rest);
        actionOn("StartSittingIdle", bench => sitDown(bench, SittingSubAction.Idle));
        // The same seatOn gives the point here and in sitDown, so the seat that is registered and
        // the one she walks to agree.
        seats("Sitting", seatOn);
        seats("StartSittingIdle", seatOn);
        actionOn(
            "GoTalk",
            obj => new HeroAction_List(
                new HeroAction_MoveTo(obj, WalkTargetAction.FaceTarget).clearOfTheFurniture(),
                new HeroAction_RotateTo(obj.position),
                new HeroAction_DialogBatch(batchAbout(obj))
            )
        );
        action(
            "Reading",
            _ => HeroAction.appendDialogOrWaitTime(play("reading", 0.3f, "book"), 8, "hero_book", CHANCE_OF_PHRASE, 3)
        );
        action(
            "Phone",
            _ => HeroAction.appendDialogOrWaitTime(play("phone", 0.2f, "phone"), 9.4f, "hero_phoning", 0.9f, 9.4f)
        );
        // Leaves her in phone_progress with no wait after it, unlike "Phone", which is given a
        // length.
        action(
            "ProgressPhone",
            _ => new HeroAction_List(
                play("phone_start", 0, "phone"),
                new HeroAction_Wait(2.7f),
                play("phone_progress", 0.3f, "phone")
            )
        );
        // Plays the can where she stands and ignores the target, whereas "Watering" first walks to
        // the plant and turns to it.
        action("SmallWatering", _ => play("watering", 0.2f, "wateringCan"));
        outfit("MakeNormal", "Hero");
        outfit("MakeWet", "Hero-wet");
        outfit("MakePijama", "Hero-pyjamas");
        outfit("MakePinkDress", "Hero-pink");

        // Both sides of bench lead to one action; facesLeft works out the side again from the
        // bench itself.
        reaction(ClickActionCategory.Bench_Left, "Sitting");
        reaction(ClickActionCategory.Bench_Right, "Sitting");
        reaction(ClickActionCategory.Bush, "Watering");
        reaction(ClickActionCategory.Flowers, "Watering");
        reaction(ClickActionCategory.Fountain, "GoTalk");
        // These are looked up by batchAbout under the same category as the click. Benches have no
        // entry because rest picks their batch itself.
        dialogBatch(ClickActionCategory.Bush, "hero_bushes_trees");
        dialogBatch(ClickActionCategory.Flowers, "hero_flowers");
        dialogBatch(ClickActionCategory.Fountain, "hero_fountains");
        selfPerforming("Phone", "Sweeping", "Reading");
        // The broom is swept out well beyond her hands, and the phone held out at arm's length.
        reaches("Sweeping", 0.62f);
        reaches("Phone", 0.38f);
    }

    protected override void onAppear()
    {
        if (!isWelcomeMade)
            welcome();
        // The welcome is started before this check, so she greets the player even where there is
        // no dialogue viewer to listen to.
        if (TasksActionViewer.Instance?.SMSLikeDialogViewer is not { } chat)
            return;
        chat.SignalOnDialogStarted.AddListener(onDialogStarted);
        chat.SignalOnDialogFinished.AddListener(onDialogFinished);
        // The viewer is captured in chat, so the listeners come off the same object they were
        // added to. Left on, they would still call into her after she is destroyed.
        Destroyed += () =>
        {
            chat.SignalOnDialogStarted.RemoveListener(onDialogStarted);
            chat.SignalOnDialogFinished.RemoveListener(onDialogFinished);
        };
    }

    private static HeroAction_List rest(SerObject bench)
    {
        // The arms are tried in order: 0.1 gives idling, 0.45 fails the first test and gives tea,
        // and 0.6 or more gives reading.
        var pastime = Rng.Value switch
        {
            < 0.3f => SittingSubAction.Idle,
            < 0.6f => SittingSubAction.DrinkingTea,
            _ => SittingSubAction.Reading,
        };
        var batch = pastime == SittingSubAction.Reading ? "hero_book" : "hero_bench";
        // The return to the track is wrapped outermost, so that it follows the sitting; otherwise
        // she would be left at the seat's point, inside the bench.
        return HeroAction.appendReturnToTrack(
            HeroAction.appendDialogOrWaitTime(sitDown(bench, pastime), 12, batch, CHANCE_OF_PHRASE, 7)
        );
    }

    /// <summary>
    /// Any category other than Bench_Left counts as the right side, in the offset as well as the
    /// facing.
    /// </summary>
    private static bool facesLeft(SerObject bench) => getClickActionType(bench) == ClickActionCategory.Bench_Left;

    /// <summary>
    /// The two sides swap their x and z offsets. A bench at (10, 0, 5) seats her at (9.99, -0.3,
    /// 4.9) if it faces left and at (9.9, -0.3, 4.99) if not.
    /// </summary>
    private static Vector3 seatOn(SerObject bench) =>
        bench.position + (facesLeft(bench) ? new Vector3(-0.01f, -0.3f, -0.1f) : new Vector3(-0.1f, -0.3f, -0.01f));

    private static HeroAction_List sitDown(SerObject bench, SittingSubAction pastime)
    {
        var facing = facesLeft(bench) ? WalkTargetAction.Angle180 : WalkTargetAction.Angle270;
        var seat = seatOn(bench);
        return new(
            HeroAction_MoveTo.toSeat(seat, facing),
            pastime switch
            {
                SittingSubAction.Reading => play("sitting_reading", 0.1f, "book"),
                SittingSubAction.DrinkingTea => play("sitting_drinking_tea", 0.1f, "teaCup"),
                _ => play("sitting_idle", 0),
            }
        );
    }

    /// <summary>
    /// She walks and turns before the can comes out, so the order of the list matters. The phrase
    /// comes from the plant's category, so a bush and a flower bed give different batches.
    /// </summary>
    private HeroAction_List water(SerObject plant)
    {
        var approach = new HeroAction_List(
            HeroAction_MoveTo.toWater(plant),
            new HeroAction_FaceToWater(plant),
            play("watering", 0.3f, "wateringCan")
        );
        return HeroAction.appendDialogOrWaitTime(approach, 6, batchAbout(plant), CHANCE_OF_PHRASE, 1);
    }

    private string? batchAbout(SerObject obj) => getDialogBatch(getClickActionType(obj));

    private void welcome()
    {
        // Set before the action runs, so a greeting cut short by onDialogStarted is not tried
        // again.
        isWelcomeMade = true;
        // Day 1 takes "hero_welcome_day1"; day 2 and later take "hero_welcome".
        var batch = TaskManager.Instance.mainTasks.getCurrentDayId() > 1 ? "hero_welcome" : "hero_welcome_day1";
        runHeroAction(
            new HeroAction_List(
                new HeroAction_RotateToCamera(),
                play("wave_two_hands", 0),
                new HeroAction_DialogBatch(batch),
                new HeroAction_PlayAnimation(null)
            )
        );
    }

    /// <summary>
    /// Drops whatever she is doing, the welcome included, before holding her idle; onDialogFinished
    /// cancels once more and then lifts the hold.
    /// </summary>
    private void onDialogStarted()
    {
        cancelActiveAction();
        setShouldBeIdle(true);
    }

    private void onDialogFinished()
    {
        cancelActiveAction();
        setShouldBeIdle(false);
    }
}
