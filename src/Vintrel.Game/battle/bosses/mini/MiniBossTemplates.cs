using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The pooled templates of the mini-boss types: the class, its clip table, its shape body, its launch
/// and summon points, zones and effect objects.
/// </summary>
internal static class MiniBossTemplates
{
    public const float KING_SCALE = 1.6f;

    /// <summary>How much a mini-boss grows while its entrance turns it to the camera.</summary>
    public const float ENTRANCE_GROWTH = 1.4f;

    private static readonly Color Steel = Color.FromHex("#c8ccd4");

    private static readonly Dictionary<MonsterType, Action<SceneObject>> Builders = new()
    {
        [MonsterType.Monster_7] = QueenBee,
        [MonsterType.Monster_8] = root => King<KingWoodie>(root, Color.FromHex("#6fbf5a")),
        [MonsterType.Monster_17] = BanditCaptain,
        [MonsterType.Monster_18] = DevilSpirit,
        [MonsterType.Monster_28] = root => King<FrozenWildKingSlime>(root, Color.FromHex("#8fd4f4")),
        [MonsterType.Monster_38] = root => King<BurningLandKingFlamie>(root, Color.FromHex("#f07a32")),
        [MonsterType.Monster_50] = Assassin,
        [MonsterType.Monster_27] = root => Golem<FrozenWildIceGolem>(root, MiniBossClips.Golem, "#9fd8f0", "#e8fbff"),
        [MonsterType.Monster_37] = root => Golem<BurningLandFlameGolem>(root, MiniBossClips.Golem, "#5a3a2e", "#ff8a3a"),
        [MonsterType.Monster_54] = DeathKnight,
        [MonsterType.Monster_48] = AngelSpirit,
        [MonsterType.Monster_47] = HeavenKnight,
        [MonsterType.Monster_55] = HellIceDemon,
        [MonsterType.Monster_51] = root => Golem<ForestEarthGolem>(root, MiniBossClips.EarthGolem, "#7a6a4a", "#9be23c"),
        [MonsterType.Monster_52] = root => Golem<CatsleRuinDarkGolem>(root, MiniBossClips.DarkGolem, "#3a3448", "#b080ff"),
        [MonsterType.Monster_53] = root => Golem<SkyKingdomMachineGolem>(root, MiniBossClips.Golem, "#8a96a8", "#7ad8ff"),
        [MonsterType.Monster_56] = root => BigChimera<ForestJungleChimera>(root, "#4a8a3a", "#9be23c"),
        [MonsterType.Monster_57] = root => BigChimera<FrozenWildFrostChimera>(root, "#8fd4f4", "#e8fbff"),
        [MonsterType.Monster_58] = root => BigChimera<BurningLandMagmaChimera>(root, "#8a2a10", "#ff8a3a"),
        [MonsterType.Monster_59] = root => BigElemental<BurningLandMagmaElemental>(root, "#ff6a20", "#3a1a10"),
        [MonsterType.Monster_60] = root => BigElemental<SkyKingdomBigBlueElemental>(root, "#5ab8ff", "#e8f4ff"),
    };

    /// <summary>The mini-boss types built here.</summary>
    public static IEnumerable<MonsterType> Types => Builders.Keys;

    /// <summary>The template builder of a mini-boss type; none for the others.</summary>
    public static Action<SceneObject>? BuilderOf(MonsterType type) => Builders.GetValueOrDefault(type);

    /// <summary>The monster types a mini-boss brings along and how many of each at once (the queen's bees).</summary>
    public static IEnumerable<(MonsterType Type, int Count)> CompanionsOf(MonsterType type) =>
        type == MonsterType.Monster_7 ? [(ForestQueenBee.BEE_TYPE, ForestQueenBee.BEES)] : [];

    private static T Build<T>(SceneObject root, FighterClipTable clips, Action<ShapeModel> body, AttackType attackType, float height = 2.2f) where T : MiniBoss, new()
    {
        // The phase timer is on the object before the boss builds its tree.
        root.AddComponent<BossTimeControl>();
        T boss = FighterBuilder.Build<T>(root, clips, body, TypeCharacter.Monster, height);
        boss.attackType = attackType;
        ((BaseMonster)boss).BIG_SIZE_SCALE = ENTRANCE_GROWTH;
        return boss;
    }

    private static void King<T>(SceneObject root, Color color) where T : KingWoodie, new()
    {
        T king = Build<T>(root, MiniBossClips.KingSlime, m => MiniBossBodies.KingSlime(m, color), AttackType.Melee, 1.4f);
        root.Transform.LocalScale = Vector3.One * KING_SCALE;
        king.posSkill = Point(root, "SkillPoint", new Vector3(0f, 0.4f, 0.8f));
    }

