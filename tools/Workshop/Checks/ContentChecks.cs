using Brindlewick.Game.World.Map;

namespace Brindlewick.Workshop.Checks;

/// <summary>What the build cannot tell about the built content, seen from a game that has started on it.</summary>
public static class ContentChecks
{
    public static List<string> Faults(GameDriver game)
    {
        game.LaunchPastIntro();
        var book = WorldHolder.Instance.tasks;
        return
        [
            .. ItemPictureCheck.Faults(),
            .. new StoryCheck(book).Faults(),
            .. CastCheck.Faults(book, WorldHolder.Instance.dialogs),
            .. CastCheck.Faults(WorldHolder.Instance.holidayTasks, WorldHolder.Instance.dialogs),
            .. game.Errors,
        ];
    }
}
