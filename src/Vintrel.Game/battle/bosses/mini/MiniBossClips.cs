using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The clip tables of the mini-bosses: the events their clips call by name and the int and float
/// parameters the handlers read. Every attack and skill clip ends with its <c>ResetAttack</c>, which the
/// skills wait for.
/// </summary>
internal static class MiniBossClips
{
    private const string Hit = nameof(BaseMonster.SetEffectHit);
    private const string Done = nameof(BaseMonster.ResetAttack);
    private const string Fallen = nameof(BaseMonster.DeActiveObject);
    private const string Attack = nameof(BaseMonster.SetEffectAttack);
    private const string Effect = nameof(BaseMonster.EventGetEffectFromPool);
    private const string SkillDamage = nameof(BaseMonster.EventDealSkillDamage);
    private const string Sign = nameof(AssassinMiniBoss.TurnOnSignalWhenUseSkill);
    private const string UseSkill = nameof(BaseMonster.SetEffectUseSkill);
    private const string AttackDamage = nameof(BaseMonster.SetDamageAttackOnAnimation);
    private const string IceField = nameof(FrozenWildHellIceDemon.EventPoolSkill);
    private const string Mark = nameof(FrozenWildHellIceDemon.EventPoolSignalSkillSpecial);
    private const string Blast = nameof(FrozenWildHellIceDemon.EventPoolSkillSpecial);
    private const string Blow = nameof(BaseGolem.EventShowEffectFight);
    private const string Step = nameof(BaseGolem.SetEffectMoveGolem);
    private const string Slam = nameof(BaseGolem.EventDealDamageSkill);
    private const string Reach = nameof(BaseGolem.EventDealDamageSkillSpecial);
    private const string Rock = nameof(ForestEarthGolem.EventFightRock);

    private static readonly ClipRow Idle = new("Idle", 1.4f, true, 0);
    private static readonly ClipRow Run = new("Run", 0.8f, true, 0);
    private static readonly ClipRow Dead = new("Dead", 1.4f, false, 0, new ClipEvent(1.35f, Fallen, Int: 1));

