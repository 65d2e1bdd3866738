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
    private readonly UserClan.StoredState? clanBase;
    private readonly string? lastStoredMail;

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

    /// <summary>What the record knew of its stored mailbox and clan state, taken together with its member texts.</summary>
    public readonly record struct StoredBase(IReadOnlySet<string>? KnownMailIds, UserClan.StoredState? Clan)
    {
        public static StoredBase Of(UserData record) => new(record.userMail.KnownIds, record.userClan?.Stored);
    }

    /// <summary>
    /// Takes the member texts taken from the wire record (<see cref="Take"/>), what the record knew of its
    /// stored members when those texts were taken, and the mailbox text this client last stored for it (a
    /// stored mailbox still equal to it needs no merge).
    /// </summary>
    public SharedMembers(string[] texts, StoredBase known, string? lastStoredMail)
    {
        this.lastStoredMail = lastStoredMail;
        this.texts = texts;
        localMail = texts[MailMember];
        knownMailIds = known.KnownMailIds;
        localClan = texts[ClanMember];
        clanBase = known.Clan;
    }

    /// <summary>Mails found only in the store, kept by the last merge (handed back to the local mailbox).</summary>
    public List<UserMail> KeptMails { get; } = new();

    /// <summary>The clan state as merged and stored by the last merge; null when there was none.</summary>
    public UserClan? MergedClan { get; private set; }

    /// <summary>The local clan state the merge started from.</summary>
    public UserClan? IssuedClan { get; private set; }

    /// <summary>The mailbox text the last merge stored.</summary>
    public string? MergedMail { get; private set; }

    public string MergeMail(string? stored) => MergedMail = MergeMailText(stored);

    private string MergeMailText(string? stored)
    {
        KeptMails.Clear();
        if (string.IsNullOrEmpty(stored) || string.IsNullOrEmpty(localMail) || stored == lastStoredMail) return localMail;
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

    public string MergeClan(string? stored)
    {
        MergedClan = null;
        if (string.IsNullOrEmpty(localClan)) return localClan;
        IssuedClan = PlainJson.Deserialize<UserClan>(localClan);
        var local = PlainJson.Deserialize<UserClan>(localClan);
        if (!string.IsNullOrEmpty(stored) && this.clanBase is { } clanBase)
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
