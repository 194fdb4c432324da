/*
 * Draws one language's button and, on a click, switches the game to that language. The constructor
 * picks a name that the fonts can show and marks the button if its language is the one in use. A
 * click moves the mark, saves the code, resets the translation and opens the home screen with a
 * task that loads the language. The static currentLanguage is shared by the buttons, so that a
 * newly marked one can unmark the last.
 */
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.UI.Settings;

public sealed class OneLanguageButton : GameButton
{
    /// <summary>Each name is the language's code.</summary>
    public enum Language
    {
        en,
        ru,
        de,
        es,
        pt,
        it,
        fr,
        ja,
        /// <summary>
        /// The underscore is part of the code: the name is parsed, compared and saved as the text
        /// "zh_CN", so renaming a member changes the saved value.
        /// </summary>
        zh_CN,
        zh_TW,
        ko,
    }

    /// <summary>Never translated: a player must find their language whichever one is set.</summary>
    private static readonly Dictionary<Language, string> ownNames = new()
    {
        [Language.en] = "English",
        [Language.ru] = "Русский",
        [Language.de] = "Deutsch",
        [Language.es] = "Español",
        [Language.pt] = "Português",
        [Language.it] = "Italiano",
        [Language.fr] = "Français",
        [Language.ja] = "日本語",
        [Language.zh_CN] = "简体中文",
        [Language.zh_TW] = "繁體中文",
        [Language.ko] = "한국어",
    };

    /// <summary>For computers that have no font for these scripts.</summary>
    private static readonly Dictionary<Language, string> latinNames = new()
    {
        [Language.ja] = "Japanese",
        [Language.zh_CN] = "Chinese (Simpl.)",
        [Language.zh_TW] = "Chinese (Trad.)",
        [Language.ko] = "Korean",
    };

    /// <summary>
    /// Static, so it can outlast the pop-up that held the button; becomeCurrent() checks that it
    /// still exists before using it.
    /// </summary>
    private static OneLanguageButton? currentLanguage;

    private readonly Language languageToSet;
    private readonly Picture checkMark = new Picture(Icons.check, 72)
        .On(Align.TopRight, -22, -18)
        .Named("chosen")
        .Hidden();

    public OneLanguageButton(Language language)
        : base(new Picture(Shapes.button(Hue.cream), 400, 116))
    {
        (languageToSet, Name) = (language, $"{language}");
        // Japanese reads 日本語 where the fonts can show it and "Japanese" where they cannot. A
        // language whose own name may lack glyphs needs an entry in latinNames.
        string name = Fonts.CanShow(ownNames[language]) ? ownNames[language] : latinNames[language];
        look.Add([Theme.heading().With(label => label.text = name).Sized(350, 60).At(Align.Center, y: 6), checkMark]);
        signalOnClick.AddListener(onChooseLanguage);
        if (Translation.language == $"{language}")
            becomeCurrent();
    }

    /// <summary>Builds the home screen anew in the language.</summary>
    public void onChooseLanguage()
    {
        becomeCurrent();
        Translation.saveLanguage($"{languageToSet}");
        Translation.resetLanguage();
        // The language loads as a fork, and a label that was made before its end would stay English.
        ChooseLevelScene.openScene(
            additionalTask: LoadingTaskV2.create(
                "ChangeLanguage",
                [Translation.Instance.getLoadingTaskV2(), LoadingTaskV2.waitFor(Translation.loadingRequirement)]
            )
        );
    }

    private void becomeCurrent()
    {
        // When the chosen button is clicked again, it is unmarked here and marked again below, so
        // it ends up chosen.
        if (currentLanguage.Exists())
            currentLanguage.showChosen(false);
        currentLanguage = this;
        showChosen(true);
    }

    private void showChosen(bool isChosen)
    {
        checkMark.Active = isChosen;
        setBackgroundSprite(Shapes.button(isChosen ? Hue.gold : Hue.cream));
    }
}
