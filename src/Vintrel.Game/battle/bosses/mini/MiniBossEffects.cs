/*
 * Turns a table of effect types and builder callbacks into one pool group for the mini-bosses.
 * AddPools asks Group for that group and hands it to the game's pools, and Group passes the table
 * to the shared monster effect code together with the template store. Each callback receives an
 * empty root object and dresses it, mostly through the shared Burst and Shot helpers. The sting
 * and the poison bolt need behaviour components of their own, so they have named builders below.
 * No state is kept beyond the fixed colours and the table.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using static Vintrel.Game.Battle.Monsters.MonsterEffectTemplates;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The pooled effects and skill objects of the mini-bosses: their hit, skill and death bursts, the
/// shots, the queen bee's sting and poison bolt, the frozen king's ice ball (its frozen ground is a
/// monster skill object).
/// </summary>
internal static class MiniBossEffects
{
    /// <summary>
    /// The palette is shared across bosses, so a change here recolours every effect that names the
    /// colour. One-off tints are written inline in the table instead.
    /// </summary>
    private static readonly Color Wood = Color.FromHex("#8fd36a");
    private static readonly Color Ice = Color.FromHex("#a6e4ff");
    /// <summary>
    /// Used by the flame king, the flame golem and the magma elemental's first shot and skill
    /// burst; that elemental's second shot has its own yellow.
    /// </summary>
    private static readonly Color Fire = Color.FromHex("#ff8a3a");
    /// <summary>
    /// Read only by the poison bolt's builder, while the queen bee's shot, explosion and sting use
    /// the honey colour.
    /// </summary>
    private static readonly Color Poison = Color.FromHex("#9be23c");
    private static readonly Color Honey = Color.FromHex("#f5c542");
    private static readonly Color Blood = Color.FromHex("#d8486a");
    /// <summary>
    /// Shared by the assassin's transformation, the dark golem's effects and two of the other
    /// bursts.
    /// </summary>
    private static readonly Color Shadow = Color.FromHex("#6a5a9a");
    private static readonly Color Stone = Color.FromHex("#b09a78");
    private static readonly Color Metal = Color.FromHex("#c8d2e0");

    /// <summary>
    /// Pairs each pool type with the callback that dresses its template. The lambdas read the
    /// colours when they run, not when the table is made. An array does not reject a repeated type
    /// as a dictionary would, so keep each type to a single row. The ice ball's row adds only a
    /// square glow of 1.2 by 1.2, with no lifetime set here.
    /// </summary>
    private static readonly (PoolObjectType Type, Action<SceneObject> Build)[] Effects =
    [
        (PoolObjectType.Effect_Attack_KingWoodie, root => Burst(root, Wood, 14, "fx_circle", 0.4f)),
        (PoolObjectType.Effect_Attack_KingWoodie_2, root => Burst(root, Wood, 18, "fx_ring", 0.5f)),
        (PoolObjectType.Effect_Attack_KingWoodie_Skill, root => Burst(root, Wood, 30, "fx_ring", 0.8f)),
        (PoolObjectType.Effect_Dead_KingSlime, root => Burst(root, Wood, 26, "fx_circle", 0.7f)),
        (PoolObjectType.Effect_Attack_IceSlime_Skill, root => Burst(root, Ice, 14, "fx_spark", 0.4f)),
        (PoolObjectType.Effect_Attack_KingIce_2, root => Burst(root, Ice, 18, "fx_ring", 0.5f)),
        (PoolObjectType.Effect_Attack_KingIce_Skill_IceBall, root => GlowSprite.AddTo(root, Ice, new Vector2(1.2f))),
        (PoolObjectType.Effect_Dead_KingIcie, root => Burst(root, Ice, 26, "fx_spark", 0.7f)),
        (PoolObjectType.Effect_Attack_BigFireSlime_Skill, root => Burst(root, Fire, 14, "fx_glow", 0.4f)),
        (PoolObjectType.Effect_Attack_KingFlamie_2, root => Burst(root, Fire, 18, "fx_ring", 0.5f)),
        (PoolObjectType.Effect_Attack_KingFlamie_Skill, root => Burst(root, Fire, 30, "fx_glow", 0.8f)),
        (PoolObjectType.Effect_Dead_KingFlamie, root => Burst(root, Fire, 26, "fx_glow", 0.7f)),
        (PoolObjectType.Effect_Attack_QueenBee, root => Shot(root, Honey)),
        (PoolObjectType.Effect_Attack_QueenBee_Explosion, root => Burst(root, Honey, 12, "fx_ring", 0.4f)),
        (PoolObjectType.Effect_Attack_QueenBee_Skill, Sting),
        (PoolObjectType.PoisonStingObject, PoisonBolt),
        (PoolObjectType.Effect_Attack_DevilSpirit, root => Shot(root, Blood)),
        (PoolObjectType.Effect_Attack_DevilSpirit_Explosion, root => Burst(root, Blood, 14, "fx_ring", 0.4f)),
        (PoolObjectType.Effect_Attack_DevilSpirit_Skill, root => Burst(root, Blood, 34, "fx_ring", 0.8f)),
        (PoolObjectType.Effect_Transform_Assassin_MiniBoss, root => Burst(root, Shadow, 20, "fx_circle", 0.4f)),
        (PoolObjectType.Effect_Knight_Hit, root => Burst(root, Color.FromHex("#ffe6a0"), 10, "fx_spark", 0.3f)),
        (PoolObjectType.As13, root => Burst(root, Color.FromHex("#ffd060"), 18, "fx_spark", 0.5f)),
        (PoolObjectType.As16, root => Burst(root, Shadow, 18, "fx_glow", 0.5f)),
        (PoolObjectType.As19, root => Burst(root, Shadow, 30, "fx_ring", 0.7f)),
        (PoolObjectType.Effect_Attack_AngelSpirit, root => Shot(root, Color.FromHex("#fff4c0"))),
        (PoolObjectType.Effect_Attack_AngelSpirit_Skill, root => Burst(root, Color.FromHex("#9bf0a0"), 30, "fx_ring", 0.8f)),
        (PoolObjectType.Effect_Attack_Golem, root => Burst(root, Stone, 14, "fx_circle", 0.4f)),
        (PoolObjectType.Effect_Attack_Golem_Skill, root => Burst(root, Stone, 30, "fx_ring", 0.7f)),
        (PoolObjectType.Effect_Attack_Golem_Skill_3_1, root => Shot(root, Stone)),
        (PoolObjectType.Effect_Attack_Golem_Skill_3_2, root => Burst(root, Stone, 18, "fx_circle", 0.5f)),
        (PoolObjectType.Effect_Attack_IceGolem, root => Burst(root, Ice, 14, "fx_spark", 0.4f)),
        (PoolObjectType.Effect_Attack_IceGolem_Skill, root => Burst(root, Ice, 30, "fx_ring", 0.7f)),
        (PoolObjectType.Effect_Attack_IceGolem_Skill_2, root => Burst(root, Ice, 40, "fx_spark", 0.9f)),
        (PoolObjectType.Effect_Attack_FlameGolem, root => Burst(root, Fire, 14, "fx_glow", 0.4f)),
        (PoolObjectType.Effect_Attack_FlameGolem_Skill, root => Burst(root, Fire, 30, "fx_ring", 0.7f)),
        (PoolObjectType.Effect_Attack_FlameGolem_Skill_2, root => Burst(root, Fire, 40, "fx_glow", 0.9f)),
        (PoolObjectType.Effect_Attack_DarkGolem, root => Burst(root, Shadow, 14, "fx_circle", 0.4f)),
        (PoolObjectType.Effect_Attack_DarkGolem_Skill, root => Burst(root, Shadow, 30, "fx_ring", 0.7f)),
        (PoolObjectType.Effect_Attack_MachineGolem_Skill, root => Burst(root, Metal, 30, "fx_spark", 0.7f)),
        (PoolObjectType.Effect_Attack_MachineGolem_Skill_2, root => Burst(root, Metal, 40, "fx_ring", 0.9f)),
        (PoolObjectType.Effect_Attack_BigBlueElemental_1, root => Shot(root, Color.FromHex("#5ab8ff"), 0.8f)),
        (PoolObjectType.Effect_Attack_BigBlueElemental_2, root => Shot(root, Color.FromHex("#d0f4ff"), 0.8f)),
        (PoolObjectType.Effect_Attack_BigBlueElemental_Skill, root => Burst(root, Color.FromHex("#5ab8ff"), 40, "fx_ring", 0.9f)),
        (PoolObjectType.Effect_Attack_MagmaElemental_1, root => Shot(root, Fire, 0.8f)),
        (PoolObjectType.Effect_Attack_MagmaElemental_2, root => Shot(root, Color.FromHex("#ffd040"), 0.8f)),
        (PoolObjectType.Effect_Attack_MagmaElemental_Skill, root => Burst(root, Fire, 40, "fx_glow", 0.9f)),
    ];

    /// <summary>
    /// Builds the group from the given template store and adds it to the pools in one step; call
    /// Group directly when only the group itself is wanted.
    /// </summary>
    public static void AddPools(TemplateStore templates, Pools pools) => pools.AddTypePool(Group(templates));

    /// <summary>The pool group of these effects, each template registered once and built.</summary>
    public static TypePool Group(TemplateStore templates) => MonsterEffectTemplates.Group(templates, "MiniBossEffects", Effects);

    /// <summary>The sting: a honey-coloured spike that glides for 3 s and then goes back to its pool.</summary>
    private static void Sting(SceneObject root)
    {
        // The sprite is 3.5 times as long as it is high (1.4 by 0.4), which gives the spike its
        // shape.
        GlowSprite.AddTo(root, Honey, new Vector2(1.4f, 0.4f));
        root.AddComponent<QueenBeePoisonSting>();
        // The lifetime is taken from the sting's own movement constant, so a change to the glide
        // time also moves the return to the pool and the two cannot drift apart.
        root.AddComponent<PooledEffectLife>().seconds = QueenBeePoisonSting.TIME_MOVE;
    }

    /// <summary>The poison bolt: a green glow with a trigger volume that poisons the heroes it passes through.</summary>
    private static void PoisonBolt(SceneObject root)
    {
        GlowSprite.AddTo(root, Poison, new Vector2(1.1f, 0.5f));
        // The volume sits on the root itself, beside the body and the bolt's behaviour, so all
        // three share one object.
        var volume = root.AddComponent<SphereCollider>();
        // As a trigger it reports overlaps instead of pushing back, which lets the bolt pass
        // through heroes.
        volume.IsTrigger = true;
        volume.Radius = 0.6f;
        // Raised by exactly the radius, so the sphere spans local heights 0 to 1.2 and rests on
        // the root's origin. Change the two together: a radius of 0.8 with this centre would reach
        // 0.2 below the origin.
        volume.Center = new Vector3(0f, 0.6f, 0f);
        // Paired with the trigger sphere in the same way as on the bandit captain's damage zone.
        root.AddComponent<PhysicsBody>();
        // Added last, when the collider and body are already on the object. Unlike the sting, the
        // bolt gets no PooledEffectLife here, so this builder sets no time limit for it.
        root.AddComponent<PoisonStingObject>();
    }
}