    /// <summary>The king slimes: a near slam (effect 0) and a far splash (effect 1), the skill hop.</summary>
    public static readonly FighterClipTable KingSlime = new("King Slime", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.4f, Attack, Float: 0f), new ClipEvent(0.45f, Hit), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.5f, Attack, Float: 1f), new ClipEvent(0.55f, Hit), new ClipEvent(1.05f, Done)),
        new ClipRow("Skill", 1.6f, false, 0, new ClipEvent(1.55f, Done)),
        new ClipRow("SpecialSkill", 1.6f, false, 0, new ClipEvent(1.55f, Done)),
        Dead);

    /// <summary>The death knight: two swings (fight effects 0 and 1), the strike's damage frame, the aura (effect 3).</summary>
    public static readonly FighterClipTable DeathKnight = new("Death Knight", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.45f, Hit, Float: 0f), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.5f, Hit, Float: 1f), new ClipEvent(1.05f, Done)),
        new ClipRow("Skill", 1.8f, false, 0, new ClipEvent(0.4f, UseSkill, Float: 2f), new ClipEvent(1.0f, SkillDamage), new ClipEvent(1.75f, Done)),
        new ClipRow("Special", 1.4f, false, 0, new ClipEvent(0.3f, UseSkill, Float: 3f), new ClipEvent(1.35f, Done)),
        Dead);

    /// <summary>The angel spirit: a shot (0) and a gliding ball (1), the heal frame (0) and the special's glow (1).</summary>
    public static readonly FighterClipTable AngelSpirit = new("Angel Spirit", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.5f, Attack, Int: 0), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.2f, false, 1, new ClipEvent(0.6f, Attack, Int: 1), new ClipEvent(1.15f, Done)),
        new ClipRow("Skill", 2.0f, false, 0, new ClipEvent(0.9f, UseSkill, Int: 0), new ClipEvent(1.95f, Done)),
        new ClipRow("Special", 1.6f, false, 0, new ClipEvent(0.4f, UseSkill, Int: 1), new ClipEvent(1.55f, Done)),
        Dead);

    /// <summary>The heaven knight: two swings (fight effects 0 and 1), its skill blow and its blessing.</summary>
    public static readonly FighterClipTable HeavenKnight = new("Heaven Knight", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.42f, Hit, Int: 0), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.5f, Hit, Int: 1), new ClipEvent(0.96f, Done)),
        new ClipRow("Skill", 1.4f, false, 0, new ClipEvent(0.7f, UseSkill), new ClipEvent(1.35f, Done)),
        new ClipRow("Special", 1.4f, false, 0, new ClipEvent(1.35f, Done)),
        Dead);

    /// <summary>The hell ice demon: two swings (fight effects 0 and 1) with their damage frames, the ice field, the mark and the blast.</summary>
    public static readonly FighterClipTable HellIceDemon = new("Hell Ice Demon", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.4f, Hit, Int: 0), new ClipEvent(0.45f, AttackDamage), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.45f, Hit, Int: 1), new ClipEvent(0.5f, AttackDamage), new ClipEvent(1.05f, Done)),
        new ClipRow("Skill", 1.6f, false, 0, new ClipEvent(0.5f, UseSkill, Int: 2), new ClipEvent(0.8f, IceField), new ClipEvent(1.55f, Done)),
        new ClipRow("Special", 2.4f, false, 0, new ClipEvent(0.3f, Mark), new ClipEvent(1.6f, UseSkill, Int: 3), new ClipEvent(1.7f, Blast), new ClipEvent(2.35f, Done)),
        Dead);

    /// <summary>The golems: a special whose three impacts reach further at each step.</summary>
    public static readonly FighterClipTable Golem = GolemClips("Golem",
        new ClipRow("Special", 1.0f, false, 0, new ClipEvent(0.2f, Reach, Int: 0), new ClipEvent(0.45f, Reach, Int: 1), new ClipEvent(0.7f, Reach, Int: 2), new ClipEvent(0.95f, Done)));

    /// <summary>The earth golem: its special throws two rocks.</summary>
    public static readonly FighterClipTable EarthGolem = GolemClips("Earth Golem",
        new ClipRow("Special", 1.0f, false, 0, new ClipEvent(0.35f, Rock), new ClipEvent(0.6f, Rock), new ClipEvent(0.95f, Done)));

    /// <summary>The dark golem: its special only raises the blast, which falls by itself later.</summary>
    public static readonly FighterClipTable DarkGolem = GolemClips("Dark Golem", new ClipRow("Special", 1.6f, false, 0, new ClipEvent(1.55f, Done)));

    /// <summary>What the golems share: footsteps in the run, three blows (variants 0 to 2 across the two attack rows), the slam's impact.</summary>
    private static FighterClipTable GolemClips(string name, ClipRow special) => new(name, Idle,
        new ClipRow("Run", 0.9f, true, 0, new ClipEvent(0.2f, Step), new ClipEvent(0.65f, Step)),
        new ClipRow("Attack", 1.2f, false, 0, new ClipEvent(0.5f, Blow, Int: 0), new ClipEvent(1.15f, Done)),
        new ClipRow("Attack", 1.4f, false, 1, new ClipEvent(0.45f, Blow, Int: 1), new ClipEvent(0.85f, Blow, Int: 2), new ClipEvent(1.35f, Done)),
        new ClipRow("Skill", 1.8f, false, 0, new ClipEvent(1.1f, Slam), new ClipEvent(1.75f, Done)),
        new ClipRow("StartSpecial", 1.2f, false, 0),
        special,
        Dead);

    /// <summary>The big chimeras: a bite, a claw (its float names the fight effect), the throw of the skill ball and the special's roar.</summary>
    public static readonly FighterClipTable BigChimera = new("Big Chimera", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.45f, Hit), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.5f, Blow, Float: 0f), new ClipEvent(1.05f, Done)),
        new ClipRow("Skill", 1.6f, false, 0, new ClipEvent(0.9f, UseSkill), new ClipEvent(1.55f, Done)),
        new ClipRow("Special", 1.4f, false, 0, new ClipEvent(1.35f, Done)),
        Dead);

    /// <summary>The big elementals: two throws (each shot leaves as its attack starts) and the ground blow.</summary>
    public static readonly FighterClipTable BigElemental = new("Big Elemental", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(1.05f, Done)),
        new ClipRow("Skill", 1.6f, false, 0, new ClipEvent(1.55f, Done)),
        Dead);

    /// <summary>The queen bee: a shot from launch point 0, the sting (its end takes the sign down) and the dance.</summary>
    public static readonly FighterClipTable QueenBee = new("Queen Bee", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.4f, Attack, Int: 0), new ClipEvent(0.95f, Done)),
        new ClipRow("Skill", 2.2f, false, 0, new ClipEvent(2.15f, Done, Float: 1f)),
        new ClipRow("Special", 1.1f, true, 0),
        Dead);

    /// <summary>The bandit captain: two swings (fight effects 0 and 1) and the spin (effect 2), which ends the zone by its reset.</summary>
    public static readonly FighterClipTable BanditCaptain = new("Bandit Captain", Idle, Run,
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.3f, Attack, Float: 0f), new ClipEvent(0.42f, Hit), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.35f, Attack, Float: 1f), new ClipEvent(0.5f, Hit), new ClipEvent(0.96f, Done)),
        new ClipRow("Skill", 3.0f, false, 0, new ClipEvent(0.2f, Attack, Float: 2f), new ClipEvent(2.95f, Done)),
        Dead);

    /// <summary>The devil spirit: the shot, and the strike's effect and damage frames.</summary>
    public static readonly FighterClipTable DevilSpirit = new("Devil Spirit", Idle, Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.55f, Attack), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.6f, Attack), new ClipEvent(1.05f, Done)),
        new ClipRow("Skill", 1.6f, false, 0, new ClipEvent(0.5f, Effect), new ClipEvent(0.8f, SkillDamage), new ClipEvent(1.55f, Done)),
        Dead);

    /// <summary>The assassin: two cuts whose float and int name the hit effect, and its skill clip (the skills deal their own hits).</summary>
    public static readonly FighterClipTable Assassin = new("Assassin Mini-Boss", Idle, Run,
        new ClipRow("Attack", 0.8f, false, 0, new ClipEvent(0.35f, Hit, Int: 0, Float: 0f), new ClipEvent(0.75f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.4f, Hit, Int: 1, Float: 0f), new ClipEvent(0.85f, Done)),
        new ClipRow("SpecialSkill", 0.9f, false, 0, new ClipEvent(0.1f, Sign), new ClipEvent(0.85f, Done)),
        Dead);
}
