using Brindlewick.Game.Startup;

namespace Brindlewick.Tests.Support;

/// <summary>For a test that looks at a screen in each language that the game ships.</summary>
public static class Languages
{
    public static TheoryData<string> All => [.. TranslationLoading.supportedLanguages];
}
