using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player heroes' clip tables. The knight's skill clip casts (the weapon's glow), releases the
/// skill after the wind-up and the leap, and ends the attack. The cleric and mage loose a projectile
/// on their attack's release frame, the archer draws and lets go of its string around its arrow and has
/// one skill variant per kind of bow, the assassin's skill releases after its strike from behind.
/// </summary>
internal static class HeroClips
{
    private const string Hit = nameof(BaseCharacter.SetEffectHit);
    private const string Done = nameof(BaseCharacter.ResetAttack);
    private const string Fallen = nameof(BaseCharacter.DeActiveObject);
    private const string Cast = nameof(HeroKnight.SetEffectSkill);
    private const string Release = nameof(BaseCharacter.SetEffectUseSkill);
    private const string Warn = nameof(BaseHero.TurnOnSignalWhenUseSkill);
    private const string Loose = nameof(BaseCharacter.SetEffectAttack);
    private const string ClericDone = nameof(HeroCleric.ClericDoneUseSkill);
    private const string Hand = nameof(HeroArcher.SetPosHand);
    private const string SkyShot = nameof(HeroArcher.SetEffectSkyShot);
    private const string ArcherDone = nameof(HeroArcher.ArcherDoneUseSkill);
    private const string Landing = nameof(HeroMage.EffectTurnDown);
    private const string DebutDone = nameof(HeroMage.MageTurnDownForWhat);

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

    /// <summary>The cleric (speed 1): the skill releases where it stands and its end event ends the skill.</summary>
    public static readonly FighterClipTable Cleric = new("Hero Cleric",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.45f, Loose), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.5f, Loose), new ClipEvent(0.86f, Done)),
        new ClipRow("SpecialSkill", 1.2f, false, 0, new ClipEvent(0.5f, Warn), new ClipEvent(0.6f, Release), new ClipEvent(1.15f, ClericDone)),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    /// <summary>
    /// The archer: "SetPosHand" with 0 draws the string with the hand and shows the casting effect, with 1
    /// lets go and shows the after-cast effect. The skill (speed 1) has a variant per kind of bow: straight
    /// shot, straight multiple shot (a longer draw) and sky shot (its own effect before the release).
    /// </summary>
    public static readonly FighterClipTable Archer = new("Hero Archer",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.1f, Hand, Int: 0, Float: 1f), new ClipEvent(0.45f, Loose), new ClipEvent(0.45f, Hand, Int: 1, Float: 1f), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.15f, Hand, Int: 0, Float: 1f), new ClipEvent(0.5f, Loose), new ClipEvent(0.5f, Hand, Int: 1, Float: 1f), new ClipEvent(0.86f, Done)),
        new ClipRow("SpecialSkill", 1.3f, false, (int)TypeAnimSkill.StraightShot, new ClipEvent(0.1f, Hand, Int: 0, Float: 1f), new ClipEvent(0.55f, Warn),
            new ClipEvent(0.7f, Release), new ClipEvent(0.7f, Hand, Int: 1, Float: 1f), new ClipEvent(1.25f, ArcherDone)),
        new ClipRow("SpecialSkill", 1.6f, false, (int)TypeAnimSkill.StraightMultiShot, new ClipEvent(0.1f, Hand, Int: 0, Float: 1f), new ClipEvent(0.8f, Warn),
            new ClipEvent(0.95f, Release), new ClipEvent(0.95f, Hand, Int: 1, Float: 1f), new ClipEvent(1.55f, ArcherDone)),
        new ClipRow("SpecialSkill", 1.5f, false, (int)TypeAnimSkill.SkyShot, new ClipEvent(0.1f, Hand, Int: 0, Float: 1f), new ClipEvent(0.5f, SkyShot),
            new ClipEvent(0.7f, Warn), new ClipEvent(0.8f, Release), new ClipEvent(0.8f, Hand, Int: 1, Float: 1f), new ClipEvent(1.45f, ArcherDone)),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    /// <summary>
    /// The assassin (speed 1.3): hits pick effect group 0 or 1; the skill plays from the vanishing, so
    /// its release (2.35 s of clip, 1.8 s of game time) falls just after the strike 1.7 s later.
    /// "Reborn" is its rise from the ground when the cleric brings it back.
    /// </summary>
    public static readonly FighterClipTable Assassin = new("Hero Assassin",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.8f, false, 0, new ClipEvent(0.36f, Hit, Int: 0, Float: 0f), new ClipEvent(0.78f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.42f, Hit, Int: 0, Float: 1f), new ClipEvent(0.88f, Done)),
        new ClipRow("SpecialSkill", 2.6f, false, 0, new ClipEvent(2.2f, Warn), new ClipEvent(2.35f, Release), new ClipEvent(2.55f, Done)),
        new ClipRow(HeroAssassin.STATE_REBORN, 1.5f, false, 0),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    /// <summary>The mage (speed 1): the skill releases with the camera shake; "Reborn" is the unlock's debut, its landing then its end.</summary>
    public static readonly FighterClipTable Mage = new("Hero Mage",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.45f, Loose), new ClipEvent(0.86f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.5f, Loose), new ClipEvent(0.86f, Done)),
        new ClipRow("SpecialSkill", 1.4f, false, 0, new ClipEvent(0.6f, Warn), new ClipEvent(0.8f, Release), new ClipEvent(1.35f, Done)),
        new ClipRow(HeroMage.STATE_DEBUT, 1.6f, false, 0, new ClipEvent(0.9f, Landing), new ClipEvent(1.55f, DebutDone)),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    /// <summary>Every table with the hero class that receives its events.</summary>
    public static IEnumerable<(FighterClipTable Clips, Type Receiver)> All =>
        [(Knight, typeof(HeroKnight)), (Cleric, typeof(HeroCleric)), (Archer, typeof(HeroArcher)), (Assassin, typeof(HeroAssassin)), (Mage, typeof(HeroMage))];
}
