namespace Brindlewick.Game.Framework.Tweens;

/// <summary>Animates a property that the tween engine does not know.</summary>
public interface IUCustomAction
{
    /// <summary>One id per class, for stopping by field.</summary>
    int field { get; }

    void setNode(UTweenable node);

    /// <summary>Reads the start value.</summary>
    void onStart();

    void apply(float progress);
}

public interface IUCustomAction<T> : IUCustomAction
{
    T targetValue { get; set; }

    T getValue();

    void setValue(T value);

    UTweenAction createAction(float duration, T target);
}

public static class UCustomActionExtensions
{
    public static T getValue<T>(this UTweenable node, IUCustomAction<T> action)
    {
        action.setNode(node);
        return action.getValue();
    }

    public static void setValue<T>(this UTweenable node, IUCustomAction<T> action, T value)
    {
        action.setNode(node);
        action.setValue(value);
    }

    /// <summary>Stops every step of this action's class on the node.</summary>
    public static void stopAllActionsByField(this UTweenManager tween, UTweenable? node, IUCustomAction action) =>
        tween.stopAllActionsByField(node, action.field);
}
