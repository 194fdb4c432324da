using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.People;

/// <summary>The shapes of action that Granny and Grandpa share.</summary>
public abstract class GrandparentHero3D(
    string skin,
    TrackHeroType track,
    IReadOnlyDictionary<string, string>? ownMotions = null
) : Hero3D(HeroModel.person(skin, 0.8f, track) with { ownMotions = ownMotions ?? new Dictionary<string, string>() })
{
    protected static readonly Vector3 seatOffset = new(-0.01f, 0, -0.1f);

    protected void workAt(string name, string animation, float seconds, string prop) =>
        poseAfter(name, obj => new(obj, WalkTargetAction.FaceTarget), animation, seconds, prop);

    /// <summary>Waters a plant from where one is seen beside it, facing it.</summary>
    protected void waters(string name, string animation, float seconds, string prop) =>
        actionOn(
            name,
            plant =>
                HeroAction.appendWaitTime(
                    new HeroAction_List(
                        HeroAction_MoveTo.toWater(plant),
                        new HeroAction_FaceToWater(plant),
                        play(animation, 0.1f, prop)
                    ),
                    seconds
                )
        );

    /// <summary>
    /// Sits on the seat for a while, then gets up and steps off it at once, as the heroine does from a bench: the seat's
    /// point lies in the piece, and one left standing there is drawn inside the chair.
    /// </summary>
    protected void sitOn(string name, Vector3 offset, string animation, float seconds, string? prop = null)
    {
        seats(name, seat => seat.position + offset);
        actionOn(
            name,
            seat =>
                HeroAction.appendReturnToTrack(
                    HeroAction.appendWaitTime(
                        new HeroAction_List(
                            HeroAction_MoveTo.toSeat(seat.position + offset, WalkTargetAction.Angle180),
                            play(animation, 0.1f, prop)
                        ),
                        seconds
                    )
                )
        );
    }

    protected void phoneCalls(float dialling, float talking, float hangingUp)
    {
        action("ProgressPhone", _ => startCall(2));
        action(
            "Phoning",
            _ =>
                HeroAction.appendWaitTime(
                    new HeroAction_List(
                        startCall(dialling),
                        new HeroAction_Wait(talking),
                        play("phone_end", 0, "phone")
                    ),
                    hangingUp
                )
        );
    }

    private static HeroAction_List startCall(float dialling) =>
        new(play("phone_start", 0, "phone"), new HeroAction_Wait(dialling), play("phone_progress", 0.1f, "phone"));

    private void poseAfter(
        string name,
        Func<SerObject, HeroAction_MoveTo> walk,
        string animation,
        float seconds,
        string? prop
    ) =>
        actionOn(
            name,
            obj => HeroAction.appendWaitTime(new HeroAction_List(walk(obj), play(animation, 0.1f, prop)), seconds)
        );
}
