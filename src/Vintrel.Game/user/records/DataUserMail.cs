using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.User;

public enum TypeMail
{
    MailText = 0,
    MailReward = 1,
}

/// <summary>One mail: texts, flags and reward attachments; <see cref="IDMail"/> identifies it in a mailbox.</summary>
public sealed class UserMail
{
    public const string NO_ID = "0";

    public string idMail = NO_ID;
    public string timeSend;
    public string title = string.Empty;
    public string content = string.Empty;
    public string userFrom = string.Empty;
    public bool isRead;
    public bool isPin;
    public bool isClaim;
    public List<RewardMail> lstRewardMail = new();
    private TypeMail m_typeMail;

    /// <summary>A mail sent now: the time is the UTC time of the server clock, as general date-time text.</summary>
    public UserMail() => timeSend = Vintrel.Game.Framework.ServerTime.UtcNow.ToString(CultureInfo.InvariantCulture);

    /// <summary>Copies every stored field; the attachment list is shared.</summary>
    public UserMail(UserMail other)
    {
        idMail = other.idMail;
        timeSend = other.timeSend;
        title = other.title;
        content = other.content;
        userFrom = other.userFrom;
        isRead = other.isRead;
        isPin = other.isPin;
        isClaim = other.isClaim;
        lstRewardMail = other.lstRewardMail;
        m_typeMail = other.m_typeMail;
    }

    public string IDMail
    {
        get => idMail;
        set => idMail = value;
    }

    public TypeMail MailType => lstRewardMail is { Count: > 0 } ? TypeMail.MailReward : TypeMail.MailText;

    public TypeMail typeMail
    {
        get => m_typeMail;
        set => m_typeMail = value;
    }
}

/// <summary>
/// The mailbox. Other clients add mails to the stored copy, so it remembers which mail ids it has
/// seen stored: a stored mail it has never seen is new and kept when the record is written; one it
/// has seen but no longer holds was removed here.
/// </summary>
public sealed class DataUserMail
{
    public List<UserMail> listMail = new();
    private HashSet<string>? knownIds;

    /// <summary>Reused by <see cref="EnsureUniqueIds"/> (main loop only).</summary>
    private readonly HashSet<string> seenIds = new();

    /// <summary>
    /// The ids seen stored, or null when this mailbox was never matched with a stored one. The set is never
    /// changed once made (a new one replaces it), so a write may keep it as it was when its texts were taken.
    /// </summary>
    public IReadOnlySet<string>? KnownIds => knownIds;

    /// <summary>This mailbox is what is stored: every mail it holds is known.</summary>
    public void MarkStored() => knownIds = listMail.Select(mail => mail.IDMail).ToHashSet();

    /// <summary>Adds the mails a write kept from the stored copy (those not held yet), then marks all as stored.</summary>
    public void TakeKept(IReadOnlyCollection<UserMail> kept)
    {
        if (kept.Count > 0)
        {
            var held = listMail.Select(mail => mail.IDMail).ToHashSet();
            foreach (var mail in kept)
            {
                if (held.Add(mail.IDMail)) listMail.Add(mail);
            }
        }
        // A write that changed no mail finds them all known already: the set is kept.
        if (knownIds == null || !knownIds.SetEquals(listMail.Select(mail => mail.IDMail))) MarkStored();
    }

    /// <summary>Gives every mail without an id of its own (empty, the default "0", or a repeated one) a new unique id.</summary>
    public void EnsureUniqueIds(Func<string> newId)
    {
        seenIds.Clear();
        foreach (var mail in listMail)
        {
            if (string.IsNullOrEmpty(mail.idMail) || mail.idMail == UserMail.NO_ID || !seenIds.Add(mail.idMail))
            {
                mail.idMail = newId();
                seenIds.Add(mail.idMail);
            }
        }
        seenIds.Clear();
    }
}
