using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>A dialogue as an author edits it. The game plays the exported <see cref="SerDialog"/>.</summary>
public sealed record MDialog(string id, List<MDialogPhrase> phrases, string? comment = null);

/// <summary>A phrase as an author edits it: its text is never translated.</summary>
public sealed record MDialogPhrase(
    string text,
    string? hero = null,
    string? heroEmoji = null,
    string? heroBackground = null,
    MDialogPhrase.HeroPosition heroPosition = default,
    int taskId = 0,
    List<SerTaskAction>? actions = null
)
{
    public enum HeroPosition
    {
        Left = 0,
        Right = 1,
    }
}
