using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>The tutorial of an event's board.</summary>
public interface ITableTutorial
{
    /// <summary>Answers whether it started a step.</summary>
    bool showTutorial(MergeGameRunner gameRunner);
}
