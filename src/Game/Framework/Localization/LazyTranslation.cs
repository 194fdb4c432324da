namespace Brindlewick.Game.Framework.Localization;

public static class LazyTranslation
{
    /// <summary>Puts a literal on the key list without translating it yet.</summary>
    public static string _(string text) => text;
}
