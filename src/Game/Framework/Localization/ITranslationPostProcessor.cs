namespace Brindlewick.Game.Framework.Localization;

public interface ITranslationPostProcessor
{
    string postProcess(string text);
}

/// <summary>Shows every text reversed, so that the ones that bypass translation stand out.</summary>
public class TranslationDebugPostProcessor : ITranslationPostProcessor
{
    public string postProcess(string text) => string.Concat(text.EnumerateRunes().Reverse());
}
