using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>The story states at which the family is watched idling, and the map opened on them.</summary>
internal static class IdleStory
{
    /// <summary>
    /// A game with the map opened with the task open, or with the whole story of that many tasks done from 200 on; at task 31 the
    /// player is at level 18, in the bedroom to which the family comes back from the board time and again. The seed
    /// draws where each walks and what it does.
    /// </summary>
    public static GameDriver OnTheMapAt(int openTask, int seed = 1)
    {
        var game = new GameDriver(new(Seed: seed));
        try
        {
            game.LaunchPastIntro();
            OpenTheMapAt(game, openTask);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <inheritdoc cref="OnTheMapAt"/>
    public static void OpenTheMapAt(GameDriver game, int openTask)
    {
        if (openTask < 200)
            StoryDriver.FinishStoryUntil(openTask);
        else
            StoryDriver.FinishStory(openTask);
        if (openTask == 31)
            EconomyDriver.Set("level", 18);
        game.OpenMap();
        game.Wait(2);
    }
}
