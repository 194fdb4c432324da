/*
 * Sets up Grandpa's actions: a long table of poses in place, then seats and phone calls built by
 * the helpers of GrandparentHero3D. Those helpers put the walk, the animation and the wait
 * together, so only offsets, states, props and lengths are given here. The reaction, the
 * self-performed list and the reaches come last and refer to actions by the names registered
 * before them.
 */
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.People;

public sealed class GrandpaHero3D() : GrandparentHero3D("Grandpa", TrackHeroType.Grandpa)
{
    protected override void initSupportedActions()
    {
        pose("Applause", "applause", 0.1f, 1.7f);
        // Asks for an object, unlike his other poses, and shows a newspaper where the heroine's
        // "Reading" shows a book.
        pose("Reading", "reading", 0.1f, 3.2f, "newspaper", needsObject: true);
        pose("WorkHammerStandLow", "work_hammer_stand_low", 0.2f, 3.2f, "hammer");
        pose("WorkHammerStand", "work_hammer_stand", 0.2f, 3.2f, "hammer");
        pose("WorkHammerSit", "work_hammer_sit", 0.2f, 4, "hammer");
        pose("WorkWithHammerRestore", "work_with_hammer_restore", 0.1f, 3, "smallHammer");
        pose("WorkScrewdriver", "work_screwdriver", 0.1f, 3, "screwdriver");
        pose("WorkWithMountSit", "work_with_mount_sit", 0.1f, 3.16f, "mount");
        pose("PaintSit", "paint_sit", 0.1f, 2.4f, "brush");
        pose("PaintStand", "paint_stand", 0.1f, 2, "brush");
        pose("WorkDigStand", "work_dig_stand", 0.1f, 2.4f, "grandpaShovel");
        pose("MakeStatue", "make_statue", 0.1f, 2.67f, "doily");
        pose("WorkRestorePapersStand", "work_restore_papers_stand", 0.1f, 2.67f, "brushSquare");
        pose("WorkRestorePlate", "work_restore_plate", 0.1f, 2, "plate");
        pose("HoldLetter", "hold_letter", 0.1f, 4, "letter");
        pose("RubCello", "rub_cello", 0.2f, 3.39f, "ragGrandpa");
        pose("WithBookOpen", "with_book_open", 0.1f, 1.13f, "bookOpen");
        pose("GivePresentBook", "give_present_book", 0.1f, 1.7f, "greenBook");
        pose("Dance", "dance", 0.1f, 10);
        pose("Eat", "eat", 0.1f, 2.5f, "tableSpoon");
        pose("Satisfied", "satisfied", 0.1f, 3);
        pose("WorkFloor", "work_floor", 0.1f, 4, "hammer");
        pose("SmallShakeHead", "small_shake_head", 0.1f, 2);
        pose("SmallScratchHead", "small_scratch_head", 0.1f, 2);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2);
        pose("SmallThink", "small_think", 0.1f, 2);
        pose("SmallLaugh", "small_laugh", 0.1f, 3);
        pose("SmallHandsOnBelt", "small_hands_on_belt", 0.1f, 4);
        pose("SmallHoldArms", "small_hold_arms", 0.1f, 2);
        pose("SmallSurprised", "small_surprised", 0.1f, 2);
        pose("SmallThinkSit", "small_think_sit", 0.1f, 2);

        // Each sitOn both registers the seat's point and adds the action that walks there, sits
        // and steps off again.
        sitOn("Sit", seatOffset, "sitting", 4.7f);
        sitOn("SitRead", seatOffset, "sitting_read", 4, "newspaper");
        // Uses its own offset, 0.1 forward along z, where the other two seats use the shared one,
        // which goes back by 0.1.
        sitOn("SitDrink", new(0, 0, 0.1f), "sitting_drink", 5.7f, "cupOfTea");
        // Adds two actions, "Phoning" and "ProgressPhone". Phoning waits 2.27, 5 and 1.5, or 8.77
        // in all; ProgressPhone keeps a fixed 2 for dialling and does not hang up.
        phoneCalls(dialling: 2.27f, talking: 5, hangingUp: 1.5f);

        reaction(ClickActionCategory.ChairForGrandpaTeaing, "SitDrink");
        // "Phoning" is not in the table above; it comes from phoneCalls.
        selfPerforming("Phoning", "SmallScratchHead", "SmallThink");
        reaches("Phoning", 0.33f);
        reaches("SmallScratchHead", 0.45f);
    }
}
