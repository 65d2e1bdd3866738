using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The battle's weapon models: one shape-model template per row of the weapon-model table (class,
/// weapon id, model name, and for a bow the skill animation it plays), carrying its class's weapon
/// component, entered in the scene data by class and id; and the knight's casting effect.
/// </summary>
public static class WeaponModelSet
{
    public const string TABLE = "WeaponModels";
    public const string CAST_EFFECT_KNIGHT = "Effect_Cast_Knight";

    /// <summary>Registers the templates once per engine and fills the scene data's weapon lists from the table rows.</summary>
    public static void Fill(GameData data, TemplateStore templates, IReadOnlyList<CsvRow> rows)
    {
        if (!templates.IsRegistered(CAST_EFFECT_KNIGHT)) templates.Register(CAST_EFFECT_KNIGHT, CastEffect);
        data.effectCastSkillKnight ??= templates.Get(CAST_EFFECT_KNIGHT);
        var byClass = new Dictionary<ClassType, List<WeaponObject>>();
        foreach (CsvRow row in rows)
        {
            var (classType, id, name, template) = Template(templates, row);
            if (!byClass.TryGetValue(classType, out var list)) byClass[classType] = list = [];
            list.Add(new WeaponObject { name = name, id = id, weapon = template });
        }
        data.dataWeapon.weaponByType = byClass.Select(pair => new WeaponCharacter { typeCharacter = pair.Key, listWeapon = pair.Value.ToArray() }).ToArray();
    }

    /// <summary>Registers and builds every row's template once per engine, so that a later <see cref="Fill"/> finds them made.</summary>
    public static void BuildTemplates(TemplateStore templates, IReadOnlyList<CsvRow> rows)
    {
        foreach (CsvRow row in rows) Template(templates, row);
    }

    private static (ClassType Class, int Id, string Name, SceneObject Template) Template(TemplateStore templates, CsvRow row)
    {
        ClassType classType = row.GetEnum<ClassType>("Class");
        int id = row.GetInt("IdWeapon");
        string name = row.GetText("Model");
        TypeAnimSkill bowAnimation = classType == ClassType.Archer ? row.GetEnum<TypeAnimSkill>("SkillAnimation") : TypeAnimSkill.StraightShot;
        if (!templates.IsRegistered(name)) templates.Register(name, root => Model(root, classType, id, bowAnimation));
        return (classType, id, name, templates.Get(name));
    }

    /// <summary>The table as <paramref name="tables"/> hold it; empty without tables.</summary>
    public static IReadOnlyList<CsvRow> ShippedRows(CSVLoad? tables) => tables == null ? [] : tables.GetDataCSV(TABLE);

    private static void Model(SceneObject root, ClassType classType, int id, TypeAnimSkill bowAnimation)
    {
        var model = root.AddComponent<ShapeModel>();
        PreviewShapes.Weapon(model, classType, id);
        root.AddComponent<SetShaderCharacter>().model = model;
        switch (classType)
        {
            case ClassType.Knight:
                var cast = new SceneObject("Cast Point", root.Transform);
                cast.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
                root.AddComponent<KnightWeapon>().effectCastPosition = cast.Transform;
                break;
            case ClassType.Cleric:
                root.AddComponent<ClericWeapon>();
                break;
            case ClassType.Mage:
                var start = new SceneObject("Skill Point", root.Transform);
                start.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
                root.AddComponent<MageWeapon>().posSkill = start.Transform;
                break;
            case ClassType.Archer:
                Bow(root).typeAnimSkill = bowAnimation;
                break;
        }
    }

    private static ArcherWeapon Bow(SceneObject root)
    {
        var bow = root.AddComponent<ArcherWeapon>();
        bow.posBow1 = Point(root, "Upper Tip", new Vector3(0f, 0.85f, -0.12f));
        bow.posBow2 = Point(root, "Lower Tip", new Vector3(0f, 0f, -0.12f));
        bow.posBow3 = Point(root, "String", new Vector3(0f, 0.42f, -0.12f));
        bow.upperString = new SceneObject("Upper String", root.Transform).AddComponent<WorldLine>();
        bow.lowerString = new SceneObject("Lower String", root.Transform).AddComponent<WorldLine>();
        bow.colorLine = new Color(0.95f, 0.92f, 0.8f);
        return bow;
    }

    private static Transform Point(SceneObject root, string name, Vector3 local)
    {
        var point = new SceneObject(name, root.Transform);
        point.Transform.LocalPosition = local;
        return point.Transform;
    }

    /// <summary>A pale blue glow ringed by sparks around the blade.</summary>
    private static void CastEffect(SceneObject root)
    {
        var glow = root.AddComponent<ShapeModel>();
        glow.Add(new ShapePart(ShapeKind.Sphere, Vector3.Zero, new Vector3(0.45f), new Color(0.55f, 0.8f, 1f)));
        for (int i = 0; i < 4; i++)
        {
            float angle = i * MathF.Tau / 4f;
            glow.Add(new ShapePart(ShapeKind.Sphere, new Vector3(MathF.Cos(angle) * 0.4f, 0f, MathF.Sin(angle) * 0.4f), new Vector3(0.12f), new Color(1f, 1f, 0.8f)));
        }
    }
}
