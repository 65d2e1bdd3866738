/*
 * Runs the mailbox panel against a record game and checks claims and deletions both in memory and
 * in the store. Store puts a set of mails into the record, saves it and loads the panel's list, so
 * that a test starts with all three in step. Held and StoredMail then find one mail by its key on
 * either side. The attachment test builds a complete mailbox instead, because it looks at cells
 * and icons.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The mailbox's claims and deletions over the shipped tables and the embedded store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MailboxScreenTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly PanelMail panel;

    public MailboxScreenTests()
    {
        panel = new SceneObject("PanelMail").AddComponent<PanelMail>();
        // The panel is bare but for this label, which shows the count of read mails.
        panel.txtReadAmount = new SceneObject("Counter").AddComponent<Label>();
    }

    public void Dispose() => game.Dispose();

    private UserData Record => game.Record;

    private static UserMail Gold(string key, int amount, bool read = false, bool claimed = false) => new()
    {
        idMail = key, isRead = read, isClaim = claimed,
        lstRewardMail = [new RewardMail { rewardType = RewardType.Gold, amountReward = amount }],
    };

    private static UserMail Text(string key, bool read) => new() { idMail = key, isRead = read };

    private void Store(params UserMail[] mails)
    {
        Record.userMail.listMail = [.. mails];
        // Saved and settled before the list is loaded, so that later differences between memory
        // and store come from the action tested.
        ServerManager.Save(null, null, false);
        game.Settle();
        panel.LoadListMail(true);
    }

    /// <summary>
    /// Single also fails when the mail is gone or is held twice.
    /// </summary>
    private UserMail Held(string key) => Record.userMail.listMail.Single(m => m.IDMail == key);

    private UserMail StoredMail(string key) => game.Stored().userMail.listMail.Single(m => m.IDMail == key);

    [Fact]
    public void A_claim_pays_once_while_its_save_is_pending_and_a_failed_save_keeps_mark_and_gold_for_the_next_save()
    {
        Store(Gold("g1", 100), Gold("g2", 100), Gold("g3", 100));
        int gold = Record.userInfo.gold;
        // ButtonClaim takes no mail, so the one to claim has to be opened first.
        panel.ActionReadMail(Held("g1"));
        game.Settle();

        game.Faults.WritesFaulted = true;
        panel.ButtonClaim();
        // Pressed twice while writes fail: the reward is paid once, and the mark stays so that it
        // can't be claimed again.
        panel.ButtonClaim();
        game.Host.StepSeconds(2f);
        Assert.Equal(gold + 100, Record.userInfo.gold);
        Assert.True(Held("g1").isClaim);

        game.Faults.WritesFaulted = false;
        // The next save carries both the gold and the mark that the failed one left in memory.
        ServerManager.Save(null, null, false);
        game.Settle();
        Assert.Equal(gold + 100, game.Stored().userInfo.gold);
        Assert.True(StoredMail("g1").isClaim);

        panel.ButtonClaimAll();
        panel.ButtonClaimAll();
        game.Settle();
        // g1 already paid 100, and claiming all adds 100 each for g2 and g3. The reward display
        // joins these two into one entry of 200.
        Assert.Equal(gold + 300, game.Stored().userInfo.gold);
        var shown = Assert.Single(Utils.LIST_REWARD_UI!);
        Assert.Equal((RewardType.Gold, 200), (shown.rewardType, shown.amount));
    }

    [Fact]
    public void Only_read_and_claimed_mails_are_deleted_and_a_mail_no_longer_held_sends_nothing()
    {
        Store(Text("t1", read: true), Text("t2", read: true), Gold("g1", 50, read: true, claimed: true), Gold("g2", 50, read: true), Text("unread", read: false));

        // Both are refused with a message of their own: one mail is unread, the other is read but
        // still holds its reward. The popup is closed before the next attempt.
        foreach (var (key, message) in new[] { ("unread", PanelMail.MESSAGE_READ_FIRST), ("g2", PanelMail.MESSAGE_CLAIM_FIRST) })
        {
            panel.ActionRemoveMail(Held(key));
            Assert.Equal(message, game.Popup.current!.Content);
            game.Popup.ButtonOk();
        }
        // A mail the record doesn't hold brings up no question, and the store keeps its five
        // mails.
        panel.ActionRemoveMail(new UserMail { idMail = "gone" });
        Assert.Null(game.Popup.current);
        Assert.Equal(5, game.Stored().userMail.listMail.Count);

        panel.ActionRemoveMail(Held("t1"));
        game.StepUntilReal(() => game.Stored().userMail.listMail.Count == 4);

        panel.ButtonRemoveAll();
        Assert.Equal(PanelMail.MESSAGE_REMOVE_ALL, game.Popup.current!.Content);
        game.Popup.ButtonYes();
        // After the confirmation t2 and g1 go. The unclaimed g2 and the unread mail stay, and as
        // g2 is read the counter shows 1/2.
        game.StepUntilReal(() => Record.userMail.listMail.Count == 2);
        Assert.Equal(["g2", "unread"], game.Stored().userMail.listMail.Select(m => m.IDMail).Order());
        Assert.Equal("Mail: 1/2", panel.txtReadAmount!.Content);
    }

    [Fact]
    public void An_opened_mail_shows_one_cell_per_attachment_with_its_icon_and_amount_and_the_cells_are_kept()
    {
        var mailbox = MailScreens.Mailbox(ShellUi.Canvas("MailTest", 5).Transform);
        var tables = CSVLoad.Instance;
        var gifts = new UserMail
        {
            idMail = "gifts", timeSend = "12/29/2026 11:00:00",
            lstRewardMail =
            [
                new RewardMail { rewardType = RewardType.Gold, amountReward = 1500 },
                new RewardMail { rewardType = RewardType.Power, amountReward = 60 },
            ],
        };
        var gem = Gold("gem", 50);
        gem.timeSend = "12/28/2026 11:00:00";
        // The helper makes a gold reward, so the type is changed here.
        gem.lstRewardMail[0].rewardType = RewardType.Gem;
        Record.userMail.listMail = [gifts, gem, Text("text", read: false)];

        mailbox.LoadListMail(true);
        mailbox.ActionReadMail(Held("gifts"));
        var shown = mailbox.m_lstPoolItemReward.Where(c => c.activeSelf).ToList();
        Assert.Equal(
            [(ItemIcons.ForReward(RewardType.Gold, 0, 1500, tables), "1,500"), (ItemIcons.ForReward(RewardType.Power, 0, 60, tables), "60")],
            shown.Select(c => (c.imgAvatar!.Sprite, c.txtAmount!.Content)));
        // The icon for power depends on the amount: 60 must give another sprite than 0, so a cell
        // that failed to pass its amount on would be caught.
        Assert.NotEqual(ItemIcons.ForReward(RewardType.Power, 0, 0, tables), shown[1].imgAvatar!.Sprite);
        Assert.All(shown, c => Assert.True(c.imgAvatar!.SceneObject.ActiveSelf && c.txtAmount!.SceneObject.ActiveSelf));

        mailbox.ActionReadMail(Held("gem"));
        // The pool already has two cells from the mail before; one is used again and the other is
        // switched off.
        var gemCell = Assert.Single(mailbox.m_lstPoolItemReward, c => c.activeSelf);
        Assert.Equal((ItemIcons.ForReward(RewardType.Gem, 0, 50, tables), "50"), (gemCell.imgAvatar!.Sprite, gemCell.txtAmount!.Content));

        mailbox.ActionReadMail(Held("text"));
        Assert.DoesNotContain(mailbox.m_lstPoolItemReward, c => c.activeSelf);
        // A mail without attachments hides the cells but destroys none, so the pool still holds
        // two.
        Assert.Equal(2, mailbox.m_lstPoolItemReward.Count);
    }
}
