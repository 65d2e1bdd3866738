using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The pooled hero of a class: its figure, clips, weapon point, automatic play and the effects its
/// class shows (the knight's and assassin's hit arcs and the knight's landing dust, the archer's
/// drawing hand and casting glows, the mage's debut landing ring).
/// </summary>
public static class HeroTemplates
{
    /// <summary>The right hand, where the weapon model sits.</summary>
    public static readonly Vector3 HandPoint = new(0.36f, 0.9f, 0.12f);
    /// <summary>The archer's drawing hand, behind the bow.</summary>
    public static readonly Vector3 DrawingHand = new(0.1f, 1.25f, -0.25f);
    /// <summary>Where the first class stands during a big boss's entrance; each next class one step deeper.</summary>
    public static readonly Vector3 BigBossCinematicStand = new(-6f, 5f, 16.5f);
    public const float BIG_BOSS_CINEMATIC_DEPTH_STEP = 2f;
    private static readonly Color KnightLight = new(1f, 0.95f, 0.7f);
    private static readonly Color AssassinLight = new(0.8f, 0.55f, 1f);

    public static BaseUserHero Build(SceneObject root, ClassType classType)
    {
        BaseUserHero hero = classType switch
        {
            ClassType.Knight => Knight(root),
            ClassType.Cleric => FighterBuilder.Build<HeroCleric>(root, HeroClips.Cleric, Body(classType), TypeCharacter.Hero),
            ClassType.Archer => Archer(root),
            ClassType.Assassin => Assassin(root),
            _ => Mage(root),
        };
        Arm(root, hero, classType);
        hero.BigBossCinematicStandPosition = BigBossCinematicStand + new Vector3(0f, 0f, (int)classType * BIG_BOSS_CINEMATIC_DEPTH_STEP);
        hero.BigBossCinematicRotation = new Vector3(0f, 90f, 0f);
        root.AddComponent<HeroAutoAI>();
        return hero;
    }

    /// <summary>What every hero of a class carries, on either side: its class, melee or ranged, the weapon point in its hand and the skill aura.</summary>
    public static void Arm(SceneObject root, BaseHero hero, ClassType classType)
    {
        hero.classCharacter = classType;
        hero.attackType = classType is ClassType.Knight or ClassType.Assassin ? AttackType.Melee : AttackType.Ranger;
        var hand = new SceneObject("Weapon Point", root.Transform);
        hand.Transform.LocalPosition = HandPoint;
        hero.listWeaponPos = [hand.Transform];
        hero.currentWeapon = new SceneObject?[1];
        hero.InitEffectWhenUseSkill();
    }

    /// <summary>The knight's hit arcs, one group per attack variant, and its landing dust as the last group.</summary>
    internal static ListEffectAttack[] KnightEffects(SceneObject root)
    {
        var groups = new ListEffectAttack[HeroKnight.LANDING_GROUP + 1];
        for (int g = 0; g < groups.Length; g++)
        {
            groups[g] = new ListEffectAttack { effectAttack = [g == HeroKnight.LANDING_GROUP ? Ring(root, "Landing", 3f, new Color(0.9f, 0.8f, 0.55f, 0.9f)) : Slash(root, g, KnightLight)] };
        }
        return groups;
    }

    /// <summary>The assassin's two hit arcs.</summary>
    internal static ListEffectAttack[] AssassinEffects(SceneObject root) =>
        [new ListEffectAttack { effectAttack = [Slash(root, 0, AssassinLight)] }, new ListEffectAttack { effectAttack = [Slash(root, 1, AssassinLight)] }];

    /// <summary>The archer's drawing hand behind the bow.</summary>
    public static Transform DrawingHandOf(SceneObject root)
    {
        var hand = new SceneObject("Drawing Hand", root.Transform);
        hand.Transform.LocalPosition = DrawingHand;
        return hand.Transform;
    }

