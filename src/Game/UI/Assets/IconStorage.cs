namespace Brindlewick.Game.UI.Assets;

/// <summary>The pictures of one folder of content/art, by id. A file's name is its id in lower case.</summary>
public sealed class IconStorage(string folder)
{
    public Sprite? getIcon(string? id)
    {
        if (id == null)
            return null;
        // Ids also come from other players' records, and must not lead out of the folder.
        var sprite = id.All(isIdLetter) ? Sprite.Find($"{folder}/{id.ToLowerInvariant()}") : null;
        if (sprite == null)
            Log.Warning("Texture missing " + id);
        return sprite;
    }

    private static bool isIdLetter(char letter) => char.IsLetterOrDigit(letter) || letter is '-' or '_' or '.';
}
