using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The pooled templates of the monster types that have a class of their own, one row each: the class,
/// its clip table, what its hit frames, sound events and death show and play (<see cref="MonsterEffects"/>),
/// its shape body (family and colours from its <see cref="MonsterLooks"/> row), weapons, launch point, casting glow and fight effects. Every other type spawns as a
/// plain <see cref="BaseMonster"/> with the body of its look (<see cref="PlainBuilderOf"/>).
/// </summary>
internal static class RegularMonsterTemplates
{
    private static readonly Color Ice = Color.FromHex("#8fd4f4");
    private static readonly Color Steel = Color.FromHex("#c8ccd4");

    /// <summary>A slime's bite: a spark at its target's middle with a squelch; its own burst at death.</summary>
    private static MonsterEffects Slime(PoolObjectType deathBurst) => new()
    {
        HitSpark = PoolObjectType.Effect_Monster_Hit, HitSound = SoundMonsterAttack.MonsterAttack_0, DeathBurst = deathBurst,
    };

    /// <summary>A chimera's bite: a growl.</summary>
    private static readonly MonsterEffects Chimera = new() { HitSound = SoundMonsterAttack.MonsterAttack_7 };

    /// <summary>The sky spirits' shots and their burst of light at death.</summary>
    private static readonly MonsterEffects SkySpirit = new()
    {
        Attack1 = SoundMonsterAttack.MonsterAttack_5, Attack2 = SoundMonsterAttack.MonsterAttack_5, DeathBurst = PoolObjectType.Effect_Dead_Spirit,
    };

    /// <summary>
    /// A knight's or demon's swing: the fight effect the event numbers, and for swings 0, 1, … the
    /// sounds given; the first two are also its attack sounds.
    /// </summary>
    private static MonsterEffects Knight(FightEffectNumber number, params SoundMonsterAttack[] swings) => new()
    {
        FightEffect = number, HitSoundByNumber = swings, Attack1 = swings[0], Attack2 = swings[1],
    };