    /// <summary>The ring the archer's sky shot shows.</summary>
    public static SceneObject SkyShotRing(SceneObject root)
    {
        SceneObject ring = Ring(root, "Sky Shot", 2.4f, new Color(0.35f, 0.9f, 0.95f, 0.9f));
        ring.GetComponent<HideAfter>()!.seconds = 0.8f;
        return ring;
    }

    public static Action<ShapeModel> Body(ClassType classType) => model => PreviewShapes.Hero(model, classType);

    private static HeroKnight Knight(SceneObject root)
    {
        HeroKnight knight = FighterBuilder.Build<HeroKnight>(root, HeroClips.Knight, Body(ClassType.Knight), TypeCharacter.Hero);
        knight.listEffect = KnightEffects(root);
        return knight;
    }

    private static HeroAssassin Assassin(SceneObject root)
    {
        HeroAssassin assassin = FighterBuilder.Build<HeroAssassin>(root, HeroClips.Assassin, Body(ClassType.Assassin), TypeCharacter.Hero);
        assassin.listEffect = AssassinEffects(root);
        return assassin;
    }

    private static HeroArcher Archer(SceneObject root)
    {
        HeroArcher archer = FighterBuilder.Build<HeroArcher>(root, HeroClips.Archer, Body(ClassType.Archer), TypeCharacter.Hero);
        archer.handHero = DrawingHandOf(root);
        archer.effectCast = Glow(archer.handHero.SceneObject, "Cast", 0.5f, new Color(0.5f, 0.95f, 1f, 0.9f), 0f);
        archer.effectAfterCast = Glow(archer.handHero.SceneObject, "After Cast", 0.8f, new Color(1f, 1f, 0.8f, 0.8f), 0.25f);
        archer.effectSkyShot = SkyShotRing(root);
        return archer;
    }

    private static HeroMage Mage(SceneObject root)
    {
        HeroMage mage = FighterBuilder.Build<HeroMage>(root, HeroClips.Mage, Body(ClassType.Mage), TypeCharacter.Hero);
        mage.effectDown = Ring(root, "Debut Landing", 2.6f, new Color(0.4f, 0.55f, 1f, 0.9f));
        mage.effectDown.GetComponent<HideAfter>()!.seconds = 0.6f;
        return mage;
    }

    /// <summary>A short arc of light in front of the hero, shown by a hit frame and hidden after a moment.</summary>
    private static SceneObject Slash(SceneObject root, int group, Color light)
    {
        var slash = new SceneObject("Slash " + group, root.Transform);
        slash.Transform.LocalPosition = new Vector3(0f, 1f + group * 0.1f, 0.7f);
        slash.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f * group - 45f);
        slash.AddComponent<ShapeModel>().Add(new ShapePart(ShapeKind.Box, Vector3.Zero, new Vector3(0.08f, 1.1f, 0.05f), light));
        slash.AddComponent<HideAfter>();
        slash.SetActive(false);
        return slash;
    }

    /// <summary>A flat ring on the ground around the hero's feet, hidden again after a moment.</summary>
    private static SceneObject Ring(SceneObject root, string name, float size, Color color)
    {
        var ring = new SceneObject(name, root.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Sprite = ControlTarget.CIRCLE_SPRITE;
        sprite.Size = new Vector2(size);
        sprite.Color = color;
        ring.AddComponent<HideAfter>().seconds = 0.5f;
        ring.SetActive(false);
        return ring;
    }

    /// <summary>A glow at a point; with <paramref name="seconds"/> above 0 it hides itself again after that long.</summary>
    private static SceneObject Glow(SceneObject parent, string name, float size, Color color, float seconds)
    {
        var glow = new SceneObject(name, parent.Transform);
        GlowSprite.AddTo(glow, color, new Vector2(size));
        if (seconds > 0f) glow.AddComponent<HideAfter>().seconds = seconds;
        glow.SetActive(false);
        return glow;
    }
}
