using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Theming;
using Brindlewick.Protocol;

namespace Brindlewick.Services.SignIn;

/// <summary>Stands in for a provider's sign-in dialog: a name and a password open a <see cref="LocalAccount"/>.</summary>
internal sealed class AccountSheet : SystemScreen
{
    private const int ShortestPassword = 8;
    private const int LongestEntry = 64;

    private readonly TextField name = Theme.textField(740).Named("account");
    private readonly TextField password = Theme.textField(740).Named("password");
    private readonly ZiduzButton submit = Theme.button("Continue", width: 460).Named("sign-in");
    private bool isSubmitted;

    private bool IsFilledIn => name.Text.Trim() != "" && password.Text.Length >= ShortestPassword;

    /// <summary>Null when the player closes the sheet.</summary>
    public static async Task<LocalAccount?> Ask(string provider)
    {
        var sheet = new AccountSheet();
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
        name.Submitted += password.Focus;
        password.Submitted += Submit;
        submit.signalOnClick.AddListener(Submit);
        name.Focus();
        return Sheet(
            Translation._("Brindlewick account"),
            Theme.body(
                "Make up a name and a password. Enter the same two on another computer that plays on this server to find your game there.",
                size: 34
            ),
            name,
            password,
            Theme.caption("At least 8 characters. Do not use the password of a real account."),
            submit
        );
    }

    protected override void Update() => (submit.isEnabled, submit.Alpha) = (IsFilledIn, IsFilledIn ? 1 : 0.4f);

    private void Submit()
    {
        if (!IsFilledIn)
            return;
        isSubmitted = true;
        Close();
    }
}
