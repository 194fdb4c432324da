using System.Diagnostics.CodeAnalysis;
using Field = Brindlewick.Game.Framework.Tweens.UTweenAction.Field;

namespace Brindlewick.Game.Framework.Tweens;

/// <summary>The animated side of a node, with the steps that run on it. A node converts to its own.</summary>
public class UTweenable : Component
{
    internal readonly List<UTweenAction> actions = [];

    public UTweenable() => Destroyed += () => stopWhere(_ => true);

    /// <summary>The manager that last ran a step here.</summary>
    internal UTweenManager? manager { get; set; }

    [return: NotNullIfNotNull(nameof(node))]
    public static implicit operator UTweenable?(Node? node) => node?.getTweenNode();

    /// <summary>Warns of each action on the node that changes the same field as the given one, which is about to start.</summary>
    public void debugFindDuplicateActions(UTweenAction action)
    {
        foreach (var running in actions)
            if (running.field == action.field)
                Log.Warning(
                    $"Action Duplicate field={(Field)running.field} runningTag={running.tag} newTag={action.tag}/{Node.Name}"
                );
    }

    /// <summary>Stops the matching steps, newest first.</summary>
    internal void stopWhere(Predicate<UTweenAction> matches)
    {
        // A listener of one stopped step may stop another, or start a new one that is to go on.
        var stopping = actions.FindAll(matches);
        stopping.Reverse();
        foreach (var action in stopping)
            detach(action, finished: false);
    }

    internal void detach(UTweenAction action, bool finished)
    {
        if (!actions.Remove(action))
            return;
        action.manager?.forget(action);
        action.node = null;
        if (action.onEnd is { } onEnd)
            CallbackUtilities.callGuarded(() => onEnd(finished));
    }

    internal Vector2 read(Field field) =>
        field switch
        {
            Field.Position => Node.Position,
            Field.Scale => Node.Scale,
            Field.Rotation => new(Node.Rotation),
            Field.AlphaSprite or Field.AlphaWidget => new(Node.Alpha),
            Field.ColorSprite or Field.ColorUI2DSprite when Node is Widget widget => new(widget.Color.R),
            Field.ProgressValue when Node is ProgressBar bar => new(bar.Value),
            _ => Vector2.Zero,
        };

    internal void write(Field field, Vector2 value)
    {
        switch (field)
        {
            case Field.Position:
                Node.Position = value;
                break;
            case Field.Scale:
                Node.Scale = value;
                break;
            case Field.Rotation:
                Node.Rotation = value.X;
                break;
            case Field.AlphaSprite or Field.AlphaWidget:
                Node.Alpha = value.X;
                break;
            case Field.ColorSprite or Field.ColorUI2DSprite when Node is Widget widget:
                widget.Color = new Color(value.X, value.X, value.X, widget.Color.A);
                break;
            case Field.ProgressValue when Node is ProgressBar bar:
                bar.Value = value.X;
                break;
        }
    }
}
