namespace Brindlewick.Game.World.Dialogues.Story;

/// <summary>
/// The opening story of the first launch: its pictures come one after another, or at a tap. Once all are there it waits
/// for the player, however long the reading takes.
/// </summary>
public sealed partial class GameStoryPopUp : PopUp
{
    private const float STARTING_DELAY = 0.8f;
    private const float ONE_DURATION = 0.5f;
    private const float ONE_DELAY = 1.5f;

    private int index;

    private UTweenManager tween => this.getTweenManager();

    public static void create(GameScene parent, Callback<GameStoryPopUp>? callback) =>
        openPopUp<GameStoryPopUp>(
            parent,
            "GameStoryPopUp",
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    public void closeSelf()
    {
        if (!hideStarted)
            hideInitiated();
    }

    private void init()
    {
        Array.ForEach(introParts, part => part.Alpha = 0);
        tween.delayTime(STARTING_DELAY, fadeNextPartIn);
        introButton.signalOnClick.AddListener(onTap);
        skipButton.signalOnClick.AddListener(closeSelf);
        skipButton.Scale = new(0.02f);
        tween.runAction(skipButton, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.7f, 1)));
    }

    private void fadeNextPartIn()
    {
        if (index >= introParts.Length)
            return;
        tween.runAction(introParts[index++], UTweenAction.FadeToWidget(ONE_DURATION, 1));
        if (index < introParts.Length)
            tween.delayTime(ONE_DURATION + ONE_DELAY, fadeNextPartIn);
        else
            offerToGoOn();
    }

    private void onTap()
    {
        if (index >= introParts.Length)
        {
            closeSelf();
            return;
        }
        introParts[index++].Alpha = 1;
        // The steps planned earlier still run, so a player who taps gets the rest sooner too.
        if (index < introParts.Length)
            tween.delayTime(ONE_DELAY, fadeNextPartIn);
        else
            offerToGoOn();
    }

    private void offerToGoOn() => skipButton.buttonText = Translation._("Continue");
}
