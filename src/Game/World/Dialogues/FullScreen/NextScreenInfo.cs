namespace Brindlewick.Game.World.Dialogues.FullScreen;

/// <summary>The phrase that is spoken, and the one whose speaker stands opposite.</summary>
public sealed record NextScreenInfo(SerDialogPhrase mainPhrase, SerDialogPhrase? secondaryPhrase)
{
    public MDialogPhrase.HeroPosition activeHeroPosition => mainPhrase.heroPosition;

    public SerDialogPhrase? getPhraseInPosition(MDialogPhrase.HeroPosition position) =>
        position == activeHeroPosition ? mainPhrase : secondaryPhrase;
}
