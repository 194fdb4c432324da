/*
 * Offers a two-column grid with one button for each code in TranslationLoading.supportedLanguages.
 * The choice itself is handled by OneLanguageButton; this class only passes the caller's callback
 * on to signalOnClose.
 */
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.UI.Settings;

/// <summary>One button for each language of this edition.</summary>
public sealed class LanguageSettingPopUp : PopUp
{
    public static void createPopUp(GameScene parent, CallbackVoid? onCLoseCallback) =>
        openPopUp<LanguageSettingPopUp>(
            parent,
            "LanguageSettingPopUp",
            popUp => popUp.signalOnClose.AddListener(() => onCLoseCallback?.Invoke())
        );

    /// <summary>
    /// Each supported code must match a name in OneLanguageButton.Language, case included, or
    /// Enum.Parse throws while the grid is filled.
    /// </summary>
    protected override Widget layout() =>
        frame(
            PopUpSize.MiddleRectangle,
            new Column(gap: 24)
            {
                Theme.showcase(new Picture("settings/globe", 230), size: 280),
                new Grid(columns: 2, gap: 26).Holding(
                    TranslationLoading.supportedLanguages.Select(code => new OneLanguageButton(
                        Enum.Parse<OneLanguageButton.Language>(code)
                    ))
                ),
            },
            title: "Language"
        );
}
