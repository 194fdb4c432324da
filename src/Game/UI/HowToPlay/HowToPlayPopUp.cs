using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.UI.HowToPlay;

/// <summary>A message that explains a feature in three steps, which appear one after the other.</summary>
public sealed class HowToPlayPopUp(HowToPlayLayout state) : MessagePopUp
{
    /// <summary>For the first step, its arrow, the second step and so on.</summary>
    private static readonly (float delay, float seconds)[] entrances =
    [
        (0, 0.1f),
        (0.1f, 0.3f),
        (0.8f, 0.3f),
        (0.9f, 0.3f),
        (1.6f, 0.3f),
    ];

    private readonly Widget[] parts =
    [
        .. HowToPlayPages.stepsOf(state).SelectMany(step => new[] { arrow(), card(step) }).Skip(1),
    ];

    /// <param name="onClose">Called for the button as for the close.</param>
    /// <param name="onBack">
    /// When given, it is called in place of <paramref name="onClose"/> for the back key: the player has gone back, and
    /// is not to be taken further in.
    /// </param>
    public static void create(
        GameScene parent,
        CallbackVoid? onClose,
        HowToPlayLayout layout,
        Callback<MessagePopUp>? callback = null,
        CallbackVoid? onBack = null
    ) =>
        openPopUp(
            parent,
            "HowToPlayPopUp",
            () => new HowToPlayPopUp(layout),
            popUp =>
            {
                popUp.Init(
                    new()
                    {
                        buttonTitle = Translation._("Got it!"),
                        onClose = () => (popUp.closingByBackKey && onBack != null ? onBack : onClose)?.Invoke(),
                        onButtonClick = onClose,
                    }
                );
                callback?.Invoke(popUp);
            },
            onRefused: onClose
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 40)
            {
                new Column(gap: 8) { parts },
                continueButton,
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "How to play"
        );

    protected override void Start()
    {
        base.Start();
        foreach (var (part, (delay, seconds)) in parts.Zip(entrances))
        {
            part.Scale = Vector2.Zero;
            this.getTweenManager()
                .runAction(part, DelayTime(delay).then(Ease(Easing.EaseOutBack, ScaleTo(seconds, 1))));
        }
    }

    private static Widget card(HowToPlayStep step) =>
        Theme.card(
            new Column(gap: 20)
            {
                new Row(gap: 20) { step.pictures },
                step.text.With(label => (label.Width, label.MaxLines) = (820, 2)),
            },
            padding: 28
        );

    private static Stack arrow() => new(72, 72) { new Picture(Icons.arrow, 76) { Rotation = -90 } };
}
