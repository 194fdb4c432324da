/*
 * Sets up a hero on the "Lucas" person model, whose actions come from pose calls; PlayCello and
 * GiftMusicBox also pass a string.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class LucasHero3D() : Hero3D(HeroModel.person("Lucas"))
{
    protected override void initSupportedActions()
    {
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2);
        pose("PlayCello", "play_cello", 0.1f, 9, "fiddlestick");
        pose("GiftMusicBox", "gift_music_box", 0.1f, 1.2f, "musicBox");
        pose("Sit", "sit", 0.1f, 4.76f);
    }
}
