namespace Brindlewick.Game.Events.Common;

/// <summary>An event's emblem, large, before its landscape. It is as wide as a small pop-up's content.</summary>
public sealed class EventPoster : Picture
{
    public EventPoster(Sprite landscape, Sprite emblem)
        : base(landscape, 740) => Add(new Picture(emblem, 300, 300).At(Align.Bottom, y: -20));
}
