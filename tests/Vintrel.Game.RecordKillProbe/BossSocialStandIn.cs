using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.RecordKillProbe;

/// <summary>The social side as a boss client sees it: one clan, and a log of what was asked of it.</summary>
internal sealed class BossSocialStandIn : Component, IBossSocial
{
    public string? ClanId { get; set; }

    public List<string> Members { get; } = ["-NmemberA", "-NmemberB"];

    public IReadOnlyList<string> MemberIds => Members;

    public bool IsClanAtMaxLevel { get; set; }

    public List<string> Calls { get; } = [];

    public void AddClanExperience(int amount) => Calls.Add("exp " + amount);

    public void InitBossClan(BossModelData boss, Action<BossModelData?> done) => done(boss);

    public void SubmitWorldBossDamage(double damage) => Calls.Add("board " + damage.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SendBossMails(IReadOnlyList<string> receivers, int template, BossConfig boss) =>
        Calls.Add("mail " + template + " to " + string.Join(",", receivers) + " for " + boss.id);
}
