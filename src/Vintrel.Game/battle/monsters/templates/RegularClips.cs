using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The clip tables of the regular monster kinds: the events the clips call by name, with the int and
/// float parameters the handlers read (fight effect numbers, shot variants).
/// </summary>
internal static class RegularClips
{
    private const string Hit = nameof(BaseMonster.SetEffectHit);
    private const string Done = nameof(BaseMonster.ResetAttack);
    private const string Fallen = nameof(BaseMonster.DeActiveObject);
    private const string Attack = nameof(BaseMonster.SetEffectAttack);
    private const string Cast = nameof(BaseMonster.SetEffectUseSkill);
    private const string SkillDamage = nameof(BaseMonster.EventDealSkillDamage);
    private const string MeleeDamage = nameof(BaseMonster.SetDamageAttackOnAnimation);
    private const string Sound1 = nameof(BaseMonster.PlaySoundAttack1);

    private static readonly ClipRow Idle = new("Idle", 1.2f, true, 0);
    private static readonly ClipRow Run = new("Run", 0.7f, true, 0);
    private static readonly ClipRow Dead = new("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1));

    /// <summary>Slimes and chimeras: two bites or lunges.</summary>
    public static readonly FighterClipTable Beast = new("Beast", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.4f, Hit), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.5f, Hit), new ClipEvent(0.86f, Done)),
        Dead);

    /// <summary>The bandit: a shout and two swings whose float names the fight effect.</summary>
    public static readonly FighterClipTable Bandit = new("Bandit", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.2f, Sound1), new ClipEvent(0.42f, Hit, Float: 0f), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.2f, Sound1), new ClipEvent(0.5f, Hit, Float: 1f), new ClipEvent(0.96f, Done)),
        Dead);

    /// <summary>Knights: two swings whose int names the fight effect and the sound, and a "Skill" strike.</summary>
    public static readonly FighterClipTable Knight = new("Monster Knight", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.42f, Hit, Int: 0), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.5f, Hit, Int: 1), new ClipEvent(0.96f, Done)),
        new ClipRow("Skill", 1.6f, false, 0, new ClipEvent(0.5f, Cast), new ClipEvent(0.8f, SkillDamage), new ClipEvent(1.55f, Done)),
        Dead);

    /// <summary>The ice demon: a swing and a smash, and the frost slam.</summary>
    public static readonly FighterClipTable Demon = new("Demon", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.45f, Hit, Float: 0f), new ClipEvent(0.96f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.55f, MeleeDamage), new ClipEvent(1.05f, Done)),
        new ClipRow("Skill", 1.4f, false, 0, new ClipEvent(0.3f, Cast, Float: 1f), new ClipEvent(0.75f, SkillDamage), new ClipEvent(1.35f, Done)),
        Dead);

    /// <summary>The dark spirit: a hum as it gathers, then the shot.</summary>
    public static readonly FighterClipTable DarkSpirit = new("Dark Spirit", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.2f, Cast), new ClipEvent(0.55f, Attack), new ClipEvent(0.96f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.3f, Cast), new ClipEvent(0.6f, Attack), new ClipEvent(0.96f, Done)),
        Dead);

    /// <summary>The sky spirits: a quick shot (0) and a charged one (1, the glow going out), and a beam.</summary>
    public static readonly FighterClipTable Spirit = new("Spirit", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.5f, Attack, Int: 0), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.2f, false, 1, new ClipEvent(0.75f, Attack, Int: 1), new ClipEvent(1.16f, Done)),
        new ClipRow("Skill", 1.5f, false, 0, new ClipEvent(0.7f, Cast), new ClipEvent(1.0f, Attack, Int: 2), new ClipEvent(1.45f, Done)),
        Dead);

    /// <summary>The high bandit: two quick swings whose int names the fight effect and the sound, and the far-reaching strike.</summary>
    public static readonly FighterClipTable HighBandit = new("High Bandit", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.2f, nameof(ForestHighBandit.EventShowEffectFight), Int: 0), new ClipEvent(0.42f, Hit), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.25f, nameof(ForestHighBandit.EventShowEffectFight), Int: 1), new ClipEvent(0.5f, Hit), new ClipEvent(0.96f, Done)),
        new ClipRow("Skill", 1.8f, false, 0, new ClipEvent(0.9f, nameof(ForestHighBandit.EventAnimSkill)), new ClipEvent(1.75f, Done)),
        Dead);

    /// <summary>The shadow spirit: the orb, and the special orb of its "Skill".</summary>
    public static readonly FighterClipTable ShadowSpirit = new("Shadow Spirit", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.55f, Attack), new ClipEvent(0.96f, Done)),
        new ClipRow("Skill", 1.4f, false, 0, new ClipEvent(0.7f, nameof(ForestShadowSpirit.ShadowSpiritSkill)), new ClipEvent(1.35f, Done)),
        Dead);

    /// <summary>
    /// The tri-bee: the sting (0) released mid-clip; the dive (1), whose hit lands when the bee has reached
    /// its target; the special sting. The dives end when the bee is back, not by their clips.
    /// </summary>
    public static readonly FighterClipTable TriBee = new("Tri Bee", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.45f, nameof(ForestTriBee.AttackNormal1)), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.6f, false, 1, new ClipEvent(1.2f, Hit), new ClipEvent(1.3f, nameof(ForestTriBee.AttackNormal2))),
        new ClipRow("Skill", 1.6f, false, 0, new ClipEvent(0.8f, nameof(ForestTriBee.EventDmgSkill))),
        Dead);

    /// <summary>The smart chimeras: a bite (its int names the sound), a spit (its int names the fight effect), the charge.</summary>
    public static readonly FighterClipTable SmartChimera = new("Smart Chimera", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.4f, Hit, Int: 0), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.5f, nameof(BaseSmartChimera.EventShowEffectFight), Int: 0), new ClipEvent(0.96f, Done)),
        new ClipRow("Skill", 0.6f, true, 0),
        Dead);

    /// <summary>The big slimes: two bites and the skill, whose frame lights the slime's own skill effect.</summary>
    public static readonly FighterClipTable BigSlime = new("Big Slime", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.45f, Hit), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.55f, Hit), new ClipEvent(0.95f, Done)),
        new ClipRow("Skill", 1.4f, false, 0, new ClipEvent(0.7f, Cast), new ClipEvent(1.35f, Done)),
        Dead);

    /// <summary>The elementals: two throws (the shot leaves as the attack starts) and the call of the falling shot.</summary>
    public static readonly FighterClipTable Elemental = new("Elemental", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.96f, Done)),
        new ClipRow("Skill", 1.2f, false, 0, new ClipEvent(1.15f, Done)),
        Dead);

    public static IEnumerable<FighterClipTable> All => [Beast, Bandit, Knight, Demon, DarkSpirit, Spirit, HighBandit, ShadowSpirit, TriBee, SmartChimera, BigSlime, Elemental];
}
