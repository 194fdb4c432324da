/*
 * Checks a task book and a set of dialogues against the characters that the game can create, and
 * yields one line of text for each mismatch. The work is lazy and goes in three passes: the steps
 * of tasks and scenes, the spawning points of the days, then the phrases of the dialogues. The
 * first two passes share one map from character to action names, while the last asks
 * MDialogHerosHolder for its speakers.
 */
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;

namespace Brindlewick.Workshop.Checks;

/// <summary>Every character, action, speaker and mood that the story names exists, and every phrase fits its bubble.</summary>
public static class CastCheck
{
    private const int LongestPhrase = 170;

    /// <summary>These hold their pose for two minutes.</summary>
    private static readonly string[] EndlessActions = ["PlayChess", "PlayCards"];

    public static IEnumerable<string> Faults(SerAllTasks book, SerAllDialogs dialogs)
    {
        // A template that creates nothing still gets an entry with no actions, so its character
        // counts as existing but each HeroAction asked of it is reported.
        var actions = HeroTemplates.ids.ToDictionary(id => id, id => HeroTemplates.create(id)?.getActionNames() ?? []);
        var scripts = book
            .tasks.Select(task => (Name: $"task {task.Key}", Steps: task.Value.actions))
            .Concat(book.customTasks.Select(scene => (Name: $"scene {scene.Key}", Steps: scene.Value.actions)));
        foreach (var (name, steps) in scripts)
        {
            foreach (var step in steps.Where(step => step.heroId != ""))
            {
                // The branches exclude each other, so a step yields one fault at most, and an
                // unknown character hides whatever is wrong with its action.
                if (!actions.TryGetValue(step.heroId, out var known))
                    yield return $"{name}: there is no character {step.heroId}";
                else if (step.type == TaskActionType.HeroAction && !known.Contains(step.actionId))
                    yield return $"{name}: {step.heroId} cannot {step.actionId}; name one of: {string.Join(", ", known.Order(StringComparer.Ordinal))}";
                else if (EndlessActions.Contains(step.actionId) && !step.parallel)
                    yield return $"{name}: {step.actionId} would hold the script up";
            }
        }

        foreach (var point in book.days.SelectMany(day => day.spawningPoints))
        {
            if (!actions.ContainsKey(point.heroId))
                yield return $"there is no character {point.heroId} to spawn";
        }

        foreach (var (id, dialog) in dialogs.dialogs)
        {
            foreach (var phrase in dialog.phrases)
            {
                // The pattern [_, ..] matches a mood of one letter or more, so a null or empty
                // mood passes without a portrait.
                if (MDialogHerosHolder.Instance.getHero(phrase.hero) is not { } speaker)
                    yield return $"dialogue {id}: there is no speaker {phrase.hero}";
                else if (phrase.heroEmoji is [_, ..] mood && !speaker.emojiImages.ContainsKey(mood))
                    yield return $"dialogue {id}: {phrase.hero} has no portrait that is {mood}";
                // Tested apart from the speaker, so one phrase can yield two faults. A text of 170
                // passes and one of 171 does not; a null text compares as false and passes.
                if (phrase.text?.Length > LongestPhrase)
                    yield return $"dialogue {id}: a phrase of {phrase.hero} is over {LongestPhrase} letters";
            }
        }
    }
}
