/*
 * Sets up Granny's actions: poses in place, then watering, dusting, sitting and phone calls
 * through the helpers of GrandparentHero3D, and two outfits. The helpers walk her to the object
 * where one is needed and add the waits, so this class gives only names, states, props and
 * lengths. Clicks on plants and on her tea chair are tied to those actions by name at the end.
 */
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.People;

// Shorter in the leg than the heroine, she holds the can higher, so that its water falls as far off her feet and
// the spots before the beds serve them both.
public sealed class GrannyHero3D()
    : GrandparentHero3D(
        "Granny",
        TrackHeroType.Granny,
        new Dictionary<string, string> { ["watering"] = "watering_high" }
    )
{
    protected override void initSupportedActions()
    {
        // Carries 120, as the heroine's card game does, but with her own cards as the prop.
        pose("PlayCards", "play_cards", 0.2f, 120, "grannycards", needsObject: true);
        pose("Applause", "applause", 0.1f, 1.6f);
        pose("Delight", "delight", 0.1f, 2.8f);
        pose("Dance", "dance", 0.1f, 10);
        pose("Mirror", "mirror", 0.1f, 3.3f);
        pose("ServeTable", "serve_table", 0.1f, 2.5f);
        pose("SalverInHands", "salver_in_hands", 0.1f, 1.67f, "salver");
        pose("HoldPhotoAlbum", "hold_photo_album", 0.2f, 4, "photoAlbum");
        pose("ReadBook", "read_book", 0.2f, 4, "yellowBook");
        pose("ShowAliceDress", "show_alice_dress", 0.1f, 2, "aliceDress");
        pose("ReadLetter", "read_letter", 0.2f, 4, "letter");
        pose("Cooking", "cooking", 0.2f, 4, "mixer");
        pose("Tasting", "tasting", 0.2f, 4, "spoon");
        pose("GiveCookbook", "give_cookbook", 0.1f, 2.5f, "cookBook");
        pose("TurnOffOven", "turn_off_oven", 0.1f, 3);
        pose("GiftPackage", "gift_package", 0.1f, 2, "craftBag");
        pose("SmallHandsCrossed", "small_hands_crossed", 0.1f, 2);
        pose("SmallShakeHead", "small_shake_head", 0.1f, 2);
        pose("SmallHeadNo", "small_head_no", 0.1f, 2);
        pose("SmallHandsOnBreastScared", "small_hands_onbreast_scared", 0.1f, 2);
        pose("SmallHandsOnWaist", "small_hands_onwaist", 0.1f, 2);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2);
        pose("SmallThink", "small_think", 0.1f, 2);
        pose("SmallScoldHand", "small_scold_hand", 0.1f, 2);
        pose("SmallSuprisedGood", "small_suprised_good", 0.1f, 2);
        pose("SmallSplashesWithHands", "small_splashes_with_hands", 0.1f, 2);
        pose("SmallFingerUp", "small_finger_up", 0.1f, 2);

        // The state is still given as "watering"; the dictionary passed to the base class puts
        // "watering_high" in its place, so the key there must match this string.
        waters("Watering", "watering", 5, "wateringCan");
        // Walks up to the object and faces it before the duster comes out, which a plain pose does
        // not spell out.
        workAt("DustClean", "dust_clean", 6.27f, "dustCleaner");
        sitOn("Sit", seatOffset, "sitting", 4);
        sitOn("DrinkTea", seatOffset, "sitting_drink", 5.4f, "cupOfTea");
        // Phoning waits 2, 5.3 and 1.6, or 8.9 in all.
        phoneCalls(dialling: 2, talking: 5.3f, hangingUp: 1.6f);
        outfit("MakeDressRed", "Granny-red");
        // "Granny" is the skin given to the base class, so this puts her back in the drawing she
        // starts with.
        outfit("MakeDressNormal", "Granny");

        // Bushes and flower beds share one action, since the helper takes its place and facing
        // from the plant clicked.
        reaction(ClickActionCategory.Bush, "Watering");
        reaction(ClickActionCategory.Flowers, "Watering");
        reaction(ClickActionCategory.ChairForGrannyTeaing, "DrinkTea");
        selfPerforming("SmallThink", "Delight");
    }
}
