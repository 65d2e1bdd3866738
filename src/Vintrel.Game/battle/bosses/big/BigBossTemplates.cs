using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The pooled templates of the big-boss types: class, clip table, body, collider, shadow, fight effects and scene-set points.</summary>
internal static class BigBossTemplates
{
    /// <summary>The griffin's spawn in the sky; its x and z are where it lands and fights.</summary>
    public static readonly Vector3 GriffinSpawn = new(4f, 13f, 20f);

    /// <summary>Where the Frozen Wild boss appears and fights.</summary>
    public static readonly Vector3 LichKingSpawn = new(4f, 5f, 20f);

    /// <summary>The Forbidden Sanctuary boss's spawn high over where it comes down and fights.</summary>
    public static readonly Vector3 ZurgodSpawn = new(4f, 12f, 20f);

    /// <summary>The Castle Ruin boss's spawn under the floor, which it rises through.</summary>
    public static readonly Vector3 LuciferSpawn = new(4f, 2f, 20f);

    /// <summary>The Burning Land boss's spawn beyond the arena's right edge, and where its entrance lands it.</summary>
    public static readonly Vector3 EnSpawn = new(12f, 5f, 20f);

    public static readonly Vector3 EnLandPoint = new(4f, 5f, 20f);

    /// <summary>Where the big bosses stand for the camera cinematic, facing its lens.</summary>
    public static readonly Vector3 CinematicStand = new(6f, 5f, 21f);

    public static readonly Vector3 CinematicTurn = new(0f, 195f, 0f);

    private static readonly Dictionary<MonsterType, Action<SceneObject, MonsterLook>> Builders = new()
    {
        [MonsterType.Monster_49] = Griffin,
        [MonsterType.Monster_29] = LichKing,
        [MonsterType.Monster_9] = Zurgod,
        [MonsterType.Monster_19] = Lucifer,
        [MonsterType.Monster_39] = En,
    };

    /// <summary>The big-boss types built here.</summary>
    public static IEnumerable<MonsterType> Types => Builders.Keys;

    /// <summary>The template builder of a big-boss type; none for the others.</summary>
    public static Action<SceneObject>? BuilderOf(MonsterType type) =>
        Builders.TryGetValue(type, out var build) ? root => build(root, MonsterLooks.Of(type)) : null;

    /// <summary>A big boss of its class on its body and clips, with its phase timer, collider, size in the cinematic and cinematic points.</summary>
    private static T Boss<T>(SceneObject root, FighterClipTable clips, Action<ShapeModel> body, float height, Vector3 collider, Vector3 spawn) where T : BigBoss, new()
    {
        // The phase timer is on the object before the boss builds its tree.
        root.AddComponent<BossTimeControl>();
        T boss = FighterBuilder.Build<T>(root, clips, body, TypeCharacter.Monster, height);
        boss.BIG_SIZE_SCALE = 1.3f;
        root.GetComponent<BoxCollider>()!.Size = collider;
        boss.cinematicSpawn = spawn;
        boss.cinematicStandPoint = CinematicStand;
        boss.cinematicRotation = CinematicTurn;
        return boss;
    }

    private static void Griffin(SceneObject root, MonsterLook look)
    {
        BossGriffin griffin = Boss<BossGriffin>(root, BigBossClips.Griffin, m => BigBossBodies.Griffin(m, look.Main, look.Second), 3.2f, new Vector3(2.6f, 3.2f, 2.2f), GriffinSpawn);
        griffin.attackType = AttackType.Melee;
        griffin.layerDetect = 1 << Layers.Default;
        if (griffin.shadow != null)
        {
            griffin.shadow.Size = new Vector2(3.4f, 2.6f);
            griffin.griffinShadow = griffin.shadow.SceneObject;
        }
        griffin.lstEffectFight.Clear();
        griffin.lstEffectFight.AddRange([
            Aura(root, Color.FromHex("#fff0c0"), 2.4f), Aura(root, Color.FromHex("#dff4ff"), 2.6f), Aura(root, Color.FromHex("#9fd0ff"), 3.2f),
            Aura(root, Color.FromHex("#dff4ff"), 3.6f), Aura(root, Color.FromHex("#f2c94c"), 4f)]);
    }

    /// <summary>The Frozen Wild boss: its staff, launch points (item 3 before its chest for the shield), frost circle, mist and the two fight effects.</summary>
    private static void LichKing(SceneObject root, MonsterLook look)
    {
        FrozenWildLickKing king = Boss<FrozenWildLickKing>(root, BigBossClips.LichKing, m => BigBossBodies.LichKing(m, look.Main, look.Second), 3.4f, new Vector3(1.6f, 3.4f, 1.4f), LichKingSpawn);
        king.attackType = AttackType.Ranger;
        king.modelGroup = root.GetComponent<ShapeModel>();
        king.shaderWeapon = RegularMonsterTemplates.Weapons(root, Color.FromHex("#c8ecff"), 1.5f, Color.FromHex("#a6e4ff"))[0];
        king.posSkill = [MiniBossTemplates.Point(root, "Staff", new Vector3(0.6f, 2.6f, 0.4f)), MiniBossTemplates.Point(root, "Hand", new Vector3(-0.5f, 1.8f, 0.5f)),
            MiniBossTemplates.Point(root, "Crown", new Vector3(0f, 3.0f, 0.2f)), MiniBossTemplates.Point(root, "Shield", new Vector3(0f, 0f, 1.6f))];
        king.effectFrostCircle = MiniBossTemplates.GroundRing(root, Color.FromHex("#a6e4ff").WithAlpha(0.6f), 3.4f);
        king.listEffect = [MiniBossTemplates.GroundRing(root, Color.FromHex("#e8fbff").WithAlpha(0.3f), 2.2f), Aura(root, Color.FromHex("#a6e4ff"), 1.2f), Aura(root, Color.FromHex("#5a8ad8"), 3f)];
        foreach (SceneObject effect in king.listEffect) effect.SetActive(true);
        king.lstEffectFight.Clear();
        king.lstEffectFight.AddRange([Aura(root, Color.FromHex("#e8fbff"), 5f), Aura(root, Color.FromHex("#a6e4ff"), 6f)]);
    }

