using System.Linq.Expressions;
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
    private static readonly System.Reflection.FieldInfo[] Members = PlainJson.PlainFields(typeof(SyncUser)).ToArray();

    private readonly string[] texts;
    private readonly string localMail;
    private readonly IReadOnlySet<string>? knownMailIds;
    private readonly string localClan;
    private readonly UserClan.SharedState? localClanState;
    private readonly UserClan.SharedState? clanBase;
    private readonly Written? lastWritten;

    /// <summary>The members the merge reads from the store.</summary>
    public static readonly IReadOnlyCollection<string> Read = [SyncUser.MEMBER_MAIL, SyncUser.MEMBER_CLAN];

    /// <summary>The number of wire members.</summary>
    public static int MemberCount => Members.Length;

    private static readonly int MailMember = MemberIndex(SyncUser.MEMBER_MAIL);
    private static readonly int ClanMember = MemberIndex(SyncUser.MEMBER_CLAN);
    private static readonly Action<SyncUser, string[]> CopyTexts = CompileCopy();

    /// <summary>Copies the wire record's member texts, in wire order, into <paramref name="texts"/>; an absent one as the empty text.</summary>
    public static void Take(SyncUser sync, string[] texts) => CopyTexts(sync, texts);

    private static Action<SyncUser, string[]> CompileCopy()
    {
        var sync = Expression.Parameter(typeof(SyncUser), "sync");
        var texts = Expression.Parameter(typeof(string[]), "texts");
        var copies = Members.Select((field, i) => (Expression)Expression.Assign(Expression.ArrayAccess(texts, Expression.Constant(i)),
            Expression.Coalesce(Expression.Field(sync, field), Expression.Constant(string.Empty))));
        return Expression.Lambda<Action<SyncUser, string[]>>(Expression.Block(copies), sync, texts).Compile();
    }

    private static int MemberIndex(string member) => Array.FindIndex(Members, field => field.Name == member);

    /// <summary>
    /// What the record knew of its stored mailbox and clan state, taken together with its member texts,
    /// the clan state its clan text holds (null without one), and the clan object both were read from.
    /// </summary>
    public readonly record struct StoredBase(IReadOnlySet<string>? KnownMailIds, UserClan.SharedState? Clan, UserClan.SharedState? LocalClan, UserClan? ClanHolder)
    {
        public static StoredBase Of(UserData record) => new(record.userMail.KnownIds, record.userClan?.Stored, record.userClan?.Current, record.userClan);
    }

    /// <summary>The mailbox and clan texts a merge stored, and the clan state that clan text holds.</summary>
    public sealed record Written(string? Mail, string? Clan, UserClan.SharedState? ClanState);

    /// <summary>
    /// Takes the member texts taken from the wire record (<see cref="Take"/>), what the record knew of its
    /// stored members when those texts were taken, and what this client last stored for it (a stored
    /// mailbox still equal to it needs no merge, a stored clan text equal to it is not read).
    /// </summary>
    public SharedMembers(string[] texts, StoredBase known, Written? lastWritten)
    {
        this.lastWritten = lastWritten;
        this.texts = texts;
        localMail = texts[MailMember];
        knownMailIds = known.KnownMailIds;
        localClan = texts[ClanMember];
        localClanState = known.LocalClan;
        clanBase = known.Clan;
    }

    /// <summary>Mails found only in the store, kept by the last merge (handed back to the local mailbox).</summary>
    public List<UserMail> KeptMails { get; } = new();

    /// <summary>The clan state as merged and stored by the last merge; null when there was none.</summary>
    public UserClan.SharedState? MergedClan { get; private set; }

    /// <summary>The local clan state the merge started from.</summary>
    public UserClan.SharedState? IssuedClan { get; private set; }

    /// <summary>The mailbox text the last merge stored.</summary>
    public string? MergedMail { get; private set; }

    /// <summary>The clan text the last merge stored.</summary>
    public string? MergedClanText { get; private set; }

    /// <summary>What the last merge stored.</summary>
    public Written Merged => new(MergedMail, MergedClanText, MergedClan);

    public string MergeMail(string? stored) => MergedMail = MergeMailText(stored);

    private string MergeMailText(string? stored)
    {
        KeptMails.Clear();
        if (string.IsNullOrEmpty(stored) || string.IsNullOrEmpty(localMail) || stored == lastWritten?.Mail) return localMail;
        var storedBox = PlainJson.Deserialize<DataUserMail>(stored);
        var local = PlainJson.Deserialize<DataUserMail>(localMail);
        var localIds = local.listMail.Select(mail => mail.IDMail).ToHashSet();
        foreach (var mail in storedBox.listMail)
        {
            bool known = knownMailIds?.Contains(mail.IDMail) ?? false;
            if (localIds.Contains(mail.IDMail) || known) continue;
            local.listMail.Add(mail);
            KeptMails.Add(mail);
        }
        return KeptMails.Count == 0 ? localMail : PlainJson.Serialize(local);
    }

    public string MergeClan(string? stored) => MergedClanText = MergeClanText(stored);

    /// <summary>The local clan text with the joined clan and points others stored since the base; it is read only when it changed since this client's last write.</summary>
    private string MergeClanText(string? stored)
    {
        MergedClan = null;
        if (string.IsNullOrEmpty(localClan) || localClanState is not { } issued) return localClan;
        IssuedClan = issued;
        var merged = issued;
        if (!string.IsNullOrEmpty(stored) && this.clanBase is { } clanBase)
        {
            var theirs = stored == lastWritten?.Clan && lastWritten.ClanState is { } written ? written : PlainJson.Deserialize<UserClan>(stored).Current;
            int points = (int)Math.Clamp((long)theirs.PointClan + issued.PointClan - clanBase.PointClan, 0, int.MaxValue);
            merged = new(issued.IdClanJoin == clanBase.IdClanJoin ? theirs.IdClanJoin : issued.IdClanJoin, points);
        }
        MergedClan = merged;
        if (merged == issued) return localClan;
        var local = PlainJson.Deserialize<UserClan>(localClan);
        (local.idClanJoin, local.pointClan) = (merged.IdClanJoin, merged.PointClan);
        return PlainJson.Serialize(local);
    }

    /// <summary>The record's members in order, the two shared ones merged with the stored record.</summary>
    public JsonNode Merge(JsonNode? stored)
    {
        var record = new JsonObject();
        for (int i = 0; i < Members.Length; i++)
        {
            string name = Members[i].Name;
            string text = texts[i];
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
