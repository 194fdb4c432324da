namespace Brindlewick.Game.UI.Assets;

/// <summary>A picture from the web. Until it has arrived, and if it never does, the sprite it was given stays.</summary>
public sealed partial class WebSprite(float size) : Picture(width: size, height: size)
{
    private static readonly Dictionary<string, Pointer> cache = [];

    /// <summary>The picture is kept for the life of the process.</summary>
    public bool putInCache;

    /// <summary>Shown from the start.</summary>
    public string? defaultUrl;

    private string? url;

    public string? spriteUrl
    {
        get => url;
        set
        {
            if (string.IsNullOrEmpty(value) || value == url)
                return;
            url = value;
            var pointer = getUrlPointer(value);
            if (putInCache)
                pointer.putToCache();
            pointer.retain(() =>
            {
                // A slow download must not replace what was asked for after it.
                if (url == value)
                    Sprite = pointer.texture;
                pointer.release();
            });
        }
    }

    public static Pointer getUrlPointer(string url) =>
        cache.TryGetValue(url, out var pointer) ? pointer : cache[url] = new(url);

    public static void preloadImage(string url)
    {
        var pointer = getUrlPointer(url);
        pointer.putToCache();
        pointer.retain(pointer.release);
    }

    /// <summary>Shows the sprite in place of whatever was asked for before.</summary>
    public void setSprite(Sprite? sprite) => (Sprite, url) = (sprite, null);

    protected override void Start() => spriteUrl = defaultUrl;
}
