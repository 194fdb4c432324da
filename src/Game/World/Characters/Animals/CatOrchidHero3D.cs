/*
 * Registers what this cat can do: poses on the spot, and two actions that take a map object,
 * eating from a bowl and lying on a bed. Those two are built afresh for the object they are given,
 * as a list that walks, turns and then plays a motion, with a wait added to hold it. Taps on the
 * bowl and the bed reach them by name, so the names in the reactions must match the registered
 * ones.
 */
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.Animals;

/// <summary>The family's own cat, who has a bowl and a bed in the house.</summary>
public sealed class CatOrchidHero3D() : MetaGameHero3D("CatOrchid", 0.54f)
{
    protected override void initSupportedActions()
    {
        pose("Lie", "lie", 0.1f, 8);
        pose("JumpOut", "jump_out", 0.1f, 2);
        pose("WagTail", "wag_tail", 0.1f, 4);
        actionOn("Eating", eatFrom, HeroActionType.NoRequirements);
        // With a distance of 0 the cat walks right up to the offset point rather than stopping
        // short of it.
        visit("GoAndLie", offset: new(0.28f, 0, 0.28f), distance: 0, "lie", 0.1f, 8);
        pose("EatPancakes", "eat_pancakes", 0.2f, 2, "pancakes");
        pose("SmallScared", "small_scared", 0.1f, 1.66f);
        pose("EatingOnPlace", "eating", 0.1f, 4);
        outfit("MakeNormal", model.skin);
        outfit("MakeSleep", model.skin);

        reaction(ClickActionCategory.CatOrchidFoodBowl, "Eating");
        reaction(ClickActionCategory.CatOrchidBed, "GoAndLie");
        // EatingOnPlace stands here instead of Eating, because Eating needs a bowl to walk to.
        selfPerforming("WagTail", "JumpOut", "SmallScared", "EatingOnPlace");
    }

    /// <summary>
    /// Walks to its bowl and eats, standing before it and beside it, its head over the bowl; where the track has no such
    /// place, as near to the bowl as it leads.
    /// </summary>
    private IHeroAction eatFrom(SerObject bowl) =>
        HeroAction.appendWaitTime(
            FoodBowl.placeToEat(this, bowl) is { } place
                ? new HeroAction_List(
                    new HeroAction_MoveTo(place, WalkTargetAction.FaceTarget),
                    new HeroAction_RotateTo(FoodBowl.sideOfTheBowl(place, bowl)),
                    play("eating", 0.3f)
                )
                : new HeroAction_List(
                    new HeroAction_MoveTo(bowl.position, WalkTargetAction.FaceTarget, 0.5f),
                    new HeroAction_RotateTo(bowl.position),
                    play("eating", 0.3f)
                ),
            4
        );

    /// <summary>
    /// Registers a walk to an object followed by a timed motion. The offset moves only the walk's
    /// goal, while the turn is towards the object itself: for a bed at (4, 0, 6), GoAndLie walks to
    /// (4.28, 0, 6.28) and then faces (4, 0, 6).
    /// </summary>
    private void visit(
        string name,
        Vector3 offset,
        float distance,
        string animation,
        float transition,
        float seconds
    ) =>
        actionOn(
            name,
            obj =>
                HeroAction.appendWaitTime(
                    new HeroAction_List(
                        new HeroAction_MoveTo(obj.position + offset, WalkTargetAction.FaceTarget, distance),
                        new HeroAction_RotateTo(obj.position),
                        play(animation, transition)
                    ),
                    seconds
                ),
            HeroActionType.NoRequirements
        );
}
