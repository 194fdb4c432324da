/*
 * Chains actions so that each starts from the finish callback of the one before. The index marks
 * the member under way, and an empty list succeeds at once.
 */
namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>Runs its members one after another, until one does not succeed.</summary>
public sealed class HeroAction_List(params IEnumerable<IHeroAction?> members) : IHeroAction
{
    /// <summary>
    /// Nulls are dropped, so callers can pass an optional action straight in.
    /// </summary>
    private readonly List<IHeroAction> actions = [.. members.OfType<IHeroAction>()];
    private int index;

    public override bool beginsByMoving => actions.Count > 0 && actions[0].beginsByMoving;

    public override bool endsBySteppingOff => actions.Count > 0 && actions[^1].endsBySteppingOff;

    public override void setTargetHero(Hero3D newHero)
    {
        base.setTargetHero(newHero);
        actions.ForEach(action => action.setTargetHero(newHero));
    }

    protected override void onActionStart() => step();

    protected override void onActionCancel()
    {
        if (index < actions.Count)
            actions[index].cancel();
        finish(Result.Canceled);
    }

    private void step()
    {
        // Checked before each member, as the hero may have gone while the last one ran.
        if (!targetHero.Exists())
            finish(Result.Canceled);
        else if (index >= actions.Count)
            finish(Result.Success);
        else
            actions[index].start(onMemberFinished);
    }

    private void onMemberFinished(Result result)
    {
        // The failing member's own result becomes the list's, and later members are not started.
        if (result != Result.Success)
        {
            finish(result);
            return;
        }
        index++;
        step();
    }
}
