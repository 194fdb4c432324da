/*
 * Holds the heroine's table of named poses, split from the rest of her class because it is plain
 * data. Each entry ties the name that an action is asked for by to an animation state and, for
 * some, a prop. The method addPoses is run from initSupportedActions, and the names registered
 * here are then used there by selfPerforming and reaches. The mop is built by hand as a list of
 * actions, because it needs a step before its animation.
 */
using Brindlewick.Game.World.Characters.Actions;

namespace Brindlewick.Game.World.Characters.People;

public sealed partial class AliceHero3D
{
    /// <summary>How far aside of her feet the mop's head is drawn, in the units of the map's plane.</summary>
    private const float MOP_REACH = 0.95f;

    private void addPoses()
    {
        // Chess and cards carry 120 where the longest of her other poses, ListenToMusic, carries
        // 9, and both ask for an object.
        pose("PlayChess", "play_chess", 0.2f, 120, needsObject: true);
        pose("PlayCards", "play_cards", 0.2f, 120, "cards", needsObject: true);
        pose("Applause", "applause", 0.1f, 1.6f);
        // This name is used again in initSupportedActions, by selfPerforming and reaches, so a
        // change here must be made there too.
        pose("Sweeping", "sweeping", 0.3f, 3.19f, "broom");
        pose("ReadingTextbook", "reading_textbook", 0.2f, 3.5f, "book");
        pose("Laugh", "laugh", 0.1f, 3);
        pose("SitStrokeCat", "sit_stroke_cat", 0.1f, 6);
        // The mop's head is swept out well aside of her feet, onto the shoes of one who stands by on that side.
        action(
            "WorkMop",
            _ =>
                HeroAction.appendWaitTime(
                    new HeroAction_List(new HeroAction_HoldOutClear(MOP_REACH), play("work_mop", 0.1f, "mop")),
                    2.26f
                )
        );
        pose("PaintWall", "painting_wall", 0.1f, 2.26f, "platen");
        // The welcome plays this same state directly, without going through the pose's name.
        pose("WaveTwoHands", "wave_two_hands", 0.1f, 3);
        pose("Shy", "shy", 0.1f, 2.7f);
        pose("ChooseDress", "choose_dress", 0.1f, 2.7f, "grannyDress");
        pose("WorkWithRag", "work_with_rag", 0.1f, 3.3f, "rag");
        pose("WorkDigSit", "work_dig_sit", 0.1f, 2.7f, "shovel");
        pose("WorkRake", "work_rake", 0.1f, 2.26f, "rake");
        pose("ShowClock", "show_clock", 0.1f, 2, "clock");
        pose("DrawSketch", "draw_sketch", 0.1f, 2.66f, "pencil");
        pose("WorkPlants", "work_plants", 0.1f, 2.66f);
        pose("WorkRakeHight", "work_rake_hight", 0.2f, 2.26f, "rake");
        pose("WorkSprayBush", "work_spray_bush", 0.2f, 2, "spray");
        pose("TeachTrick", "teach_trick", 0.1f, 2.7f, "cookie");
        pose("BendOver", "bend_over", 0.1f, 2);
        pose("FindDogStand", "find_dog_stand", 0.1f, 2.7f);
        pose("ListenToMusic", "listen_to_music", 0.1f, 9);
        pose("PlayWithCatSit", "play_with_cat_sit", 0.2f, 2.8f, "toyPink");
        pose("WorkHandsUp", "work_hands_up", 0.1f, 3);
        pose("WorkHands", "work_hands", 0.1f, 3);
        pose("FireplaceBendOver", "fireplace_bend_over", 0.1f, 2.33f);
        pose("InviteGuests", "invite_guests", 0.1f, 1.66f);
        pose("TakeBook", "take_book", 0.2f, 4.66f, "girlBookSmall");
        pose("ThrowToy", "throw_toy", 0.2f, 2, "toyYellow");
        pose("WorkCleanFireplace", "work_clean_fireplace", 0.2f, 3.83f, "fireplaceBrush");
        pose("ShowPhoto", "show_photo", 0.2f, 3.66f, "photo");
        pose("TakePhoto", "take_photo", 0.2f, 2, "photocamera");
        pose("PutVinyl", "put_vinyl", 0.2f, 2, "vinyl");
        pose("NewspaperRead", "newspaper_read", 0.1f, 2.66f, "girlNewspaper");
        pose("HoldMap", "hold_map", 0.2f, 3, "map");
        pose("HoldPapers", "hold_papers", 0.2f, 2, "papers");
        // The state and prop are those of tea on a bench in sitDown, but there they follow a walk
        // to the seat. This entry has a name of its own and asks for an object.
        pose("SitDrinkTea", "sitting_drinking_tea", 0.2f, 5.73f, "teaCup", needsObject: true);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2.4f);
        pose("SmallHandsCrossed", "small_hands_crossed", 0.1f, 2.4f);
        pose("SmallThink", "small_think", 0.1f, 2.33f);
        pose("SmallDelight", "small_delight", 0.1f, 2.7f);
        pose("SmallAmazedSad", "small_amazed_sad", 0.1f, 2);
        pose("SmallScared", "small_scared", 0.1f, 2.5f);
        pose("SmallSurprised", "small_surprised", 0.1f, 2.3f);
        pose("SmallFingerUp", "small_finger_up", 0.1f, 1.7f);
        pose("SmallCough", "small_cough", 0.1f, 2.33f);
    }
}
