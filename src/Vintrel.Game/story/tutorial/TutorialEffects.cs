using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Story;

/// <summary>
/// The pooled effects of the tutorial battles: the violet flare of the assassin's rebirth, a glow on
/// the ground under rising sparks that goes back to its pool after a while.
/// </summary>
internal static class TutorialEffects
{
    public const float REBORN_SECONDS = 3f;

    private static readonly Color Reborn = Color.FromHex("#b78cff");

    private static readonly (PoolObjectType Type, Action<SceneObject> Build)[] Effects =
    [
        (PoolObjectType.Effect_Assassin_Reborn, root => Glow(root, Reborn, 2.8f, "fx_ring", REBORN_SECONDS)),
    ];

    public static void AddPools(TemplateStore templates, Pools pools) => pools.AddTypePool(Group(templates));

    /// <summary>The pool group of these effects, each template registered once and built.</summary>
    public static TypePool Group(TemplateStore templates) => MonsterEffectTemplates.Group(templates, "TutorialEffects", Effects);

    /// <summary>A soft glow on the ground under rising sparks.</summary>
    private static void Glow(SceneObject root, Color color, float size, string spark, float seconds)
    {
        GlowSprite.AddTo(root, color.WithAlpha(0.7f), new Vector2(size));
        MonsterEffectTemplates.AddSparks(root, color, 28, spark, seconds * 0.6f, new Vector3(0f, 1.5f, 0f), Vector3.UnitY, 40f);
        root.AddComponent<PooledEffectLife>().seconds = seconds;
    }
}
