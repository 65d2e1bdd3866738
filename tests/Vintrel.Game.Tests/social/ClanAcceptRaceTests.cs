using System.Diagnostics;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;
using Vintrel.Services.Tests.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>Two processes accept join requests into one clan at the same moment.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanAcceptRaceTests
{
    private const string Probe = "Vintrel.Game.RecordKillProbe.dll";
    private const string Id = "-NclanAcceptRace0001";

    /// <summary>Accepts <paramref name="ours"/> here (the leader) while the other process, signed in as the vice leader "v1", accepts <paramref name="theirs"/>; gives what each side reported.</summary>
    private static (ClanModel? Ours, string Theirs) Race(ClanGame game, string ours, string theirs, int limit)
    {
        string go = game.FilePath + ".go";
        File.Delete(go);
        using var other = new ProbeProcess(Probe, "clan-accept", game.FilePath, Id, theirs, limit.ToString(System.Globalization.CultureInfo.InvariantCulture), "v1");
        var clock = Stopwatch.StartNew();
        while (!other.Lines.Contains("ready") && clock.Elapsed < TimeSpan.FromSeconds(60) && !other.HasExited) Thread.Sleep(5);
        Assert.Contains("ready", other.Lines);

        game.Clans.clanCurrent = game.Stored(Id);
        bool reported = false;
        ClanModel? committed = null;
        File.WriteAllText(go, "");
        game.Clans.AgreeRequestMemberJoin(ours, clan =>
        {
            committed = clan;
            reported = true;
        });
        game.Game.StepUntilReal(() => other.HasExited && (reported || game.PopupContent is not null), 60);
        other.WaitForExit(10_000);
        File.Delete(go);
        return (committed, other.Lines.Last());
    }

    [Fact]
    public void Both_accepts_commit_and_at_the_member_limit_only_one_does()
    {
        using var game = new ClanGame();
        game.Seed(ClanGame.Clan(Id, "Race", 0, "me:0,v1:1", "a1,b1"));
        var (ours, theirs) = Race(game, "a1", "b1", 10);
        Assert.NotNull(ours);
        Assert.StartsWith("accepted", theirs);
        var stored = game.Stored(Id);
        Assert.Equal(new[] { ClanGame.Me, "v1", "a1", "b1" }.Order(StringComparer.Ordinal), stored.ListMember.Select(m => m.idUser).Order(StringComparer.Ordinal));
        Assert.Empty(stored.ListMemberRequest);

        // Nine members and a limit of ten: one of the two is accepted, the other is told the clan is full.
        game.Seed(ClanGame.Clan(Id, "Race", 0, "me:0,v1:1," + string.Join(",", Enumerable.Range(1, 7).Select(i => "f" + i)), "a2,b2"));
        (ours, theirs) = Race(game, "a2", "b2", 10);
        stored = game.Stored(Id);
        Assert.Equal(10, stored.ListMember.Count);
        bool oursIn = stored.ListMember.Exists(m => m.idUser == "a2");
        Assert.NotEqual(oursIn, stored.ListMember.Exists(m => m.idUser == "b2"));
        Assert.Equal(oursIn, ours is not null);
        if (oursIn) Assert.Equal("refused " + GameConfig.TEXT_TITLE_HASMEMBER, theirs);
        else
        {
            Assert.StartsWith("accepted", theirs);
            Assert.Equal(GameConfig.TEXT_TITLE_HASMEMBER, game.PopupContent);
        }
    }
}
