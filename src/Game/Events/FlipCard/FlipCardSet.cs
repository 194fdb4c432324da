namespace Brindlewick.Game.Events.FlipCard;

// UNBUILT: flip-card game
public sealed record FlipCardSet(FlipCardSetType flipCardSetType);

public enum FlipCardSetType
{
    ThreeXThree,
    FourXFour,
    ThreeXTwo,
    FourXThree,
}
