namespace Brindlewick.Game.World.Dialogues;

public enum DialogBackgroundType
{
    HalfOfTheScreen = 1,
    FullScreen = 2,
}

/// <summary>How a speaker is shown.</summary>
/// <param name="heroName">A translation key.</param>
/// <param name="mapHeroID">The character on the map who speaks.</param>
/// <param name="hue">The colour behind the portrait.</param>
public sealed record MDialogHero(string heroName, string? mapHeroID, Hue hue, Sprite? defaultImage)
{
    public Dictionary<string, Sprite> emojiImages { get; init; } = [];
    public Dictionary<string, Sprite> backgroundImages { get; init; } = [];
    public Dictionary<string, DialogBackgroundType> backgroundTypes { get; init; } = [];

    /// <summary>Translated, and for the family's dog the name that the player chose.</summary>
    public string displayName => MDialogPhraseParser.fillPlaceholders(Translation._(heroName));

    public Sprite? getSpriteForPhrase(SerDialogPhrase phrase) => getSpriteForPhraseByString(phrase.heroEmoji);

    public Sprite? getSpriteForPhraseByString(string? emoji) =>
        emojiImages.GetValueOrDefault(emoji ?? "") ?? defaultImage;

    public Sprite? getBackgroundSpriteForPhrase(SerDialogPhrase phrase) =>
        backgroundImages.GetValueOrDefault(phrase.heroBackground ?? "");

    public DialogBackgroundType typeOfBackgroundSprite(SerDialogPhrase phrase) =>
        backgroundTypes.GetValueOrDefault(phrase.heroBackground ?? "", DialogBackgroundType.HalfOfTheScreen);
}
