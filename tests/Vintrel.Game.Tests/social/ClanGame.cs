using Vintrel.Game.Social;
using Vintrel.Game.Tests.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>The game started headless with its clan client, and a second client of the clans file that seeds and reads clan documents.</summary>
internal sealed class ClanGame : IDisposable
{
    public const string Me = RecordGame.PlayerId;

    /// <summary>With the tables loaded, so the start-up's clan load is over before a test begins.</summary>
    public ClanGame() => Game = new RecordGame(withTables: true);

    public RecordGame Game { get; }

    public ClanController Clans => ClanController.s_Instance!;

    public EmbeddedDatabase Store => Game.OtherOf(DatabaseKind.Clans);

    public string FilePath => ((EmbeddedDatabase)Game.Game.Services.Databases[DatabaseKind.Clans]).FilePath;

    /// <summary>A clan document; members and requests as "id:role" (role number), "me" standing for the player.</summary>
    public static ClanModel Clan(string id, string name, float exp, string members, string requests = "")
    {
        var clan = new ClanModel { expClan = exp, ClanInfo = new ClanInfo(id, name, "2") { amountOpenMiniBoss = 2, amountOpenBigBoss = 1 } };
        clan.ListMember = Entries(members);
        if (requests.Length > 0) clan.ListMemberRequest = Entries(requests);
        return clan;
    }

    private static List<ClanMemberRole> Entries(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry =>
        {
            string[] parts = entry.Split(':');
            return new ClanMemberRole(parts[0] == "me" ? Me : parts[0], parts.Length > 1 ? (TypeRoleMemberClan)int.Parse(parts[1]) : TypeRoleMemberClan.ClanMember);
        }).ToList();

    /// <summary>A list as "id:role", the player shown as "me".</summary>
    public static string Show(IEnumerable<ClanMemberRole> list) =>
        string.Join(",", list.Select(m => (m.idUser == Me ? "me" : m.idUser) + ":" + (int)m.typeRole));

    public void Seed(ClanModel clan) => Write(ClanController.ClanPath(clan.GetIDClan()), clan.ToStoredJson());

    public void Write(string path, string? json)
    {
        WriteResult? done = null;
        Store.SetRawJson(path, json, result => done = result);
        Game.StepUntilReal(() => done is not null);
        Assert.True(done!.IsCompleted, done.Error);
    }

    public string? StoredJson(string path)
    {
        ReadResult? read = null;
        Store.Read(path, result => read = result);
        Game.StepUntilReal(() => read is not null);
        return read!.Snapshot is { Exists: true } snapshot ? snapshot.GetRawJsonValue() : null;
    }

    public ClanModel Stored(string idClan) => ClanModel.FromStoredJson(StoredJson(ClanController.ClanPath(idClan))!);

    /// <summary>Starts an operation and steps until it reports.</summary>
    public T Await<T>(Action<Action<T>> start)
    {
        bool reported = false;
        T answer = default!;
        start(value =>
        {
            answer = value;
            reported = true;
        });
        Game.StepUntilReal(() => reported);
        return answer;
    }

    /// <summary>Starts an operation that should not report, steps a while and checks that it did not.</summary>
    public void NoReport<T>(Action<Action<T>> start)
    {
        bool reported = false;
        start(_ => reported = true);
        Game.Host.StepSeconds(1f);
        Thread.Sleep(200);
        Game.Host.StepSeconds(0.5f);
        Assert.False(reported, "The operation reported.");
    }

    public string? PopupContent => Game.Popup.current?.Content;

    public void Dispose() => Game.Dispose();
}
