/*
 * Maps each supported method shape to its JNI descriptor, parameters in brackets and then the
 * result, with V for void and Z for boolean. Registration and lookup both use these texts, so a
 * new Type needs an entry here.
 */
namespace Brindlewick.Game.Platform.Bridge;

public static class UJavaMethodSignature
{
    public enum Type
    {
        VoidString,
        Bool,
        StringString,
        VoidStringString,
    }

    public static readonly IReadOnlyDictionary<Type, string> signatures = new Dictionary<Type, string>
    {
        [Type.VoidString] = "(Ljava/lang/String;)V",
        [Type.Bool] = "()Z",
        [Type.StringString] = "(Ljava/lang/String;)Ljava/lang/String;",
        [Type.VoidStringString] = "(Ljava/lang/String;Ljava/lang/String;)V",
    };
}
