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
    private const string Shot = nameof(BaseMonster.SetEffectAttack);
    private const string Hit = nameof(BaseMonster.SetEffectHit);
    private const string Orb = nameof(ForbiddenSanctuaryZurgod.AttackPattern2Effect);
    private const string CinematicSound = nameof(CatsleRuinLucifer.PlaySoundCinematic);
    private const string PatternSound = nameof(CatsleRuinLucifer.SetSoundAP);
    private const string Phase = nameof(CatsleRuinLucifer.StartPhase);
    private const string EnSound = nameof(BurningLandEn.PlaySoundAttack);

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

    /// <summary>
    /// The Frozen Wild boss: two shots (launch points 0 and 1), the storm call, the ice strike (sign,
    /// effect, strike), the shield's two clips (the first opens it), the arctic storm and the nova frost
    /// (its first clip loops while the boss is untouchable).
    /// </summary>
    public static readonly FighterClipTable LichKing = new("Lich King",
        new ClipRow("Idle", 1.6f, true, 0),
        Run,
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.5f, Shot, Int: 0), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.55f, Shot, Int: 1), new ClipEvent(1.05f, Done)),
        new ClipRow(FrozenWildLickKing.CINEMATIC_CALL_SNOW_STORM, 2.0f, false, 0,
            new ClipEvent(0.6f, nameof(FrozenWildLickKing.CinematicSnowStorm)), new ClipEvent(0.8f, nameof(FrozenWildLickKing.CinematicEffectTornado))),
        new ClipRow(FrozenWildLickKing.ATTACK_PATTERN_1, 2.0f, false, 0, new ClipEvent(0.2f, nameof(FrozenWildLickKing.TurnOnAP1Signal)),
            new ClipEvent(1.3f, nameof(FrozenWildLickKing.TurnOnAttackPattern1Effect)), new ClipEvent(1.4f, nameof(FrozenWildLickKing.AttackPattern1Effect)), new ClipEvent(1.95f, Done)),
        new ClipRow(FrozenWildLickKing.ATTACK_PATTERN_2_PHASE_1, 1.0f, false, 0, new ClipEvent(0.5f, nameof(FrozenWildLickKing.OpenIceShield)), new ClipEvent(0.95f, Done)),
        new ClipRow(FrozenWildLickKing.ATTACK_PATTERN_2_PHASE_2, 0.8f, false, 0, new ClipEvent(0.75f, Done)),
        new ClipRow(FrozenWildLickKing.ATTACK_PATTERN_3, 2.4f, false, 0, new ClipEvent(0.2f, nameof(FrozenWildLickKing.TurnOnPreEffectAttackPattern3)),
            new ClipEvent(1.0f, nameof(FrozenWildLickKing.TurnOnArticStormEffect)), new ClipEvent(1.2f, nameof(FrozenWildLickKing.ArticStorm)), new ClipEvent(2.35f, Done)),
        new ClipRow(FrozenWildLickKing.ATTACK_PATTERN_4_PHASE_1, 1.0f, true, 0, new ClipEvent(0.05f, nameof(FrozenWildLickKing.NovaFrostMode)), new ClipEvent(0.95f, Done)),
        new ClipRow(FrozenWildLickKing.ATTACK_PATTERN_4_PHASE_2, 1.2f, false, 0, new ClipEvent(0.4f, nameof(FrozenWildLickKing.NovaFrost)), new ClipEvent(1.15f, Done)),
        Dead);

    /// <summary>
    /// The Forbidden Sanctuary boss: its descent, landing (the event that ends it) and scream; the leap back,
    /// rise and hovers; three normal attacks (hit effects 0, 1, 2); the dive's hit, the four orbs (stun,
    /// silence, stun, silence), the sky anger's call and the crushing dive.
    /// </summary>
    public static readonly FighterClipTable Zurgod = new("Zurgod",
        new ClipRow("Idle", 1.4f, true, 0),
        Run,
        new ClipRow(ForbiddenSanctuaryZurgod.CINEMATIC_FLY, 1.0f, true, 0),
        new ClipRow(ForbiddenSanctuaryZurgod.CINEMATIC_LAND, 1.2f, false, 0, new ClipEvent(0.3f, nameof(ForbiddenSanctuaryZurgod.SetEffectLanding)),
            new ClipEvent(0.35f, nameof(ForbiddenSanctuaryZurgod.ShakeCamera), Float: 0.4f), new ClipEvent(1.15f, nameof(ForbiddenSanctuaryZurgod.DoneCinematicLand))),
        new ClipRow(ForbiddenSanctuaryZurgod.CINEMATIC_SCREAM, 1.6f, false, 0, new ClipEvent(0.3f, nameof(ForbiddenSanctuaryZurgod.SetEffectScream)),
            new ClipEvent(0.4f, nameof(ForbiddenSanctuaryZurgod.ShakeCamera), Float: 1f)),
        new ClipRow(ForbiddenSanctuaryZurgod.JUMP_BACK, 0.8f, false, 0),
        new ClipRow(ForbiddenSanctuaryZurgod.FLY, 0.8f, true, 0),
        new ClipRow(ForbiddenSanctuaryZurgod.STAND_FLY, 1.0f, true, 0),
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.5f, Hit, Int: 0, Float: 0f), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.55f, Hit, Int: 0, Float: 1f), new ClipEvent(1.05f, Done)),
        new ClipRow("Attack", 1.2f, false, 2, new ClipEvent(0.6f, Hit, Int: 0, Float: 2f), new ClipEvent(1.15f, Done)),
        new ClipRow(ForbiddenSanctuaryZurgod.ATTACK_PATTERN_1, 1.0f, false, 0, new ClipEvent(0.3f, nameof(ForbiddenSanctuaryZurgod.AttackPattern1Effect)), new ClipEvent(0.95f, Done)),
        new ClipRow(ForbiddenSanctuaryZurgod.ATTACK_PATTERN_2, 2.2f, false, 0, new ClipEvent(0.5f, Orb, Int: 0), new ClipEvent(0.8f, Orb, Int: 1),
            new ClipEvent(1.1f, Orb, Int: 0), new ClipEvent(1.4f, Orb, Int: 1), new ClipEvent(2.15f, Done)),
        new ClipRow(ForbiddenSanctuaryZurgod.ATTACK_PATTERN_3, 2.0f, false, 0, new ClipEvent(0.8f, nameof(ForbiddenSanctuaryZurgod.AttackPattern3Effect)), new ClipEvent(1.95f, Done)),
        new ClipRow(ForbiddenSanctuaryZurgod.ATTACK_PATTERN_4, 0.6f, true, 0, new ClipEvent(0.55f, Done)),
        Dead);

    /// <summary>
    /// The Castle Ruin boss: the rise through its circle and the arrival (its wings spread, then the event that
    /// ends it), the sword drawn in the cinematic; two normal attacks (fight effects 0 and 1); the dark
    /// slash, the blast, the shock wave, and the body slam's take-off and two flights (they release the
    /// outward and the return flight).
    /// </summary>
    public static readonly FighterClipTable Lucifer = new("Lucifer",
        new ClipRow("Idle", 1.4f, true, 0),
        Run,
        new ClipRow(CatsleRuinLucifer.CINEMATIC_COME_1, 1.0f, true, 0, new ClipEvent(0.1f, CinematicSound, Int: 0)),
        new ClipRow(CatsleRuinLucifer.CINEMATIC_COME_2, 1.5f, false, 0, new ClipEvent(0.5f, nameof(CatsleRuinLucifer.TurnOnWings)),
            new ClipEvent(0.55f, CinematicSound, Int: 1), new ClipEvent(1.45f, nameof(CatsleRuinLucifer.DoneAppear))),
        new ClipRow(CatsleRuinLucifer.CINEMATIC_USE_SWORD, 2.0f, false, 0, new ClipEvent(0.8f, nameof(CatsleRuinLucifer.UseSwordEffect)),
            new ClipEvent(0.85f, CinematicSound, Int: 2)),
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.5f, Hit, Float: 0f), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 1, new ClipEvent(0.55f, Hit, Float: 1f), new ClipEvent(1.05f, Done)),
        new ClipRow(CatsleRuinLucifer.ATTACK_PATTERN_1, 1.6f, false, 0, new ClipEvent(0.2f, nameof(CatsleRuinLucifer.AttackPattern1TurnOnVisualEffectOnself)),
            new ClipEvent(0.6f, PatternSound, Int: 0), new ClipEvent(0.7f, nameof(CatsleRuinLucifer.AttackPattern1TurnOnVisualEffect)),
            new ClipEvent(0.8f, nameof(CatsleRuinLucifer.AttackPattern1Effect)), new ClipEvent(1.55f, Done)),
        new ClipRow(CatsleRuinLucifer.ATTACK_PATTERN_2, 1.8f, false, 0, new ClipEvent(0.2f, nameof(CatsleRuinLucifer.AttackPattern2TurnOnVisualEffectOnself)),
            new ClipEvent(0.8f, nameof(CatsleRuinLucifer.VisualEffectAttackPattern2)), new ClipEvent(0.8f, PatternSound, Int: 1),
            new ClipEvent(0.9f, nameof(CatsleRuinLucifer.AttackPattern2Effect)), new ClipEvent(1.75f, Done)),
        new ClipRow(CatsleRuinLucifer.ATTACK_PATTERN_3, 2.0f, false, 0, new ClipEvent(0.3f, nameof(CatsleRuinLucifer.AttackPattern3TurnOnVisualEffectOnself)),
            new ClipEvent(1.0f, PatternSound, Int: 3), new ClipEvent(1.05f, nameof(CatsleRuinLucifer.AttackPattern3Effect)), new ClipEvent(1.95f, Done)),
        new ClipRow(CatsleRuinLucifer.ATTACK_PATTERN_4_PREPARE, 1.0f, false, 0, new ClipEvent(0.3f, PatternSound, Int: 4), new ClipEvent(0.95f, Done)),
        new ClipRow(CatsleRuinLucifer.ATTACK_PATTERN_4_FLY_PHASE_1, 0.6f, true, 0, new ClipEvent(0.1f, Phase, Int: 1), new ClipEvent(0.55f, Done)),
        new ClipRow(CatsleRuinLucifer.ATTACK_PATTERN_4_FLY_PHASE_2, 0.6f, true, 0, new ClipEvent(0.1f, Phase, Int: 2), new ClipEvent(0.15f, PatternSound, Int: 5),
            new ClipEvent(0.55f, Done)),
        Dead);

    /// <summary>
    /// The Burning Land boss: its two landing clips (each lands with <c>CinematicLand</c>) and martial display;
    /// four normal attacks (the second and fourth with their hit effects); the jumping slam, the rain of fire,
    /// the fire breath and the burning stance.
    /// </summary>
    public static readonly FighterClipTable En = new("En",
        new ClipRow("Idle", 1.4f, true, 0),
        Run,
        new ClipRow(BurningLandEn.CINEMATIC_LAND_1, 0.6f, false, 0, new ClipEvent(0.5f, nameof(BurningLandEn.TurnOnLandEffectCinematic)),
            new ClipEvent(0.55f, nameof(BurningLandEn.CinematicLand))),
        new ClipRow(BurningLandEn.CINEMATIC_LAND_2, 1.2f, false, 0, new ClipEvent(0.3f, nameof(BurningLandEn.CinematicShakeCamera)),
            new ClipEvent(0.3f, EnSound, Int: 0), new ClipEvent(1.1f, nameof(BurningLandEn.CinematicLand))),
        new ClipRow(BurningLandEn.CINEMATIC_WUSHU_1, 3.0f, false, 0, new ClipEvent(1.2f, nameof(BurningLandEn.TurnOnBigFire)),
            new ClipEvent(1.25f, nameof(BurningLandEn.CinematicShakeCamera)), new ClipEvent(2.9f, nameof(BurningLandEn.DoneWushu))),
        new ClipRow("Attack", 1.0f, false, 0, new ClipEvent(0.5f, Hit), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.0f, false, 1, new ClipEvent(0.5f, Hit, Int: 1), new ClipEvent(0.95f, Done)),
        new ClipRow("Attack", 1.1f, false, 2, new ClipEvent(0.55f, Hit), new ClipEvent(1.05f, Done)),
        new ClipRow("Attack", 1.2f, false, 3, new ClipEvent(0.6f, Hit, Float: 1f), new ClipEvent(1.15f, Done)),
        new ClipRow(BurningLandEn.ATTACK_PATTERN_1, 0.9f, false, 0, new ClipEvent(0.15f, nameof(BurningLandEn.TurnOnPattern1StartJumpEffect)),
            new ClipEvent(0.15f, EnSound, Int: 0), new ClipEvent(0.5f, nameof(BurningLandEn.SetPositionOfEn)),
            new ClipEvent(0.55f, nameof(BurningLandEn.AttackPattern1Effect)), new ClipEvent(0.55f, EnSound, Int: 1), new ClipEvent(0.88f, Done)),
        new ClipRow(BurningLandEn.ATTACK_PATTERN_2, 1.0f, false, 0, new ClipEvent(0.3f, EnSound, Int: 2), new ClipEvent(0.6f, nameof(BurningLandEn.AttackPattern2Effect)),
            new ClipEvent(0.97f, Done)),
        new ClipRow(BurningLandEn.ATTACK_PATTERN_3, 1.8f, false, 0, new ClipEvent(0.3f, EnSound, Int: 3), new ClipEvent(0.9f, nameof(BurningLandEn.AttackPattern3Effect)),
            new ClipEvent(0.9f, EnSound, Int: 4), new ClipEvent(1.75f, Done)),
        new ClipRow(BurningLandEn.ATTACK_PATTERN_4, 1.4f, false, 0, new ClipEvent(0.4f, EnSound, Int: 5), new ClipEvent(1.35f, Done)),
        Dead);
}
