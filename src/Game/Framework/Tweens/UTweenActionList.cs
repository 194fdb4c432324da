namespace Brindlewick.Game.Framework.Tweens;

/// <summary>Builds a chain step by step.</summary>
public class UTweenActionList
{
    public UTweenAction? Head { get; private set; }

    public void Add(UTweenAction action) => Head = Head?.then(action) ?? action;
}
