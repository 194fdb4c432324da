namespace Brindlewick.Game.Items;

/// <summary>The main-world tasks that ask for prize items; once one is done, its items turn into coins.</summary>
internal static class PrizeTasks
{
    public const int FRANCE = 684;
    public const int Japan = 686;
}
