using System.Text.RegularExpressions;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The e-mail backup: the address is checked while it is typed, and a well-formed one is handed, lowered,
/// to the account service as the backup of the player's account; the gift for it comes by mail later.
/// </summary>
internal sealed partial class PanelRegisterEmail : PanelObject
{
    public const string TEXT_EMPTY = "Please fill in your email!";
    public const string TEXT_GOOD = "Seems good!";
    public const string TEXT_INVALID = "Email is invalid!";
    public const string TEXT_SENT = "The gift will be sent to you soon!";
    public const string TEXT_FAILED = "Can not backup your email, please try agian later!";

    /// <summary>A well-formed address, case-sensitive: capitals only inside a quoted local part.</summary>
    public const string EMAIL_PATTERN =
        @"\A(?:" + ATOM + @"+(?:\." + ATOM + @"+)*|""(?:" + FWS + @"?(?:" + QTEXT + @"|\\" + QUOTED + @"))*" + FWS + @"?"")"
        + @"@(?:" + LABEL + @"\.)+" + LAST_LABEL + @"\.?\z";

    private const string WIDE = @"\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF";
    private const string ATOM = @"[a-z0-9!#$%&'*+\-/=?^_`{|}~" + WIDE + "]";
    private const string FWS = @"(?:(?:[ \t]*\r\n)?[ \t]+)";
    private const string QTEXT = @"[\u0001-\u0008\u000B\u000C\u000E-\u001F\u007F\u0021\u0023-\u005B\u005D-\u007E" + WIDE + "]";
    private const string QUOTED = @"[\u0001-\u0009\u000B\u000C\u000D-\u007F" + WIDE + "]";
    private const string LABEL_END = "[a-z0-9" + WIDE + "]";
    private const string LABEL_INNER = @"[a-z0-9\-._~" + WIDE + "]";
    private const string LAST_END = "[a-z" + WIDE + "]";
    private const string LABEL = "(?:" + LABEL_END + "(?:" + LABEL_INNER + "*" + LABEL_END + ")?)";
    private const string LAST_LABEL = "(?:" + LAST_END + "(?:" + LABEL_INNER + "*" + LAST_END + ")?)";

    public static readonly Color GoodColor = new(0.3f, 0.85f, 0.4f);
    public static readonly Color BadColor = new(0.95f, 0.3f, 0.25f);

    public Label? warningText;
    public InputField? inputEmail;
    public ButtonMultiAction? btnSubmitEmail;

    private bool canUpdate;

    public bool canUpdateEmail => canUpdate;

    [GeneratedRegex(EMAIL_PATTERN, RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 200)]
    private static partial Regex EmailPattern();

    public static bool IsEmailFormat(string email)
    {
        try
        {
            return EmailPattern().IsMatch(email);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    public override void Opening()
    {
        if (inputEmail != null) inputEmail.Text = "";
        CheckOnEditEmail();
    }

    /// <summary>Runs on every edit: the message line and whether the address may be sent.</summary>
    public void CheckOnEditEmail()
    {
        string typed = inputEmail?.Text ?? "";
        bool good = typed.Length > 0 && IsEmailFormat(typed);
        if (typed.Length == 0) DisplayWarningText(TEXT_EMPTY, BadColor);
        else DisplayWarningText(good ? TEXT_GOOD : TEXT_INVALID, good ? GoodColor : BadColor);
        SetSubmit(good);
    }

    /// <summary>Sends the lowered address; a stored backup marks the record (saved with its next write).</summary>
    public void SyncUserEMail()
    {
        if (!canUpdate || RemoteController.s_Instance is not { } remote || UserManager.s_Instance?.userData.userInfo is not { } profile) return;
        SetSubmit(false);
        remote.SyncUserEmail(profile.id, (inputEmail?.Text ?? "").ToLowerInvariant(), () =>
        {
            profile.isBackUpEmail = true;
            DisplayWarningText(TEXT_SENT, GoodColor);
            SetSubmit(true);
        }, () =>
        {
            DisplayWarningText(TEXT_FAILED, BadColor);
            SetSubmit(true);
        });
    }

    public void DisplayWarningText(string txt, Color color)
    {
        if (warningText == null) return;
        warningText.Content = txt;
        warningText.Color = color;
    }

    public void ButtonClose() => this.PostEventClosePanel(panelID, true, 1);

    private void SetSubmit(bool usable)
    {
        canUpdate = usable;
        if (btnSubmitEmail != null) MenuUi.SetUsable(btnSubmitEmail, usable);
    }
}