    /// <summary>The death knight: fight effects for its two swings, its strike and its aura (shown from the aura on), weapons that fade with it.</summary>
    private static void DeathKnight(SceneObject root)
    {
        var knight = Build<CastleRuinDeathKnight>(root, MiniBossClips.DeathKnight, m => MonsterBodies.Warrior(m, Color.FromHex("#241c30"), Color.FromHex("#6a607a"), 1.3f, true), AttackType.Melee, 2.6f);
        knight.effects = new MonsterEffects { FightEffect = FightEffectNumber.Float, HitSoundByNumber = [SoundMonsterAttack.MonsterAttack_9, SoundMonsterAttack.MonsterAttack_11] };
        knight.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#4a3a6a"), 1.3f, Color.FromHex("#b080ff"));
        knight.lstEffectFight.Clear();
        knight.lstEffectFight.AddRange([Aura(root, Color.FromHex("#b080ff"), 1.6f), Aura(root, Color.FromHex("#b080ff"), 1.8f), Aura(root, Color.FromHex("#6a5a9a"), 2.4f), Aura(root, Color.FromHex("#8a3aff"), 2.8f)]);
        knight.effectSkillSpecial = Aura(root, Color.FromHex("#6a2a9a").WithAlpha(0.5f), 3.4f);
    }

    /// <summary>The heaven knight: a white-gold warrior whose two swings show fight effects 0 and 1; its weapons fade with it.</summary>
    private static void HeavenKnight(SceneObject root)
    {
        var knight = Build<SkyKingdomHeavenKnight>(root, MiniBossClips.HeavenKnight, m => MonsterBodies.Warrior(m, Color.FromHex("#e8e4d8"), Color.FromHex("#f2c94c"), 1.3f, false), AttackType.Melee, 2.6f);
        knight.effects = new MonsterEffects { FightEffect = FightEffectNumber.Int, HitSoundByNumber = [SoundMonsterAttack.MonsterAttack_9, SoundMonsterAttack.MonsterAttack_11] };
        knight.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#f4f0e0"), 1.3f, Color.FromHex("#ffe680"));
    }

    /// <summary>The hell ice demon: a horned frost warrior whose two swings show fight effects 0 and 1, its skill glows 2 and 3; its weapons fade with it.</summary>
    private static void HellIceDemon(SceneObject root)
    {
        var demon = Build<FrozenWildHellIceDemon>(root, MiniBossClips.HellIceDemon, m => MonsterBodies.Warrior(m, Color.FromHex("#2a4a7a"), Color.FromHex("#a6e4ff"), 1.3f, true), AttackType.Melee, 2.6f);
        demon.effects = new MonsterEffects { FightEffect = FightEffectNumber.Int, HitSoundByNumber = [SoundMonsterAttack.MonsterAttack_11, SoundMonsterAttack.MonsterAttack_11] };
        demon.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#c8ecff"), 1.2f, Color.FromHex("#a6e4ff"));
        demon.lstEffectFight.Clear();
        demon.lstEffectFight.AddRange([Aura(root, Color.FromHex("#a6e4ff"), 1.6f), Aura(root, Color.FromHex("#a6e4ff"), 1.8f), Aura(root, Color.FromHex("#5a8ad8"), 2.4f), Aura(root, Color.FromHex("#e8fbff"), 2.8f)]);
    }

