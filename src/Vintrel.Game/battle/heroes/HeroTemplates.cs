using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The pooled hero of a class: its figure, clips, weapon point and automatic play. The knight is a
/// <see cref="HeroKnight"/> with its hit and landing effects; the classes without a skill of their own
/// yet are plain <see cref="BaseUserHero"/>s fighting by the hero rules (melee or ranged by class).
/// </summary>
public static class HeroTemplates
{
    /// <summary>The right hand, where the weapon model sits.</summary>
    public static readonly Vector3 HandPoint = new(0.36f, 0.9f, 0.12f);

    public static BaseUserHero Build(SceneObject root, ClassType classType)
    {
        BaseUserHero hero = classType switch
        {
            ClassType.Knight => Knight(root),
            ClassType.Assassin => FighterBuilder.Build<BaseUserHero>(root, HeroClips.Melee, Body(classType), TypeCharacter.Hero),
            _ => FighterBuilder.Build<BaseUserHero>(root, HeroClips.Ranged, Body(classType), TypeCharacter.Hero),
        };
        hero.classCharacter = classType;
        hero.attackType = classType is ClassType.Knight or ClassType.Assassin ? AttackType.Melee : AttackType.Ranger;
        var hand = new SceneObject("Weapon Point", root.Transform);
        hand.Transform.LocalPosition = HandPoint;
        hero.listWeaponPos = [hand.Transform];
        hero.currentWeapon = new SceneObject?[1];
        hero.InitEffectWhenUseSkill();
        root.AddComponent<HeroAutoAI>();
        return hero;
    }

    private static Action<ShapeModel> Body(ClassType classType) => model => PreviewShapes.Hero(model, classType);

    private static HeroKnight Knight(SceneObject root)
    {
        HeroKnight knight = FighterBuilder.Build<HeroKnight>(root, HeroClips.Knight, Body(ClassType.Knight), TypeCharacter.Hero);
        var groups = new ListEffectAttack[HeroKnight.LANDING_GROUP + 1];
        for (int g = 0; g < groups.Length; g++)
        {
            groups[g] = new ListEffectAttack { effectAttack = [g == HeroKnight.LANDING_GROUP ? Landing(root) : Slash(root, g)] };
        }
        knight.listEffect = groups;
        return knight;
    }

    /// <summary>A short arc of light in front of the knight, shown by a hit frame and hidden after a moment.</summary>
    private static SceneObject Slash(SceneObject root, int group)
    {
        var slash = new SceneObject("Slash " + group, root.Transform);
        slash.Transform.LocalPosition = new Vector3(0f, 1f + group * 0.1f, 0.7f);
        slash.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f * group - 45f);
        slash.AddComponent<ShapeModel>().Add(new ShapePart(ShapeKind.Box, Vector3.Zero, new Vector3(0.08f, 1.1f, 0.05f), new Color(1f, 0.95f, 0.7f)));
        slash.AddComponent<HideAfter>();
        slash.SetActive(false);
        return slash;
    }

    /// <summary>A flat ring of dust around the knight's feet where it lands.</summary>
    private static SceneObject Landing(SceneObject root)
    {
        var ring = new SceneObject("Landing", root.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Sprite = ControlTarget.CIRCLE_SPRITE;
        sprite.Size = new Vector2(3f);
        sprite.Color = new Color(0.9f, 0.8f, 0.55f, 0.9f);
        ring.AddComponent<HideAfter>().seconds = 0.5f;
        ring.SetActive(false);
        return ring;
    }
}
