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

    private static readonly Dictionary<MonsterType, Action<SceneObject, MonsterLook>> Builders = new()
    {
        [MonsterType.Monster_7] = QueenBee,
        [MonsterType.Monster_8] = King<KingWoodie>,
        [MonsterType.Monster_17] = BanditCaptain,
        [MonsterType.Monster_18] = DevilSpirit,
        [MonsterType.Monster_28] = King<FrozenWildKingSlime>,
        [MonsterType.Monster_38] = King<BurningLandKingFlamie>,
        [MonsterType.Monster_50] = Assassin,
        [MonsterType.Monster_27] = (root, look) => Golem<FrozenWildIceGolem>(root, MiniBossClips.Golem, look),
        [MonsterType.Monster_37] = (root, look) => Golem<BurningLandFlameGolem>(root, MiniBossClips.Golem, look),
        [MonsterType.Monster_54] = DeathKnight,
        [MonsterType.Monster_48] = AngelSpirit,
        [MonsterType.Monster_47] = HeavenKnight,
        [MonsterType.Monster_55] = HellIceDemon,
        [MonsterType.Monster_51] = (root, look) => Golem<ForestEarthGolem>(root, MiniBossClips.EarthGolem, look),
        [MonsterType.Monster_52] = (root, look) => Golem<CatsleRuinDarkGolem>(root, MiniBossClips.DarkGolem, look),
        [MonsterType.Monster_53] = (root, look) => Golem<SkyKingdomMachineGolem>(root, MiniBossClips.Golem, look),
        [MonsterType.Monster_56] = BigChimera<ForestJungleChimera>,
        [MonsterType.Monster_57] = BigChimera<FrozenWildFrostChimera>,
        [MonsterType.Monster_58] = BigChimera<BurningLandMagmaChimera>,
        [MonsterType.Monster_59] = BigElemental<BurningLandMagmaElemental>,
        [MonsterType.Monster_60] = BigElemental<SkyKingdomBigBlueElemental>,
    };

    /// <summary>The mini-boss types built here.</summary>
    public static IEnumerable<MonsterType> Types => Builders.Keys;

    /// <summary>The template builder of a mini-boss type; none for the others.</summary>
    public static Action<SceneObject>? BuilderOf(MonsterType type) =>
        Builders.TryGetValue(type, out var build) ? root => build(root, MonsterLooks.Of(type)) : null;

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

    private static void King<T>(SceneObject root, MonsterLook look) where T : KingWoodie, new()
    {
        T king = Build<T>(root, MiniBossClips.KingSlime, m => MiniBossBodies.KingSlime(m, look.Main), AttackType.Melee, 1.4f);
        root.Transform.LocalScale = Vector3.One * KING_SCALE;
        king.posSkill = Point(root, "SkillPoint", new Vector3(0f, 0.4f, 0.8f));
    }

    /// <summary>The death knight: fight effects for its two swings, its strike and its aura (shown from the aura on), weapons that fade with it.</summary>
    private static void DeathKnight(SceneObject root, MonsterLook look)
    {
        var knight = Build<CastleRuinDeathKnight>(root, MiniBossClips.DeathKnight, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.3f, true), AttackType.Melee, 2.6f);
        knight.effects = new MonsterEffects { FightEffect = FightEffectNumber.Float, HitSoundByNumber = [SoundMonsterAttack.MonsterAttack_9, SoundMonsterAttack.MonsterAttack_11] };
        knight.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#4a3a6a"), 1.3f, Color.FromHex("#b080ff"));
        knight.lstEffectFight.Clear();
        knight.lstEffectFight.AddRange([Aura(root, Color.FromHex("#b080ff"), 1.6f), Aura(root, Color.FromHex("#b080ff"), 1.8f), Aura(root, Color.FromHex("#6a5a9a"), 2.4f), Aura(root, Color.FromHex("#8a3aff"), 2.8f)]);
        knight.effectSkillSpecial = Aura(root, Color.FromHex("#6a2a9a").WithAlpha(0.5f), 3.4f);
    }

    /// <summary>The heaven knight: a white-gold warrior whose two swings show fight effects 0 and 1; its weapons fade with it.</summary>
    private static void HeavenKnight(SceneObject root, MonsterLook look)
    {
        var knight = Build<SkyKingdomHeavenKnight>(root, MiniBossClips.HeavenKnight, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.3f, false), AttackType.Melee, 2.6f);
        knight.effects = new MonsterEffects { FightEffect = FightEffectNumber.Int, HitSoundByNumber = [SoundMonsterAttack.MonsterAttack_9, SoundMonsterAttack.MonsterAttack_11] };
        knight.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#f4f0e0"), 1.3f, Color.FromHex("#ffe680"));
    }

    /// <summary>The hell ice demon: a horned frost warrior whose two swings show fight effects 0 and 1, its skill glows 2 and 3; its weapons fade with it.</summary>
    private static void HellIceDemon(SceneObject root, MonsterLook look)
    {
        var demon = Build<FrozenWildHellIceDemon>(root, MiniBossClips.HellIceDemon, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.3f, true), AttackType.Melee, 2.6f);
        demon.effects = new MonsterEffects { FightEffect = FightEffectNumber.Int, HitSoundByNumber = [SoundMonsterAttack.MonsterAttack_11, SoundMonsterAttack.MonsterAttack_11] };
        demon.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#c8ecff"), 1.2f, Color.FromHex("#a6e4ff"));
        demon.lstEffectFight.Clear();
        demon.lstEffectFight.AddRange([Aura(root, Color.FromHex("#a6e4ff"), 1.6f), Aura(root, Color.FromHex("#a6e4ff"), 1.8f), Aura(root, Color.FromHex("#5a8ad8"), 2.4f), Aura(root, Color.FromHex("#e8fbff"), 2.8f)]);
    }

    /// <summary>The angel spirit: a winged light with its launch point, cast glow and special halo.</summary>
    private static void AngelSpirit(SceneObject root, MonsterLook look)
    {
        var spirit = Build<SkyKingdomAngleSpirit>(root, MiniBossClips.AngelSpirit, m => MiniBossBodies.AngelSpirit(m, look.Main, look.Second), AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.3f;
        spirit.posSkill = Point(root, "SkillPoint", new Vector3(0f, 1.2f, 0.5f));
        spirit.effectCastSkill = Aura(root, Color.FromHex("#fff4c0"), 1.6f);
        spirit.effectSpecial = Aura(root, Color.FromHex("#ffe680").WithAlpha(0.6f), 3.2f);
    }

    /// <summary>A golem: its stone body with a glow where its special shows while it charges.</summary>
    private static void Golem<T>(SceneObject root, FighterClipTable clips, MonsterLook look) where T : BaseGolem, new()
    {
        Color light = look.Second;
        T golem = Build<T>(root, clips, m => MonsterBodies.Golem(m, look.Main, light), AttackType.Melee, 2.6f);
        root.Transform.LocalScale = Vector3.One * 1.2f;
        golem.effectSkillSpecialMove = Aura(root, light.WithAlpha(0.6f), 3.2f);
    }

    /// <summary>A big chimera: a maned beast with its launch point at the mouth, a scream, a glow while it gathers its ball and the special's aura.</summary>
    private static void BigChimera<T>(SceneObject root, MonsterLook look) where T : BaseBigChimera, new()
    {
        Color light = look.Second;
        T chimera = Build<T>(root, MiniBossClips.BigChimera, m => MonsterBodies.Chimera(m, look.Main, light), AttackType.Melee, 1.6f);
        root.Transform.LocalScale = Vector3.One * 2f;
        chimera.posSkill = Point(root, "SkillPoint", new Vector3(0f, 0.95f, 0.9f));
        chimera.objEffSkill = RegularMonsterTemplates.Glow(root, light, 0.8f, 0.95f);
        chimera.objEffectScreaming = Aura(root, light.WithAlpha(0.4f), 2.2f);
        chimera.effectSkillSpecialMove = Aura(root, light.WithAlpha(0.6f), 3.2f);
        chimera.lstEffectFight.Add(RegularMonsterTemplates.Glow(root, light, 1.2f, 0.6f));
    }

    /// <summary>A big elemental: a large hovering core among shards, fighting from range.</summary>
    private static void BigElemental<T>(SceneObject root, MonsterLook look) where T : BaseBigElemental, new()
    {
        Build<T>(root, MiniBossClips.BigElemental, m => MonsterBodies.Elemental(m, look.Main, look.Second), AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.5f;
    }

    private static void QueenBee(SceneObject root, MonsterLook look)
    {
        ForestQueenBee queen = Build<ForestQueenBee>(root, MiniBossClips.QueenBee, m => MiniBossBodies.QueenBee(m, look.Main, look.Second), AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.3f;
        queen.posSkill = [Point(root, "StingStart", new Vector3(0f, 1.1f, 0.6f)), Point(root, "StingEnd", new Vector3(0f, 1.1f, 2.5f))];
        queen.childBeeSpawnPos =
        [
            Point(root, "Bee0", new Vector3(-1.5f, 0f, 1.2f)), Point(root, "Bee1", new Vector3(1.5f, 0f, 1.2f)),
            Point(root, "Bee2", new Vector3(-1.5f, 0f, -1.2f)), Point(root, "Bee3", new Vector3(1.5f, 0f, -1.2f)),
        ];
        queen.effectSpecial = [Aura(root, look.Main, 2.6f)];
    }

    private static void BanditCaptain(SceneObject root, MonsterLook look)
    {
        ForestBanditCaptain captain = Build<ForestBanditCaptain>(root, MiniBossClips.BanditCaptain, m => MiniBossBodies.BanditCaptain(m, look.Main, look.Second), AttackType.Melee, 2.5f);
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

    private static void DevilSpirit(SceneObject root, MonsterLook look)
    {
        ForestDevilSpirit devil = Build<ForestDevilSpirit>(root, MiniBossClips.DevilSpirit, m => MiniBossBodies.DevilSpirit(m, look.Main, look.Second), AttackType.Ranger);
        root.Transform.LocalScale = Vector3.One * 1.3f;
        devil.posSkill = Point(root, "SkillPoint", new Vector3(0f, 1.1f, 0.5f));
        devil.effectKrazy = [Aura(root, Color.FromHex("#ff2050"), 2.4f)];
    }

    /// <summary>The assassin: its blade's two slashes are its hit effects; its fight effects are the body states (normal, crazy, burning).</summary>
    private static void Assassin(SceneObject root, MonsterLook look)
    {
        AssassinMiniBoss assassin = Build<AssassinMiniBoss>(root, MiniBossClips.Assassin, m => MiniBossBodies.Assassin(m, look.Main, look.Second), AttackType.Melee);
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
