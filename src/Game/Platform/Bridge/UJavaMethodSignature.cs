namespace Brindlewick.Game.Platform.Bridge;

public static class UJavaMethodSignature
{
    public enum Type
    {
        VoidString,
        Bool,
        StringString,
    }

    public static readonly IReadOnlyDictionary<Type, string> signatures = new Dictionary<Type, string>
    {
        [Type.VoidString] = "(Ljava/lang/String;)V",
        [Type.Bool] = "()Z",
        [Type.StringString] = "(Ljava/lang/String;)Ljava/lang/String;",
    };
}
