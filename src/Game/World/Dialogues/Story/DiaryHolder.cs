namespace Brindlewick.Game.World.Dialogues.Story;

/// <summary>The diary's pictures: a page's is the one of its id in content/art/diary.</summary>
public sealed class DiaryHolder : Singleton<DiaryHolder>
{
    public Sprite? getDairyPage(string? id) => string.IsNullOrEmpty(id) ? null : Sprite.Find($"diary/{id}");
}
