/*
 * Checks how MailboxOrder.Order sorts a list of mails in place and normalizes their send times.
 * Its return value tells whether any time text was rewritten, so a second pass over the same list
 * returns false.
 */
using System.Globalization;
using Vintrel.Game.Economy;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Economy;

public sealed class MailboxOrderTests
{
    private static UserMail Mail(string key, string timeSend, bool pinned = false) => new() { idMail = key, timeSend = timeSend, isPin = pinned };

    private static string At(int hour) => new DateTime(2026, 3, 1, hour, 0, 0, DateTimeKind.Utc).ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void Mails_list_newest_first_with_pinned_mails_on_top_and_keep_their_own_keys()
    {
        var mails = new List<UserMail> { Mail("a", At(10)), Mail("b", At(11)), Mail("c", At(9)) };
        Assert.False(MailboxOrder.Order(mails, true));
        Assert.Equal(["b", "a", "c"], mails.Select(m => m.IDMail));

        mails[2].isPin = true;
        MailboxOrder.Order(mails, false);
        Assert.Equal(["c", "a", "b"], mails.Select(m => m.IDMail)); // the pinned mail swaps with the first

        mails.Add(Mail("d", At(8), pinned: true));
        MailboxOrder.Order(mails, true);
        // Traced: newest first gives b, a, c, d; pinned c swaps with b, then pinned d swaps with
        // a, giving c, d, b, a.
        Assert.Equal(["c", "d", "b", "a"], mails.Select(m => m.IDMail)); // pinned mails keep their order; the swaps move the others
    }

    [Fact]
    public void A_numeric_send_time_is_rewritten_as_its_date_and_an_unreadable_one_lists_as_oldest_and_stays()
    {
        // A numeric send time counts milliseconds from ORIGIN.
        long noon = (long)(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc) - MailboxOrder.ORIGIN).TotalMilliseconds;
        var mails = new List<UserMail>
        {
            Mail("garbage", "next tuesday"),
            Mail("number", noon.ToString(CultureInfo.InvariantCulture)),
            Mail("huge", "99999999999999999"),
            Mail("old", At(1)),
        };
        Assert.True(MailboxOrder.Order(mails, true));
        Assert.Equal("number", mails[0].IDMail);
        Assert.Equal(At(12), mails[0].timeSend);
        Assert.Equal("old", mails[1].IDMail);
        // Sorted by key because the order between two unreadable mails is not part of the check.
        Assert.Equal(["garbage", "huge"], mails.Skip(2).Select(m => m.IDMail).Order());
        Assert.Equal("next tuesday", mails.Single(m => m.IDMail == "garbage").timeSend);
        Assert.False(MailboxOrder.Order(mails, true)); // nothing more to rewrite
    }
}
