using System.Reflection;
using System.Text.Json;

namespace Brindlewick.ContentBuilder.House;

/// <summary>Back to front. Only the last two mingle with the characters; the rest always lie behind them.</summary>
public enum Layer
{
    Lawn,
    Backdrop,
    Turf,
    Paving,
    Structure,
    Floor,
    Wall,
    Lining,
    Opening,
    Hanging,
    Rug,
    Kerb,

    /// <summary>Stands up, but can be walked through.</summary>
    Airy,
    Solid,
}

/// <summary>Gives a kind of furniture a layer other than <see cref="Layer.Solid"/>, or animation frames.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DrawnAttribute(Layer layer) : Attribute
{
    public Layer Layer { get; } = layer;
    public int Frames { get; init; } = 1;
}

/// <summary>A kind of furniture. Every public drawing method of a <see cref="Pen"/> is one: FloorLamp is "floor-lamp".</summary>
public sealed class Kind
{
    private static readonly Dictionary<string, Kind> All = (
        from pen in typeof(Pen).Assembly.GetTypes()
        where pen.IsSubclassOf(typeof(Pen)) && pen.IsSealed
        from method in pen.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        select new Kind(pen, method)
    ).ToDictionary(kind => kind.Name);

    private readonly Type pen;
    private readonly MethodInfo method;

    private Kind(Type pen, MethodInfo method)
    {
        (this.pen, this.method) = (pen, method);
        var drawn = method.GetCustomAttribute<DrawnAttribute>();
        Name = JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name);
        Layer = drawn?.Layer ?? Layer.Solid;
        Frames = drawn?.Frames ?? 1;
    }

    public string Name { get; }
    public Layer Layer { get; }
    public int Frames { get; }

    public static Kind? Find(string name) => All.GetValueOrDefault(name);

    public static Kind Named(string name) => All[name];

    public Art Draw(Order order) => method.CreateDelegate<Func<Art>>(Activator.CreateInstance(pen, order))();
}
