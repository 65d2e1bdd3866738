using System.Text.Json.Nodes;
using Vintrel.Engine.Json;

namespace Vintrel.Game.User;

/// <summary>
/// Merges the two members other clients change (the mailbox and the clan state) into a whole-record
/// write, against what is stored at the moment of the write. Pure: it runs on the store's thread with
/// texts and sets captured on the main loop.
/// </summary>
internal sealed class SharedMembers
{
    private readonly List<(string name, string text)> m_Members;
    private readonly string m_LocalMail;
    private readonly HashSet<string>? m_KnownMailIds;
    private readonly string m_LocalClan;
    private readonly UserClan.StoredState? m_ClanBase;

    /// <summary>Takes the texts of the freshly filled wire record and what the record knows of its stored members.</summary>
    public SharedMembers(UserData record, SyncUser sync)
    {
        m_Members = PlainJson.PlainFields(typeof(SyncUser)).Select(field => (field.Name, (string?)field.GetValue(sync) ?? string.Empty)).ToList();
        m_LocalMail = sync.userMessageReceive ?? string.Empty;
        m_KnownMailIds = record.userMail.KnownIdsCopy();
        m_LocalClan = sync.userClan ?? string.Empty;
        m_ClanBase = record.userClan?.Stored;
    }

    /// <summary>Mails found only in the store, kept by the last merge (handed back to the local mailbox).</summary>
    public List<UserMail> KeptMails { get; } = new();

    /// <summary>The clan state as merged and stored by the last merge; null when there was none.</summary>
    public UserClan? MergedClan { get; private set; }

    /// <summary>The local clan state the merge started from.</summary>
    public UserClan? IssuedClan { get; private set; }

    public string MergeMail(string? stored)
    {
        KeptMails.Clear();
        if (string.IsNullOrEmpty(stored) || string.IsNullOrEmpty(m_LocalMail)) return m_LocalMail;
        var storedBox = PlainJson.Deserialize<DataUserMail>(stored);
        var local = PlainJson.Deserialize<DataUserMail>(m_LocalMail);
        var localIds = local.listMail.Select(mail => mail.IDMail).ToHashSet();
        foreach (var mail in storedBox.listMail)
        {
            bool known = m_KnownMailIds?.Contains(mail.IDMail) ?? false;
            if (localIds.Contains(mail.IDMail) || known) continue;
            local.listMail.Add(mail);
            KeptMails.Add(mail);
        }
        return KeptMails.Count == 0 ? m_LocalMail : PlainJson.Serialize(local);
    }

    public string MergeClan(string? stored)
    {
        MergedClan = null;
        if (string.IsNullOrEmpty(m_LocalClan)) return m_LocalClan;
        IssuedClan = PlainJson.Deserialize<UserClan>(m_LocalClan);
        var local = PlainJson.Deserialize<UserClan>(m_LocalClan);
        if (!string.IsNullOrEmpty(stored) && m_ClanBase is { } clanBase)
        {
            var theirs = PlainJson.Deserialize<UserClan>(stored);
            local.pointClan = (int)Math.Clamp((long)theirs.pointClan + local.pointClan - clanBase.PointClan, 0, int.MaxValue);
            if (local.idClanJoin == clanBase.IdClanJoin) local.idClanJoin = theirs.idClanJoin;
        }
        MergedClan = local;
        return PlainJson.Serialize(local);
    }

    /// <summary>The record's members in order, the two shared ones merged with the stored record.</summary>
    public JsonNode Merge(JsonNode? stored)
    {
        var record = new JsonObject();
        foreach (var (name, text) in m_Members)
        {
            record[name] = name switch
            {
                SyncUser.MEMBER_MAIL => MergeMail(StoredText(stored, name)),
                SyncUser.MEMBER_CLAN => MergeClan(StoredText(stored, name)),
                _ => text,
            };
        }
        return record;
    }

    private static string? StoredText(JsonNode? stored, string member) =>
        stored is JsonObject members && members[member] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
