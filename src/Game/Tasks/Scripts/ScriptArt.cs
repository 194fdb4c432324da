using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Tasks.Scripts;

/// <summary>Reads the pictures of a script while it begins, so that none of its later frames has to wait for one.</summary>
public static class ScriptArt
{
    /// <param name="slot">What the task changes on the map, if anything.</param>
    public static void preload(SerTask task, SerGroup? slot) =>
        Sprite.PreloadAhead(getFigures(task).Concat(getDecor(slot)).Concat(getPortraits(task)).OfType<Sprite>());

    private static IEnumerable<Sprite> getFigures(SerTask task) =>
        task
            .actions.Select(step => step.heroId)
            .Distinct()
            .SelectMany(id => ClipSkin.Find($"built/cast/{id}")?.Layers ?? [])
            .Select(layer => layer.Sprite);

    private static IEnumerable<Sprite?> getDecor(SerGroup? slot) =>
        slot?.stateIcons.Values.Concat(slot.getAllObjects().Select(each => each.spriteName))
            .Select(MapConfig.Instance.mapSprites.getValue)
        ?? [];

    private static IEnumerable<Sprite?> getPortraits(SerTask task) =>
        task
            .actions.Where(step => step.type == TaskActionType.BigDialog)
            .SelectMany(step => WorldHolder.Instance.dialogs.getDialog(step.dialogId)?.phrases ?? [])
            .Select(phrase => MDialogHerosHolder.Instance.getHero(phrase.hero)?.getSpriteForPhrase(phrase));
}
