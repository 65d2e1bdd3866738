/*
 * Follows the mail button from the hub into the mailbox and back within a whole menu game. The
 * mails are put straight into the record in memory, the badge is read before and after the mailbox
 * opens, and the close button has to bring the hub back without logged errors.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The hub's Mail button: the unread count, the mailbox over the hub and the way back.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MailboxMenuTests : IDisposable
{
    private readonly MenuGame game = new();

    public MailboxMenuTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mail_button_counts_unread_mails_and_opens_the_mailbox_over_the_hub_reading_the_newest()
    {
        // The older mail is listed first, so the order shown later must come from the send times.
        // Neither is marked read, which makes the count 2.
        game.Record.userMail.listMail =
        [
            new UserMail { idMail = "-Pold", title = "Old", timeSend = "12/27/2026 09:00:00" },
            new UserMail { idMail = "-Pnew", title = "New", timeSend = "12/29/2026 11:00:00" },
        ];
        game.Host.StepFrames(2);
        var button = UiClicks.Find<ButtonMultiAction>(game.MainMenu!.SceneObject, "BtnMail");
        Assert.Equal("2", button.SceneObject.GetComponent<MailBadge>()!.count!.Content);

        game.Click(button);
        game.StepUntil(() => game.Top == PanelID.Mail && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(1f);
        var panel = SceneObject.FindFirst<PanelMail>()!;
        Assert.Equal(["-Pnew", "-Pold"], panel.listedMails.Select(m => m.IDMail));
        Assert.Equal("Subject: New", panel.txtSubject!.Content);
        Assert.True(game.MainMenu!.SceneObject.ActiveInHierarchy);
        // Opening the mailbox showed the newest mail and thereby read it, so one of the two is
        // left unread.
        Assert.Equal("1", button.SceneObject.GetComponent<MailBadge>()!.count!.Content);

        game.Click(panel.SceneObject.GetComponentsInChildren<ButtonMultiAction>().First(b => b.SceneObject.Name == "BtnClose"));
        game.StepUntil(() => game.MainMenuShown && !MenuGame.Covered, 10f);
        Assert.Empty(game.Errors);
    }
}
