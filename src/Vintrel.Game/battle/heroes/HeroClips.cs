using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player heroes' clip tables. The knight's skill clip casts (the weapon's glow), releases the
/// skill after the wind-up and the leap, and ends the attack; ranged heroes hit their target from
/// afar on the release frame of their attack.
/// </summary>
public static class HeroClips
{
    private const string Hit = nameof(BaseCharacter.SetEffectHit);
    private const string Shoot = nameof(BaseCharacter.EventDealDmgNormal);
    private const string Done = nameof(BaseCharacter.ResetAttack);
    private const string Fallen = nameof(BaseCharacter.DeActiveObject);
    private const string Cast = nameof(HeroKnight.SetEffectSkill);
    private const string Release = nameof(BaseCharacter.SetEffectUseSkill);
    private const string Warn = nameof(BaseHero.TurnOnSignalWhenUseSkill);

    /// <summary>At the knight's animation speed of 2 the release falls 0.8 s into the skill, after the 0.5 s wind-up and the 0.25 s leap.</summary>
    public static readonly FighterClipTable Knight = new("Hero Knight",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.8f, false, 0, new ClipEvent(0.36f, Hit, Int: 0, Float: 0f), new ClipEvent(0.78f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.42f, Hit, Int: 0, Float: 1f), new ClipEvent(0.88f, Done)),
        new ClipRow("Attack", 0.8f, false, 2, new ClipEvent(0.3f, Hit, Int: 0, Float: 2f), new ClipEvent(0.78f, Done)),
        new ClipRow("Attack", 1.0f, false, 3, new ClipEvent(0.5f, Hit, Int: 0, Float: 3f), new ClipEvent(0.96f, Done)),
        new ClipRow("SpecialSkill", 2.0f, false, 0, new ClipEvent(0.3f, Cast), new ClipEvent(1.5f, Warn), new ClipEvent(1.6f, Release), new ClipEvent(1.95f, Done)),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    /// <summary>A hero that strikes from afar on its attack's release frame.</summary>
    public static readonly FighterClipTable Ranged = new("Hero Ranged",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.45f, Shoot), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.5f, Shoot), new ClipEvent(0.86f, Done)),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    /// <summary>A melee hero without a skill of its own.</summary>
    public static readonly FighterClipTable Melee = new("Hero Melee",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.8f, false, 0, new ClipEvent(0.36f, Hit), new ClipEvent(0.78f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.42f, Hit), new ClipEvent(0.88f, Done)),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    public static IEnumerable<FighterClipTable> All => [Knight, Ranged, Melee];
}
