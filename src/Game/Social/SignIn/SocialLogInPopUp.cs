/*
 * Shows a Google and an Apple button and turns a click on either into signalLogIn with the
 * matching provider. It neither signs in nor hides itself on a click: the listener that
 * SocialLoginRoute.pickAProvider adds hides it and passes the choice on.
 */
namespace Brindlewick.Game.Social.SignIn;

/// <summary>Lets the player pick a provider to sign in with.</summary>
public sealed class SocialLogInPopUp : PopUp
{
    public readonly Signal<LogInProvider> signalLogIn = new();

    private readonly ZiduzButton googleButton = Theme.button("Google", ZiduzButton.Background.SecondaryColor, 520);
    private readonly ZiduzButton appleLogInButton = Theme.button("Apple", ZiduzButton.Background.SecondaryColor, 520);

    public static void createPopUp(
        GameScene parent,
        Callback<SocialLogInPopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "SocialLogIn", callback, onRefused);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(new Picture("loading/cloud-save", 320)),
                Theme.body("Log in to keep your progress safe and play on any device."),
                googleButton,
                appleLogInButton,
            }
        );

    protected override void Start()
    {
        base.Start();
        title = Translation._("Log In");
        googleButton.signalOnClick.AddListener(() => signalLogIn.Invoke(LogInProvider.Google));
        appleLogInButton.signalOnClick.AddListener(() => signalLogIn.Invoke(LogInProvider.Apple));
        // Decided once, at start: the Apple button is active only where FBLoginManager reports
        // Apple log-in, while the Google button has no such condition.
        appleLogInButton.Active = FBLoginManager.Instance.hasAppleLogIn();
    }
}
