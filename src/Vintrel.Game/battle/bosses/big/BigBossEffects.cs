using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using static Vintrel.Game.Battle.Monsters.MonsterEffectTemplates;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The pooled effects of the big bosses: the griffin's fake shadow and its four pattern effects (the first two strike the ground).</summary>
internal static class BigBossEffects
{
    public const float STRIKE_LIFE = 1f;
    public const float SHADOW_LIFT = 0.52f;

    private static readonly Color Wind = Color.FromHex("#dff4ff");
    private static readonly Color Storm = Color.FromHex("#9fd0ff");
    private static readonly Color Feather = Color.FromHex("#f2c94c");

    private static readonly (PoolObjectType Type, Action<SceneObject> Build)[] Effects =
    [
        (PoolObjectType.FakeShadow, FakeShadow),
        (PoolObjectType.Effect_Attack_Griffin_1, root => Strike(root, Wind, 2f, 1.5f)),
        (PoolObjectType.Effect_Attack_Griffin_2, root => Strike(root, Storm, 2.5f, 2.5f)),
        (PoolObjectType.Effect_Attack_Griffin_3, root => Burst(root, Wind, 36, "fx_ring", 0.8f)),
        (PoolObjectType.Effect_Attack_Griffin_4, root => Burst(root, Feather, 40, "fx_spark", 0.9f)),
    ];

    public static void AddPools(TemplateStore templates, Pools pools) => MonsterEffectTemplates.AddPools(templates, pools, "BigBossEffects", Effects);

    /// <summary>A dark blot on the floor under the descending griffin, until the descent takes it back.</summary>
    private static void FakeShadow(SceneObject root)
    {
        var blot = new SceneObject("Blot", root.Transform);
        blot.Transform.LocalPosition = new Vector3(0f, SHADOW_LIFT, 0f);
        blot.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var sprite = blot.AddComponent<SpriteRenderer>();
        sprite.Sprite = FighterBuilder.ShadowSprite;
        sprite.Size = new Vector2(3.2f, 2.4f);
    }

    /// <summary>A ring of wind on the ground that strikes the heroes within its radius, then a burst.</summary>
    private static void Strike(SceneObject root, Color color, float radius, float factor)
    {
        var ring = new SceneObject("Ring", root.Transform);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        GlowSprite.AddTo(ring, color.WithAlpha(0.7f), new Vector2(radius * 2f), "fx_ring");
        AddSparks(root, color, 30, "fx_spark", 0.7f, new Vector3(0f, -3f, 0f), Vector3.UnitY, 60f);
        GriffinStrike strike = root.AddComponent<GriffinStrike>();
        strike.radius = radius;
        strike.damageFactor = factor;
        root.AddComponent<PooledEffectLife>().seconds = STRIKE_LIFE;
    }
}
