using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// What the online boss client needs of the social side: the player's clan, its boss node's write,
/// its experience, the world-boss board and the kill mails. The social link on the boss client's object implements it.
/// </summary>
internal interface IBossSocial
{
    /// <summary>The player's clan id; null without a clan.</summary>
    string? ClanId { get; }

    /// <summary>The user ids of the clan's members (empty without a clan).</summary>
    IReadOnlyList<string> MemberIds { get; }

    bool IsClanAtMaxLevel { get; }

    void AddClanExperience(int amount);

    /// <summary>Makes <paramref name="boss"/> the clan's boss and writes it; <paramref name="done"/> gets it back, or null when the write failed.</summary>
    void InitBossClan(BossModelData boss, Action<BossModelData?> done);

    /// <summary>Adds the fight's damage to the clan's entry of the world-boss board.</summary>
    void SubmitWorldBossDamage(double damage);

    /// <summary>Sends mail <paramref name="template"/> to <paramref name="receivers"/> through the mail service, naming the boss row; the service resolves its rewards.</summary>
    void SendBossMails(IReadOnlyList<string> receivers, int template, BossConfig boss);

    /// <summary>The social link of the running game; none in sandboxes and tests without one.</summary>
    static IBossSocial? Current => SceneObject.FindFirst<IBossSocial>();
}
