using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Theming;
using Brindlewick.Protocol;

namespace Brindlewick.Services.SignIn;

/// <summary>
/// Stands in for a provider's sign-in dialog: a name and a password open a <see cref="LocalAccount"/>. It is framed as
/// the game's own pop-ups are, since the player reaches it from the game's sign-in, under the provider's name.
/// </summary>
internal sealed class AccountSheet(string provider) : SystemScreen
{
    private const int ShortestPassword = 8;
    private const int LongestEntry = 64;

    private const int FrameWidth = 858;
    private const int FieldWidth = 680;

    private readonly TextField name = Theme.textField(FieldWidth).Named("account");
    private readonly TextField password = Theme.textField(FieldWidth).Named("password");
    private readonly ZiduzButton submit = Theme.button("Continue", width: 460).Named("sign-in");
    private bool isSubmitted;

    private bool IsFilledIn => name.Text.Trim() != "" && password.Text.Length >= ShortestPassword;

    /// <summary>Null when the player closes the sheet.</summary>
    public static async Task<LocalAccount?> Ask(string provider)
    {
        var sheet = new AccountSheet(provider);
        var closed = new TaskCompletionSource<(string Name, string Password)>();
        sheet.Closed += () => closed.SetResult((sheet.name.Text, sheet.password.Text));
        sheet.Open();
        var entered = await closed.Task;
        return sheet.isSubmitted
            ? await Workers.Run(() => LocalAccount.Open(provider, entered.Name, entered.Password))
            : null;
    }

    protected override Widget Layout()
    {
        (name.Placeholder, password.Placeholder) = (Translation._("Account name"), Translation._("Password"));
        (name.MaxLength, password.MaxLength, password.IsSecret) = (LongestEntry, LongestEntry, true);
        (name.FocusScope, password.FocusScope) = (this, this);
        name.Submitted += password.Focus;
        password.Submitted += Submit;
        submit.signalOnClick.AddListener(Submit);
        name.Focus();
        return Framed(
            ProviderName,
            FrameWidth,
            new Column(gap: 30)
            {
                Theme.body(
                    "Make up a name and a password. Enter the same two on another computer that plays on this server to find your game there.",
                    maxWidth: FieldWidth
                ),
                name,
                password,
                Theme.caption(
                    "At least 8 characters. Do not use the password of a real account.",
                    maxWidth: FieldWidth
                ),
                submit,
            }
        );
    }

    /// <summary>The name on the button that led here.</summary>
    private string ProviderName =>
        provider switch
        {
            SocialAuthData.ID_FACEBOOK => "Facebook",
            SocialAuthData.ID_APPLE_LOGIN => "Apple",
            _ => "Google",
        };

    protected override void Update() => (submit.isEnabled, submit.Alpha) = (IsFilledIn, IsFilledIn ? 1 : 0.4f);

    private void Submit()
    {
        // Enter on what is not yet enough leaves the player typing where something is missing.
        if (!IsFilledIn)
        {
            (name.Text.Trim() == "" ? name : password).Focus();
            return;
        }
        isSubmitted = true;
        Close();
    }
}
