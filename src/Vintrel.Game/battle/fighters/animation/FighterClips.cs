namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The clip tables of the fighters: the knight and the first continent's regular monsters. Melee hit
/// frames call <c>SetEffectHit</c>, ranged release frames <c>EventDealDmgNormal</c>; every attack ends
/// with <c>ResetAttack</c>; every death clip ends with <c>DeActiveObject</c> 1 (fade out, back to the pool).
/// </summary>
public static class FighterClips
{
    private const string Hit = nameof(BaseCharacter.SetEffectHit);
    private const string Shoot = nameof(BaseCharacter.EventDealDmgNormal);
    private const string Done = nameof(BaseCharacter.ResetAttack);
    private const string Fallen = nameof(BaseCharacter.DeActiveObject);
    private const string FightEffect = nameof(BaseCharacter.EventShowEffectFight);
    private const string SkillCast = nameof(BaseCharacter.SetEffectUseSkill);

    public static readonly FighterClipTable Knight = new("Knight",
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.6f, true, 0),
        new ClipRow("Attack", 0.8f, false, 0, new ClipEvent(0.36f, Hit), new ClipEvent(0.78f, Done)),
        new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.42f, Hit), new ClipEvent(0.88f, Done)),
        new ClipRow("Attack", 0.8f, false, 2, new ClipEvent(0.3f, Hit), new ClipEvent(0.78f, Done)),
        new ClipRow("Attack", 1.0f, false, 3, new ClipEvent(0.5f, Hit, Float: 1.5f), new ClipEvent(0.96f, Done)),
        new ClipRow("SpecialSkill", 1.4f, false, 0, new ClipEvent(0.6f, SkillCast, Int: 0, Float: 0.6f)),
        new ClipRow("Win", 0.8f, true, 0),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    /// <summary>Green Slime, Spore Mushroom, Wild Boar, Thorn Sprite, Forest Bandit and Grey Wolf, in monster order.</summary>
    public static readonly FighterClipTable[] ForestRegulars =
    [
        Melee("Green Slime", 1.0f, 0.45f, 0.5f),
        Melee("Spore Mushroom", 1.1f, 0.5f, 0.55f),
        new FighterClipTable("Wild Boar",
            new ClipRow("Idle", 1.0f, true, 0),
            new ClipRow("Run", 0.5f, true, 0),
            new ClipRow("Attack", 0.9f, false, 0, new ClipEvent(0.2f, FightEffect, Int: 0), new ClipEvent(0.45f, Hit), new ClipEvent(0.86f, Done)),
            new ClipRow("Attack", 0.9f, false, 1, new ClipEvent(0.4f, Hit), new ClipEvent(0.86f, Done)),
            new ClipRow("Dead", 1.0f, false, 0, new ClipEvent(0.95f, Fallen, Int: 1))),
        Ranged("Thorn Sprite", 1.0f, 0.55f),
        Melee("Forest Bandit", 0.9f, 0.4f, 0.45f),
        Ranged("Grey Wolf", 0.8f, 0.4f),
    ];

    /// <summary>Every table, for the check that each event has a receiver.</summary>
    public static IEnumerable<FighterClipTable> All => ForestRegulars.Prepend(Knight);

    private static FighterClipTable Melee(string name, float attack, float hit, float secondHit) => new(name,
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.7f, true, 0),
        new ClipRow("Attack", attack, false, 0, new ClipEvent(hit, Hit), new ClipEvent(attack - 0.04f, Done)),
        new ClipRow("Attack", attack, false, 1, new ClipEvent(secondHit, Hit), new ClipEvent(attack - 0.04f, Done)),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));

    private static FighterClipTable Ranged(string name, float attack, float release) => new(name,
        new ClipRow("Idle", 1.2f, true, 0),
        new ClipRow("Run", 0.7f, true, 0),
        new ClipRow("Attack", attack, false, 0, new ClipEvent(release, Shoot), new ClipEvent(attack - 0.04f, Done)),
        new ClipRow("Attack", attack, false, 1, new ClipEvent(release + 0.05f, Shoot), new ClipEvent(attack - 0.04f, Done)),
        new ClipRow("Dead", 1.2f, false, 0, new ClipEvent(1.15f, Fallen, Int: 1)));
}