    private static readonly Dictionary<MonsterType, Action<SceneObject, MonsterLook>> Builders = new()
    {
        [MonsterType.Monster_0] = (root, look) => Build<ForestBabySlime>(root, RegularClips.Beast, Slime(PoolObjectType.Effect_Dead_BabySlime), m => MonsterBodies.Slime(m, look.Main)),
        [MonsterType.Monster_1] = (root, look) => Spirit(Build<ForestShadowSpirit>(root, RegularClips.ShadowSpirit, new() { Attack1 = SoundMonsterAttack.MonsterAttack_7 }, m => MonsterBodies.Spirit(m, look.Main, look.Second), AttackType.Ranger), null),
        [MonsterType.Monster_2] = (root, look) => Build<ForestBabyChimera>(root, RegularClips.Beast, Chimera, m => MonsterBodies.Chimera(m, look.Main, look.Second)),
        [MonsterType.Monster_3] = (root, look) => Spirit(Build<ForestDarkSpirit>(root, RegularClips.DarkSpirit, new() { Attack1 = SoundMonsterAttack.MonsterAttack_7 }, m => MonsterBodies.Spirit(m, look.Main, look.Second), AttackType.Ranger), null),
        [MonsterType.Monster_4] = (root, look) => Build<ForestBandit>(root, RegularClips.Bandit, new() { FightEffect = FightEffectNumber.Float, Attack1 = SoundMonsterAttack.MonsterAttack_11 }, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1f, false)).setShaderWeapons = Weapons(root, Steel, 0.8f, Color.FromHex("#ffe0a0")),
        [MonsterType.Monster_5] = (root, look) => Build<ForestHighBandit>(root, RegularClips.HighBandit, new() { Attack1 = SoundMonsterAttack.MonsterAttack_10, Attack2 = SoundMonsterAttack.MonsterAttack_17, Skill = SoundMonsterAttack.MonsterAttack_3 }, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.15f, false)).setShaderWeapons = Weapons(root, Steel, 1.0f, Color.FromHex("#ffc070")),
        [MonsterType.Monster_6] = (root, look) => Bee(Build<ForestTriBee>(root, RegularClips.TriBee, new() { Attack1 = SoundMonsterAttack.MonsterAttack_12, Attack2 = SoundMonsterAttack.MonsterAttack_0 }, m => MonsterBodies.Bee(m, look.Main, look.Second), AttackType.Ranger)),
        [MonsterType.Monster_12] = (root, look) => Build<CatsleRuinDarknight>(root, RegularClips.Knight, Knight(FightEffectNumber.Int, SoundMonsterAttack.MonsterAttack_10, SoundMonsterAttack.MonsterAttack_9, SoundMonsterAttack.MonsterAttack_9), m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.2f, false)).setShaderWeapons = Weapons(root, Color.FromHex("#6a5a8a"), 1.1f, Color.FromHex("#b080ff")),
        [MonsterType.Monster_20] = (root, look) => Build<FrozenWildBabySlime>(root, RegularClips.Beast, Slime(PoolObjectType.Effect_Dead_IceBabySlime), m => MonsterBodies.Slime(m, look.Main)),
        [MonsterType.Monster_21] = (root, look) => Build<ForzenWildBabyBlueChimera>(root, RegularClips.Beast, Chimera, m => MonsterBodies.Chimera(m, look.Main, look.Second)),
        [MonsterType.Monster_22] = (root, look) => Build<FrozenWildIceDemon>(root, RegularClips.Demon, Knight(FightEffectNumber.Float, SoundMonsterAttack.MonsterAttack_11, SoundMonsterAttack.MonsterAttack_11) with { Skill = SoundMonsterAttack.MonsterAttack_10 }, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.25f, true)).setShaderWeapons = Weapons(root, Ice, 1.0f, Color.FromHex("#d0f4ff")),
        [MonsterType.Monster_30] = (root, look) => Build<BurningLandFireSlime>(root, RegularClips.Beast, Slime(PoolObjectType.Effect_Dead_FireBabySlime), m => MonsterBodies.Slime(m, look.Main)),
        [MonsterType.Monster_34] = (root, look) => Build<BurningLandBabyFireChimera>(root, RegularClips.Beast, Chimera, m => MonsterBodies.Chimera(m, look.Main, look.Second)),
        [MonsterType.Monster_41] = (root, look) => Spirit(Build<SkyKingdomLighSpirit>(root, RegularClips.Spirit, SkySpirit, m => MonsterBodies.Spirit(m, look.Main, look.Second), AttackType.Ranger), Color.FromHex("#a8e8ff")),
        [MonsterType.Monster_43] = (root, look) => Build<SkyKingdomLightKnight>(root, RegularClips.Knight, Knight(FightEffectNumber.Int, SoundMonsterAttack.MonsterAttack_11, SoundMonsterAttack.MonsterAttack_9, SoundMonsterAttack.MonsterAttack_3) with { Skill = SoundMonsterAttack.MonsterAttack_13 }, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.1f, false)).setShaderWeapons = Weapons(root, Color.FromHex("#fff0b0"), 1.0f, Color.FromHex("#fff6c0")),
        [MonsterType.Monster_44] = (root, look) => Spirit(Build<SkyKingdomBrightSpirit>(root, RegularClips.Spirit, SkySpirit with { Skill = SoundMonsterAttack.MonsterAttack_16 }, m => MonsterBodies.Spirit(m, look.Main, look.Second), AttackType.Ranger), Color.FromHex("#fff3a0")),
        [MonsterType.Monster_23] = (root, look) => SmartChimera<FrozenWildBlueChimera>(root, look),
        [MonsterType.Monster_24] = (root, look) => BigSlime<FrozenWildBigSlime>(root, look),
        [MonsterType.Monster_31] = (root, look) => SmartChimera<BurningLandFireChimera>(root, look),
        [MonsterType.Monster_32] = (root, look) => BigSlime<BurningLandBigFireSlime>(root, look),
        [MonsterType.Monster_36] = (root, look) => Elemental<BurningLandFireElemental>(root, look),
        [MonsterType.Monster_40] = (root, look) => Elemental<SkyKingdomBlueElemental>(root, look),
        [MonsterType.Monster_61] = (root, look) => SmartChimera<ForestGreenChimera>(root, look),
        [MonsterType.Monster_62] = (root, look) => BigSlime<ForestBigSlime>(root, look),
        [MonsterType.Monster_45] = (root, look) => Build<SkyKingdomMysticKnight>(root, RegularClips.Knight, new() { FightEffect = FightEffectNumber.Int, HitSound = SoundMonsterAttack.MonsterAttack_9, Attack1 = SoundMonsterAttack.MonsterAttack_9 }, m => MonsterBodies.Warrior(m, look.Main, look.Second, 1.05f, false)).setShaderWeapons = Weapons(root, Steel, 0.9f, Color.FromHex("#a0b8ff")),
    };

    /// <summary>The types that spawn as a class of their own.</summary>
    public static IEnumerable<MonsterType> Types => Builders.Keys;

    /// <summary>The template builder of a type with its own class; none for the others.</summary>
    public static Action<SceneObject>? BuilderOf(MonsterType type) =>
        Builders.TryGetValue(type, out var build) ? root => build(root, MonsterLooks.Of(type)) : null;

    /// <summary>
    /// The template builder of a type without a class of its own: a plain melee <see cref="BaseMonster"/> with the
    /// forest clip table of its index and the body of its look's family (the round creature for a type without a row).
    /// </summary>
    public static Action<SceneObject> PlainBuilderOf(MonsterType type)
    {
        int index = (int)type;
        FighterClipTable clips = FighterClips.ForestRegulars[index % FighterClips.ForestRegulars.Length];
        return root => Build<BaseMonster>(root, clips, MonsterEffects.None, m => MonsterBodies.Of(m, MonsterLooks.Of(type), index));
    }

    private static T Build<T>(SceneObject root, FighterClipTable clips, MonsterEffects effects, Action<ShapeModel> body, AttackType attackType = AttackType.Melee) where T : BaseMonster, new()
    {
        T monster = FighterBuilder.Build<T>(root, clips, body, TypeCharacter.Monster);
        monster.attackType = attackType;
        monster.effects = effects;
        return monster;
    }

    /// <summary>A blade at the right hand with its own fade, and two slash bursts as fight effects; returns the blade's fade.</summary>
    internal static SetShaderCharacter[] Weapons(SceneObject root, Color metal, float length, Color slash)
    {
        var blade = new SceneObject("Weapon", root.Transform);
        var model = blade.AddComponent<ShapeModel>();
        MonsterBodies.Blade(model, metal, length);
        var fade = blade.AddComponent<SetShaderCharacter>();
        fade.model = model;
        BaseMonster monster = root.GetComponent<BaseMonster>()!;
        for (int i = 0; i < 2; i++)
        {
            var effect = new SceneObject("FightEffect", root.Transform);
            effect.Transform.LocalPosition = new Vector3(0.6f, 1.0f + i * 0.3f, 0f);
            MonsterEffectTemplates.AddSparks(effect, slash, 8 + i * 4, "fx_spark", 0.3f, Vector3.Zero, Vector3.UnitX, 50f);
            effect.SetActive(false);
            monster.lstEffectFight.Add(effect);
        }
        return [fade];
    }

    /// <summary>A smart chimera: a maned beast with its mouth as launch point and a hidden glow for its charge.</summary>
    private static void SmartChimera<T>(SceneObject root, MonsterLook look) where T : BaseSmartChimera, new()
    {
        T chimera = Build<T>(root, RegularClips.SmartChimera, MonsterEffects.None, m => MonsterBodies.Chimera(m, look.Main, look.Second));
        root.Transform.LocalScale = Vector3.One * 1.25f;
        chimera.posSkill = Point(root, "SkillPoint", new Vector3(0f, 0.95f, 0.9f));
        chimera.objEffSkill = Glow(root, look.Main.WithAlpha(0.6f), 2f, 0.7f);
    }

    /// <summary>A big slime: a large jelly whose skill effect is a glow of its own colour around it.</summary>
    private static void BigSlime<T>(SceneObject root, MonsterLook look) where T : BaseBigSlimb, new()
    {
        T slime = Build<T>(root, RegularClips.BigSlime, MonsterEffects.None, m => MonsterBodies.Slime(m, look.Main));
        root.Transform.LocalScale = Vector3.One * 1.6f;
        slime.effBigSlimbSkill = Glow(root, look.Main.WithAlpha(0.55f), 2.2f, 0.4f);
    }

    /// <summary>An elemental: a hovering core among shards, fighting from range.</summary>
    private static void Elemental<T>(SceneObject root, MonsterLook look) where T : BaseElemental, new() =>
        Build<T>(root, RegularClips.Elemental, MonsterEffects.None, m => MonsterBodies.Elemental(m, look.Main, look.Second), AttackType.Ranger);

    /// <summary>A named point on the body.</summary>
    internal static Transform Point(SceneObject root, string name, Vector3 local)
    {
        var point = new SceneObject(name, root.Transform);
        point.Transform.LocalPosition = local;
        return point.Transform;
    }

    /// <summary>A hidden glow of a size at a height on the body.</summary>
    internal static SceneObject Glow(SceneObject root, Color color, float size, float height)
    {
        var glow = new SceneObject("Glow", root.Transform);
        glow.Transform.LocalPosition = new Vector3(0f, height, 0f);
        GlowSprite.AddTo(glow, color, new Vector2(size));
        glow.SetActive(false);
        return glow;
    }

    /// <summary>The bee's launch point at its sting.</summary>
    private static void Bee(ForestTriBee bee)
    {
        var launch = new SceneObject("SkillPoint", bee.Transform);
        launch.Transform.LocalPosition = new Vector3(0f, 1.25f, -0.8f);
        bee.posSkill = launch.Transform;
    }

    /// <summary>The spirit's launch point before its core and, for the sky spirits, its hidden casting glow.</summary>
    private static void Spirit(BaseMonster spirit, Color? glow)
    {
        var launch = new SceneObject("SkillPoint", spirit.Transform);
        launch.Transform.LocalPosition = new Vector3(0.4f, 1.1f, 0f);
        SceneObject? cast = null;
        if (glow is { } color)
        {
            cast = new SceneObject("CastGlow", spirit.Transform);
            cast.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
            GlowSprite.AddTo(cast, color, new Vector2(1.6f));
            cast.SetActive(false);
        }
        switch (spirit)
        {
            case ForestDarkSpirit dark:
                dark.posSkill = launch.Transform;
                break;
            case ForestShadowSpirit shadow:
                shadow.posSkill = launch.Transform;
                break;
            case SkySpirit sky:
                sky.posSkill = launch.Transform;
                sky.effectCastSkill = cast;
                break;
        }
    }
}
