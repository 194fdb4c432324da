namespace Brindlewick.Game.Analytics;

/// <summary>The steps of a new player's funnel.</summary>
public static class FirstSessionEvent
{
    public sealed record Info(int id, string title);

    /// <summary>One more than the last step's id.</summary>
    public const int LastId = 18;

    public static readonly Info OpenGame = new(1, "OpenGame");
    public static readonly Info InitialDialog_DialogStart = new(2, "InitialDialog_DialogStart");
    public static readonly Info InitialDialog_DialogFinished = new(3, "InitialDialog_DialogFinished");
    public static readonly Info Level1_StartLoading = new(4, "Level1_StartLoading");
    public static readonly Info Level1_TutorialStarted = new(5, "Level1_TutorialStarted");
    public static readonly Info Level1_TutorialFinished = new(6, "Level1_TutorialFinished");
    public static readonly Info Task1_HighlightTaskButton = new(7, "Task1_HighlightTaskButton");
    public static readonly Info Task1_PopUpOpened = new(8, "Task1_PopUpOpened");

    /// <summary>The closing steps, "Task1_Start" to "Task9_Start"; null for any other task.</summary>
    public static Info? forTask(int number) =>
        number is >= 1 and <= 9 ? new Info(Task1_PopUpOpened.id + number, $"Task{number}_Start") : null;
}
