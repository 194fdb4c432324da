using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters;

// Where a scene's script walks one into another who stands there already: the places of a scene are laid out each on
// its own, and two of them may lie so close that one sent to work at the one stands behind one looking on at the other.
public sealed partial class WorldHerosController
{
    /// <summary>Those whom a scene stood close beside the one at work, as a partner in a dance, and where.</summary>
    private readonly Dictionary<Hero3D, Vector3> partnersOfTheScene = [];

    /// <summary>Notes whether a script sends the character to stand close beside the one at work, at the vertex.</summary>
    private void notePartner(Hero3D hero, GraphVertex spot, bool isBesideTheWorker)
    {
        if (isBesideTheWorker)
            partnersOfTheScene[hero] = spot.position;
        else
            partnersOfTheScene.Remove(hero);
    }

    /// <summary>
    /// Where a script's walk takes a person whose spot would hide, or be hidden by, a person standing still: the nearest
    /// spot where it is seen apart from everybody; null where the spot is clear of them. A partner stands so close by
    /// design, and is walked up to as the scene has it. Shanti, sent to the side of the dress form, stood behind the
    /// heroine, who looked on at the wedding dress, and was hidden by her from the hips down.
    /// </summary>
    private GraphVertex? spotClearOfThoseStanding(Hero3D hero, GraphVertex goal, bool isBesideTheWorker)
    {
        if (isTurnedOff || isBesideTheWorker || hero.stature < SHORTER)
            return null;
        var figure = (goal.position, hero.stature);
        var others = heroes.Values.Where(other => other.hero != hero && !other.hero.isTemporaryHidden).ToList();
        if (
            others.TrueForAll(other =>
                other.hero.isWalking()
                || other.hero.stature < SHORTER
                || isPartnerWhereItStands(other.hero)
                || isClearOf((other.hero.walkContorller.destination, other.hero.stature), figure)
            )
        )
            return null;
        List<(Vector3, float)> placed =
        [
            .. others.Select(other => (other.hero.walkContorller.destination, other.hero.stature)),
        ];
        var spot = clearSpotNear(goal, hero, placed);
        return spot == goal ? null : spot;
    }

    private bool isPartnerWhereItStands(Hero3D hero) =>
        partnersOfTheScene.TryGetValue(hero, out var spot)
        && Vector3.Distance(spot, hero.walkContorller.destination) < WalkRoute.REACHED_DISTANCE;
}
