using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The clip tables of the big bosses: their lengths place every hit the bosses time by percentages of a
/// clip, and the events the clips call by name. Every attack and pattern clip ends with its <c>ResetAttack</c>.
/// </summary>
internal static class BigBossClips
{
    private const string Done = nameof(BaseMonster.ResetAttack);
    private const string Fallen = nameof(BaseMonster.DeActiveObject);
    private const string Sound = nameof(BossGriffin.PlaySoundEvent);

    private static readonly ClipRow Run = new("Run", 0.8f, true, 0);
    private static readonly ClipRow Dead = new("Dead", 1.6f, false, 0, new ClipEvent(1.55f, Fallen, Int: 1));

    /// <summary>
    /// The griffin: the standing and hovering idles (the "Idle" float), the landing, the roar, and the
    /// "Attack" clips of the claw (0, 1.2 s) and the four patterns (1.6, 1.6, 2.0 and 1.8 s) by "TypeAttack".
    /// </summary>
    public static readonly FighterClipTable Griffin = new("Griffin",
        new ClipRow("Idle", 1.4f, true, 0),
        new ClipRow("Idle", 1.0f, true, 1, new ClipEvent(0.1f, nameof(BossGriffin.PlaySoundFlyCinematic))),
        Run,
        new ClipRow("Land", 1.5f, false, 0),
        new ClipRow("Scream", 1.2f, false, 0, new ClipEvent(0.2f, nameof(BossGriffin.PlaySoundScream))),
        new ClipRow("Attack", 1.2f, false, BossGriffin.NORMAL_ATTACK, new ClipEvent(0.96f, Sound, Int: 0), new ClipEvent(1.18f, Done)),
        new ClipRow("Attack", 1.6f, false, BossGriffin.ATTACK_PATTERN_1, new ClipEvent(0.74f, Sound, Int: 1), new ClipEvent(1.58f, Done)),
        new ClipRow("Attack", 1.6f, false, BossGriffin.ATTACK_PATTERN_2, new ClipEvent(0.5f, Sound, Int: 2), new ClipEvent(1.58f, Done)),
        new ClipRow("Attack", 2.0f, false, BossGriffin.ATTACK_PATTERN_3, new ClipEvent(1.16f, Sound, Int: 3), new ClipEvent(1.98f, Done)),
        new ClipRow("Attack", 1.8f, false, BossGriffin.ATTACK_PATTERN_4, new ClipEvent(1.24f, Sound, Int: 4, Float: 1f), new ClipEvent(1.78f, Done)),
        Dead)
    {
        BlendParameters = new Dictionary<string, string> { ["Idle"] = BossGriffin.IDLE_BLENDTREE },
    };
}