    private static SceneObject Aura(SceneObject root, Color color, float size) => MiniBossTemplates.Aura(root, color.WithAlpha(0.6f), size, 1.6f);

    /// <summary>The Forbidden Sanctuary boss: its shadows, the orbs' emit point before its chest, three hit-effect kinds and its scream.</summary>
    private static void Zurgod(SceneObject root, MonsterLook look)
    {
        ForbiddenSanctuaryZurgod zurgod = Boss<ForbiddenSanctuaryZurgod>(root, BigBossClips.Zurgod, m => BigBossBodies.Zurgod(m, look.Main, look.Second), 3.2f, new Vector3(2.6f, 3.2f, 2.2f), ZurgodSpawn);
        zurgod.attackType = AttackType.Melee;
        if (zurgod.shadow != null)
        {
            zurgod.shadow.Size = new Vector2(3.4f, 2.6f);
            zurgod.zurgodShadow = zurgod.shadow.SceneObject;
        }
        var fake = new SceneObject("Fake Shadow", root.Transform);
        var blot = fake.AddComponent<SpriteRenderer>();
        blot.Sprite = FighterBuilder.ShadowSprite;
        blot.Size = new Vector2(3.4f, 2.6f);
        fake.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        fake.SetActive(false);
        zurgod.fakeShadow = fake;
        zurgod.positionEmitAP2 = MiniBossTemplates.Point(root, "Emit", new Vector3(-1.2f, 2.4f, 0.6f));
        Color thunder = Color.FromHex("#b89cff");
        zurgod.listEffectAttack = [Hits(root, thunder, 2.4f), Hits(root, Color.FromHex("#dcd0ff"), 2.8f), Hits(root, Color.FromHex("#8a6cff"), 3.4f)];
        zurgod.effectScream = Hidden(Aura(root, thunder, 5f));
    }

    /// <summary>The Castle Ruin boss: its sword, two wings on its back, and six fight effects (two strikes, slash, blast, shock wave, slam).</summary>
    private static void Lucifer(SceneObject root, MonsterLook look)
    {
        CatsleRuinLucifer lucifer = Boss<CatsleRuinLucifer>(root, BigBossClips.Lucifer, m => BigBossBodies.Lucifer(m, look.Main, look.Second), 3.2f, new Vector3(1.6f, 3.2f, 1.4f), LuciferSpawn);
        lucifer.attackType = AttackType.Melee;
        lucifer.setShaderWeapons = RegularMonsterTemplates.Weapons(root, Color.FromHex("#3a2a4a"), 1.8f, Color.FromHex("#b04aff"));
        Color wing = Color.FromHex("#2a1838").WithAlpha(0.9f);
        lucifer.wings = [Wing(root, wing, -1f), Wing(root, wing, 1f)];
        Color dark = Color.FromHex("#b04aff");
        lucifer.lstEffectFight.Clear();
        lucifer.lstEffectFight.AddRange([Aura(root, dark, 2.2f), Aura(root, Color.FromHex("#e0b0ff"), 2.4f), Aura(root, dark, 3f),
            Aura(root, Color.FromHex("#7a2aff"), 3f), Aura(root, Color.FromHex("#d040ff"), 5f), Aura(root, Color.FromHex("#ff6a30"), 3.4f)]);
    }

    /// <summary>The Burning Land boss: its embers (item 0) and its big fire (item 1, lit in its entrance), the breath's flame before it.</summary>
    private static void En(SceneObject root, MonsterLook look)
    {
        BurningLandEn en = Boss<BurningLandEn>(root, BigBossClips.En, m => BigBossBodies.En(m, look.Main, look.Second), 3.4f, new Vector3(1.8f, 3.4f, 1.4f), EnSpawn);
        en.attackType = AttackType.Melee;
        en.cinematicLandPoint = EnLandPoint;
        en.listEffect = [Aura(root, Color.FromHex("#ff8a30"), 1.6f), Aura(root, Color.FromHex("#ff4a10"), 4.5f)];
        en.lstEffectFight.Clear();
        en.lstEffectFight.Add(Aura(root, Color.FromHex("#ffb040"), 6f));
    }

    /// <summary>A dark wing spread from the back to one side.</summary>
    private static SceneObject Wing(SceneObject root, Color color, float side)
    {
        var wing = new SceneObject("Wing", root.Transform);
        wing.Transform.LocalPosition = new Vector3(side * 1.3f, 2.4f, -0.4f);
        wing.Transform.LocalEulerAngles = new Vector3(0f, 0f, side * -18f);
        GlowSprite.AddTo(wing, color, new Vector2(2.4f, 1.3f));
        return wing;
    }

    private static ListEffectAttack Hits(SceneObject root, Color color, float size) => new() { effectAttack = [Hidden(Aura(root, color, size))] };

    private static SceneObject Hidden(SceneObject effect)
    {
        effect.SetActive(false);
        return effect;
    }
}