    /// <summary>The angel spirit: a winged light with its launch point, cast glow and special halo.</summary>
    private static void AngelSpirit(SceneObject root)
    {
        var spirit = Build<SkyKingdomAngleSpirit>(root, MiniBossClips.AngelSpirit, MiniBossBodies.AngelSpirit, AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.3f;
        spirit.posSkill = Point(root, "SkillPoint", new Vector3(0f, 1.2f, 0.5f));
        spirit.effectCastSkill = Aura(root, Color.FromHex("#fff4c0"), 1.6f);
        spirit.effectSpecial = Aura(root, Color.FromHex("#ffe680").WithAlpha(0.6f), 3.2f);
    }

    /// <summary>A golem: its stone body with a glow where its special shows while it charges.</summary>
    private static void Golem<T>(SceneObject root, FighterClipTable clips, string stone, string glow) where T : BaseGolem, new()
    {
        Color light = Color.FromHex(glow);
        T golem = Build<T>(root, clips, m => MiniBossBodies.Golem(m, Color.FromHex(stone), light), AttackType.Melee, 2.6f);
        root.Transform.LocalScale = Vector3.One * 1.2f;
        golem.effectSkillSpecialMove = Aura(root, light.WithAlpha(0.6f), 3.2f);
    }

    /// <summary>A big chimera: a maned beast with its launch point at the mouth, a scream, a glow while it gathers its ball and the special's aura.</summary>
    private static void BigChimera<T>(SceneObject root, string hide, string glow) where T : BaseBigChimera, new()
    {
        Color light = Color.FromHex(glow);
        T chimera = Build<T>(root, MiniBossClips.BigChimera, m => MonsterBodies.Chimera(m, Color.FromHex(hide), light), AttackType.Melee, 1.6f);
        root.Transform.LocalScale = Vector3.One * 2f;
        chimera.posSkill = Point(root, "SkillPoint", new Vector3(0f, 0.95f, 0.9f));
        chimera.objEffSkill = RegularMonsterTemplates.Glow(root, light, 0.8f, 0.95f);
        chimera.objEffectScreaming = Aura(root, light.WithAlpha(0.4f), 2.2f);
        chimera.effectSkillSpecialMove = Aura(root, light.WithAlpha(0.6f), 3.2f);
        chimera.lstEffectFight.Add(RegularMonsterTemplates.Glow(root, light, 1.2f, 0.6f));
    }

    /// <summary>A big elemental: a large hovering core among shards, fighting from range.</summary>
    private static void BigElemental<T>(SceneObject root, string core, string shard) where T : BaseBigElemental, new()
    {
        Build<T>(root, MiniBossClips.BigElemental, m => MonsterBodies.Elemental(m, Color.FromHex(core), Color.FromHex(shard)), AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.5f;
    }

    private static void QueenBee(SceneObject root)
    {
        ForestQueenBee queen = Build<ForestQueenBee>(root, MiniBossClips.QueenBee, MiniBossBodies.QueenBee, AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.3f;
        queen.posSkill = [Point(root, "StingStart", new Vector3(0f, 1.1f, 0.6f)), Point(root, "StingEnd", new Vector3(0f, 1.1f, 2.5f))];
        queen.childBeeSpawnPos =
        [
            Point(root, "Bee0", new Vector3(-1.5f, 0f, 1.2f)), Point(root, "Bee1", new Vector3(1.5f, 0f, 1.2f)),
            Point(root, "Bee2", new Vector3(-1.5f, 0f, -1.2f)), Point(root, "Bee3", new Vector3(1.5f, 0f, -1.2f)),
        ];
        queen.effectSpecial = [Aura(root, Color.FromHex("#f5c542"), 2.6f)];
    }

    private static void BanditCaptain(SceneObject root)
    {
        ForestBanditCaptain captain = Build<ForestBanditCaptain>(root, MiniBossClips.BanditCaptain, MiniBossBodies.BanditCaptain, AttackType.Melee, 2.5f);
        captain.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Steel, 1.1f, Color.FromHex("#ffd0a0"));
        captain.lstEffectFight.Add(Aura(root, Color.FromHex("#ffe0a0"), 3f));
        var zone = new SceneObject("DamageZone", root.Transform);
        var volume = zone.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = 2.2f;
        volume.Center = new Vector3(0f, 1f, 0f);
        zone.AddComponent<PhysicsBody>();
        GroundRing(zone, Color.FromHex("#ff7040").WithAlpha(0.5f), 4.4f);
        captain.damageZone = zone.AddComponent<BanditCaptainDamageZone>();
        zone.SetActive(false);
    }

    private static void DevilSpirit(SceneObject root)
    {
        ForestDevilSpirit devil = Build<ForestDevilSpirit>(root, MiniBossClips.DevilSpirit, MiniBossBodies.DevilSpirit, AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.3f;
        devil.posSkill = Point(root, "SkillPoint", new Vector3(0f, 1.1f, 0.5f));
        devil.effectKrazy = [Aura(root, Color.FromHex("#ff2050"), 2.4f)];
    }

    /// <summary>The assassin: its blade's two slashes are its hit effects; its fight effects are the body states (normal, crazy, burning).</summary>
    private static void Assassin(SceneObject root)
    {
        AssassinMiniBoss assassin = Build<AssassinMiniBoss>(root, MiniBossClips.Assassin, MiniBossBodies.Assassin, AttackType.Melee);
        assassin.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#9a90c8"), 0.8f, Color.FromHex("#b080ff"));
        assassin.listEffectAttack = [.. assassin.lstEffectFight];
        assassin.lstEffectFight.Clear();
        assassin.lstEffectFight.AddRange([Aura(root, Color.FromHex("#6a5a9a").WithAlpha(0.35f), 1.8f), Aura(root, Color.FromHex("#ff2050"), 2.2f), Aura(root, Color.FromHex("#ff8a3a"), 2.2f)]);
    }

    internal static Transform Point(SceneObject root, string name, Vector3 local) => RegularMonsterTemplates.Point(root, name, local);

    /// <summary>A hidden glow around the body, centred <paramref name="height"/> above its feet.</summary>
    internal static SceneObject Aura(SceneObject root, Color color, float size, float height = 1.1f) => RegularMonsterTemplates.Glow(root, color, size, height);

    /// <summary>A ring glowing on the floor around the holder.</summary>
    internal static SceneObject GroundRing(SceneObject holder, Color color, float size)
    {
        var ring = new SceneObject("Ring", holder.Transform);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        ring.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        GlowSprite.AddTo(ring, color, new Vector2(size), "fx_ring");
        return ring;
    }
}
