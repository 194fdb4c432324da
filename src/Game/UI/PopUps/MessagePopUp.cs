namespace Brindlewick.Game.UI.PopUps;

/// <summary>Every simple message: a title, a text, and one button or a yes and a no. At most one callback runs.</summary>
public partial class MessagePopUp : PopUp
{
    /// <summary>Texts are translated by the caller; one left null keeps the design's own.</summary>
    public sealed class Params
    {
        public string? title;
        public string? message;
        public string? secondaryMessage;
        public string? buttonTitle;
        public CallbackVoid? onClose;
        public CallbackVoid? onButtonClick;
        public CallbackVoid? onYes;
        public CallbackVoid? onNo;
    }

    private Params config = new();

    /// <param name="design">A name that <see cref="MessageDesign"/> knows.</param>
    public static void createPopUp(
        GameScene parent,
        string design,
        Params popup_params,
        Callback<MessagePopUp>? callback = null
    ) =>
        openPopUp<MessagePopUp>(
            parent,
            design,
            popUp =>
            {
                popUp.Init(popup_params);
                callback?.Invoke(popUp);
            },
            // Flows wait for the answer, so a message that cannot open counts as closed.
            onRefused: popup_params.onClose
        );

    public void Init(Params config)
    {
        this.config = config;
        if (config.title != null)
            title = config.title;
        label.text = config.message ?? label.text;
        secondaryLabel.text = config.secondaryMessage ?? secondaryLabel.text;
        secondaryLabel.Active = secondaryLabel.text != "";
        continueButton.buttonText = config.buttonTitle ?? continueButton.buttonText;
    }

    public void onClose() => answer(config.onClose);

    public void onButtonClick() => answer(config.onButtonClick);

    public void onYesClick() => answer(config.onYes);

    public void onNoClick() => answer(config.onNo);

    protected override void Start()
    {
        signalOnClose.AddListener(onClose);
        continueButton.signalOnClick.AddListener(onButtonClick);
        yesButton.signalOnClick.AddListener(onYesClick);
        noButton.signalOnClick.AddListener(onNoClick);
    }

    private void answer(CallbackVoid? callback)
    {
        if (hideStarted)
            return;
        callback?.Invoke();
        hide();
    }
}
