using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Dialogues.FullScreen;

/// <summary>Has the characters on the map act one dialogue out: they turn to each other, and do what each phrase asks.</summary>
public sealed class DialogStaging(WorldRenderer worldRenderer)
{
    private readonly Dictionary<string, float> initialRotations = [];

    /// <summary>Those who have acted in this dialogue are not turned: it would spoil their pose.</summary>
    private readonly HashSet<string> allPreviousHeroes = [];

    /// <summary>The phrase whose actions are still running.</summary>
    private SerDialogPhrase? currentPhrase;

    private WorldHerosController heroes => worldRenderer.heroesController;

    /// <summary>Turns the speakers, ahead of the first phrase.</summary>
    public void prepare(NextScreenInfo screen)
    {
        allPreviousHeroes.UnionWith(actorsOf(screen.mainPhrase));
        turn(screen);
    }

    public void play(NextScreenInfo screen)
    {
        currentPhrase = screen.mainPhrase;
        allPreviousHeroes.UnionWith(actorsOf(currentPhrase));
        runAction(currentPhrase, 0);
        turn(screen);
    }

    public void cancelActions()
    {
        if (currentPhrase is not { } phrase)
            return;
        currentPhrase = null;
        foreach (var id in actorsOf(phrase))
        {
            heroes.getVisibleHero(id)?.resetActions();
            allPreviousHeroes.Remove(id);
        }
    }

    public void restoreRotations()
    {
        foreach (var (id, angle) in initialRotations)
            heroes.getVisibleHero(id)?.walkContorller.rotateToAngle(angle);
    }

    private static IEnumerable<string> actorsOf(SerDialogPhrase phrase) =>
        phrase.actions.Select(action => action.heroId).Where(id => id != "").Distinct();

    /// <summary>A step of any other type than these three stops the phrase's chain.</summary>
    private void runAction(SerDialogPhrase phrase, int number)
    {
        if (phrase != currentPhrase)
            return;
        if (phrase.actions.ElementAtOrDefault(number) is not { } action)
        {
            currentPhrase = null;
            return;
        }
        switch (action.type)
        {
            case TaskActionType.HeroAction:
                TasksActionViewer.heroAction(worldRenderer, action, next);
                break;
            case TaskActionType.RotateTo:
                TasksActionViewer.rotateTo(worldRenderer, action, next);
                break;
            case TaskActionType.DialogAutoAnimations:
                allPreviousHeroes.Clear();
                next();
                break;
        }

        void next() => runAction(phrase, number + 1);
    }

    private void turn(NextScreenInfo screen)
    {
        var (main, secondary) = (characterOf(screen.mainPhrase), characterOf(screen.secondaryPhrase));
        if (main == null || secondary == null)
            turnable(main ?? secondary)?.rotateToFaceCamera();
        else if (main != secondary)
        {
            turnable(main)?.rotateTo(secondary.walkContorller.isoTr.Position);
            turnable(secondary)?.rotateTo(main.walkContorller.isoTr.Position);
        }
    }

    private WalkController? turnable(Hero3D? hero) =>
        hero == null || allPreviousHeroes.Contains(hero.id) ? null : hero.walkContorller;

    /// <summary>Notes how the character stood when the dialogue first came to it.</summary>
    private Hero3D? characterOf(SerDialogPhrase? phrase)
    {
        if (
            MDialogHerosHolder.Instance.getHero(phrase?.hero)?.mapHeroID is not { } id
            || heroes.getVisibleHero(id) is not { } hero
        )
            return null;
        initialRotations.TryAdd(id, hero.walkContorller.getTargetRotation());
        return hero;
    }
}
