using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.UI.Settings;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.UI;

public class ButtonWordsTests
{
    /// <summary>
    /// Russian "Privacy Policy" in the about box and the video button's "Watch" in Russian, German and French had shrunk
    /// to two thirds of their size. The words of these buttons keep a readable size in every language.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void ButtonWordsKeepAReadableSize(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                // Below the maximum, so that the energy pop-up offers its video.
                EconomyDriver.Set("energy", 12);
                foreach (
                    var open in new Action<GameScene>[]
                    {
                        scene => InfoPopUp.createPopUp(scene, null),
                        scene => EnergyPopUp.createPopUp(scene, false, null),
                    }
                )
                {
                    open(GameScene.current);
                    game.Wait(1.5);
                    var popUp = GameScene.current.GetInChildren<PopUp>().Last(popUp => popUp.ActiveInHierarchy);
                    var words = popUp
                        .GetInChildren<ZiduzButton>()
                        .Select(button => button.label)
                        .Where(word => word.ActiveInHierarchy && word.text != "")
                        .ToList();
                    Assert.True(words.Count >= 2, $"{popUp.GetType().Name} shows {words.Count} button words.");
                    foreach (var word in words)
                        Assert.True(
                            word.FittedFontSize >= word.FontSize * 0.8f,
                            $"{popUp.GetType().Name}: \"{word.text}\" shrank to {word.FittedFontSize} of {word.FontSize}."
                        );
                    popUp.hide();
                    game.Wait(1);
                }
            }
        );
}
