/*
 * Files shape-model builders in a template store under string names, then wraps the stored
 * templates in pool groups. Groups fetches them by the same names while it builds its lists, so
 * Register has to run first on the same store. Each builder receives an empty root and adds the
 * shape, then whatever behaviour, body and collider that kind needs. Heroes and menu models share
 * the weapon anchor set up by MenuModel.
 */
using System.Numerics;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;

namespace Vintrel.Game.Assets;

/// <summary>
/// Shape-model templates for the pooled heroes, menu models and monsters and the tap effect, until
/// the battle subsystems bring their own, with the pool groups that hold them.
/// </summary>
public static class AssetTemplates
{
    private static readonly Vector3 WeaponHand = new(0.4f, 1.0f, 0.1f);
    private static readonly ClassType[] Classes = [ClassType.Knight, ClassType.Archer, ClassType.Assassin, ClassType.Mage, ClassType.Cleric];

    public static void Register(TemplateStore templates)
    {
        foreach (var classType in Classes)
        {
            templates.Register(classType.ToString(), root => Character(root, classType));
            // ManagePositionModelInUI spawns by this same "ModelUI" plus class string, so a change
            // to the prefix has to be made in both places and in Groups.
            templates.Register("ModelUI" + classType, root =>
            {
                PreviewShapes.Hero(root.AddComponent<ShapeModel>(), classType);
                MenuModel(root, classType);
            });
        }

        for (var i = 0; i <= 50; i++)
        {
            // A for loop has one variable for all its passes, so a builder run after the loop
            // would see i as 51; the copy keeps its own number.
            var index = i;
            templates.Register(string.Format(CultureInfo.InvariantCulture, "Monster_{0}", index), root =>
            {
                PreviewShapes.Monster(root.AddComponent<ShapeModel>(), index);
                root.AddComponent<PhysicsBody>();
                root.AddComponent<BoxCollider>();
            });
        }

        templates.Register(nameof(PoolObjectType.Effect_Touch), root =>
        {
            var burst = root.AddComponent<ParticleEmitter>();
            // With a rate of 0 the emission comes from the burst alone: 12 particles at time 0,
            // not repeated.
            burst.Settings = burst.Settings with { Looping = false, Rate = 0, Duration = 0.5f, Bursts = [new ParticleBurst(0f, 12)] };
            root.AddComponent<ParticleRenderer>();
        });
    }

    /// <summary>Pool groups over the templates: heroes, menu models, the first monsters and the tap effect.</summary>
    public static List<TypePool> Groups(TemplateStore templates, int monsters = 8) =>
    [
        new() { keyName = "Heroes", lstPrefab = Classes.Select(c => Entry(templates, c.ToString(), 1)).ToList() },
        new() { keyName = "ModelUI", lstPrefab = Classes.Select(c => Entry(templates, "ModelUI" + c, 1)).ToList() },
        new() { keyName = "Monster", lstPrefab = Enumerable.Range(0, monsters).Select(i => Entry(templates, string.Format(CultureInfo.InvariantCulture, "Monster_{0}", i), 1)).ToList() },
        new() { keyName = "Effects", lstPrefab = [Entry(templates, nameof(PoolObjectType.Effect_Touch), 5)] },
    ];

    /// <summary>The menu model behaviour with one weapon anchor at the right hand.</summary>
    private static void MenuModel(SceneObject root, ClassType classType)
    {
        // HeroInUI.SetWeapon makes one copy per anchor, so this single anchor means one held
        // weapon.
        var hand = new SceneObject("WeaponAnchor", root.Transform);
        hand.Transform.LocalPosition = WeaponHand;
        var model = root.AddComponent<HeroInUI>();
        model.typeCharacter = classType;
        model.listWeaponPos = [hand.Transform];
    }

    private static StructPrefab Entry(TemplateStore templates, string name, int total) => new() { prefab = templates.Get(name), total = total };

    private static void Character(SceneObject root, ClassType classType)
    {
        PreviewShapes.Hero(root.AddComponent<ShapeModel>(), classType);
        MenuModel(root, classType);
        root.AddComponent<PhysicsBody>();
        root.AddComponent<BoxCollider>();
    }
}
