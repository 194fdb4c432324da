namespace Brindlewick.Game.Framework.Tweens;

internal static class UCustomField
{
    private static int nextFieldId = 5000;

    public static int generateField() => nextFieldId++;
}

/// <summary>The base of custom actions. An instance is a prototype: each step it creates gets a fresh one.</summary>
public abstract class UCustomActionBase<TSelf, T> : IUCustomAction<T>
    where TSelf : UCustomActionBase<TSelf, T>, new()
    where T : struct
{
    private static readonly int actionField = UCustomField.generateField();

    private T initialValue;

    public int field => actionField;

    public T targetValue { get; set; }

    public abstract void setNode(UTweenable node);

    public abstract T getValue();

    public abstract void setValue(T value);

    public virtual UTweenAction createAction(float duration, T target) =>
        UTweenAction.createCustomAction(duration, new TSelf { targetValue = target });

    public void onStart() => initialValue = getValue();

    public void apply(float progress) => setValue(evaluate(progress));

    public T evaluate(float progress) => interpolate(initialValue, getTargetValue(), progress);

    /// <summary>Asked every frame, so an override can follow a moving target.</summary>
    protected virtual T getTargetValue() => targetValue;

    protected abstract T interpolate(T a, T b, float percents);
}

/// <summary>Animates a value of the node itself, or of one of its components, whichever is a <typeparamref name="TComponent"/>.</summary>
public abstract class UCustomActionComponent<TSelf, T, TComponent> : UCustomActionBase<TSelf, T>
    where TSelf : UCustomActionComponent<TSelf, T, TComponent>, new()
    where T : struct
    where TComponent : Behaviour
{
    private TComponent? component;

    public override void setNode(UTweenable node)
    {
        component = node.Node.Get<TComponent>();
        if (component == null)
            Log.Error($"Component {typeof(TComponent).Name} is missing on {node.Node.Name}");
    }

    public override T getValue() => component.Exists() ? readValue(component) : default;

    public override void setValue(T value)
    {
        if (component.Exists())
            writeValue(component, value);
    }

    protected abstract T readValue(TComponent component);

    protected abstract void writeValue(TComponent component, T value);
}

/// <summary>The same for a plain number.</summary>
public abstract class UCustomFloatAction<TSelf, TComponent> : UCustomActionComponent<TSelf, float, TComponent>
    where TSelf : UCustomFloatAction<TSelf, TComponent>, new()
    where TComponent : Behaviour
{
    protected override float interpolate(float a, float b, float percents) => float.Lerp(a, b, percents);
}
