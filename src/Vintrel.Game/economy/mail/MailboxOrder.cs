using System.Globalization;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

/// <summary>
/// The mailbox's order: newest first, pinned mails on top. Send times are the invariant general
/// date-and-time text; an older mail may hold milliseconds after 1970-01-01 00:00, which is rewritten as
/// that text; any other text lists as the oldest.
/// </summary>
internal static class MailboxOrder
{
    public static readonly DateTime ORIGIN = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The send time of a date-and-time text or a number of milliseconds after the origin; none otherwise.</summary>
    public static DateTime? ReadTime(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)) return time;
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long milliseconds)) return null;
        double max = (DateTime.MaxValue - ORIGIN).TotalMilliseconds;
        return milliseconds < 0 || milliseconds > max ? null : ORIGIN.AddMilliseconds(milliseconds);
    }

    public static string TimeText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Orders the list in place. With <paramref name="bySendTime"/>, numeric send times are rewritten as
    /// text and the list is sorted newest first; then pinned mails move to the front by swapping, in
    /// their order. Returns whether a send time was rewritten.
    /// </summary>
    public static bool Order(List<UserMail> mails, bool bySendTime)
    {
        bool rewritten = false;
        if (bySendTime && mails.Count > 0)
        {
            foreach (var mail in mails)
            {
                if (IsDateText(mail.timeSend) || ReadTime(mail.timeSend) is not { } time) continue;
                mail.timeSend = TimeText(time);
                rewritten = true;
            }
            var sorted = mails.OrderByDescending(mail => ReadTime(mail.timeSend) ?? DateTime.MinValue).ToList();
            mails.Clear();
            mails.AddRange(sorted);
        }
        int front = 0;
        for (int i = 0; i < mails.Count; i++)
        {
            if (!mails[i].isPin) continue;
            (mails[front], mails[i]) = (mails[i], mails[front]);
            front++;
        }
        return rewritten;
    }

    private static bool IsDateText(string? text) =>
        text != null && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _);
}
