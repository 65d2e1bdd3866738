/*
 * Sets up a scene in which fighters can run on their own, then leaves the rest to
 * SparringDirector. Build registers the fighter and arrow templates, creates the floor, camera and
 * shared services, fills the pools from the templates, and passes stat blocks from the hero and
 * enemy tables to the director. The order matters, since the pool entries look up templates that
 * have to be registered first. One monster index links the clip table, the body shape, the pool
 * name and the table row, so these four must stay in step.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Engine.Resources;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Desktop.Demos.Fighters;

/// <summary>
/// The fighters sandbox: three knights grown to their levels against forest monsters grown to theirs,
/// trading hits through their clips: misses, larger critical numbers, health bars with their trailing
/// bar, deaths at 1 hit point, fading and the return to the pool, then a new wave from the pool; a
/// heal for the heroes every few seconds shows the heal icon. An archer's arrows chase their targets
/// and hit; every few seconds a monster is stunned (it stops, stars over its head) and another frozen
/// (it slows, in an ice block) until the debuff ends.
/// </summary>
public sealed class FightersDemo : IDemo
{
    /// <summary>
    /// Used both for the floor and for the director's spawn points, so that fighters appear
    /// standing on the ground.
    /// </summary>
    public const float FloorHeight = 5f;
    /// <summary>
    /// Each name is both the template's key and the key by which the director and the archer spawn
    /// from the pool.
    /// </summary>
    public const string KnightPool = "Fighter_Knight";
    public const string ArcherPool = "Fighter_Archer";
    public const string ArrowPool = "Projectile_Arrow";

    public string Name => "fighters";

    public string Description => "knights and forest monsters with grown stat blocks trading hits by the damage model, with bars and hit numbers";

    /// <summary>
    /// The kind is an index into FighterClips.ForestRegulars, so kind 0 gives "Fighter_Monster_0".
    /// </summary>
    public static string MonsterPool(int kind) => FormattableString.Invariant($"Fighter_Monster_{kind}");

    public void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        // Has to come before the pool entries below, which fetch these templates by name.
        RegisterTemplates(engine.Templates);

        var floor = new SceneObject("Floor").AddComponent<EnvironmentFloor>();
        floor.Height = FloorHeight;
        var camera = new SceneObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0f, 10.5f, 9f);
        camera.Transform.LookAt(new Vector3(0f, 5.5f, 21f));
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 45f;
        lens.Clear = CameraClear.Sky;

        var style = new SceneObject("UIConfig").AddComponent<UIConfig>();
        style.healthBarColorList =
        [
            new Color(0.3f, 0.85f, 0.35f), new Color(0.95f, 0.85f, 0.3f),
            new Color(0.9f, 0.25f, 0.2f), new Color(1f, 0.7f, 0.4f),
        ];
        FighterBuilder.BuildHud(new SceneObject("Hit Numbers"), 24);
        var data = new SceneObject("GameData").AddComponent<GameData>();
        data.dataStatusIcon.listStatusIcon = StatusIcons.IconList();

        new SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        var pools = new SceneObject("Pools").AddComponent<Pools>();
        // The totals follow what the director sends out: three knights, one archer, and waves of
        // five monsters of consecutive kinds, which need at most two of a kind as long as there
        // are three or more kinds.
        pools.lstTypeOfPool =
        [
            new TypePool { keyName = "Heroes", lstPrefab = [Entry(engine.Templates, KnightPool, 3), Entry(engine.Templates, ArcherPool, 1)] },
            new TypePool { keyName = "Projectiles", lstPrefab = [Entry(engine.Templates, ArrowPool, 6)] },
            new TypePool { keyName = "Monster", lstPrefab = Enumerable.Range(0, FighterClips.ForestRegulars.Length).Select(k => Entry(engine.Templates, MonsterPool(k), 2)).ToList() },
        ];

        var tables = Tables();
        var director = new SceneObject("Sparring Director").AddComponent<SparringDirector>();
        // The class value is used as a row index, so the rows of the hero table must be in the
        // order of ClassType.
        director.knight = CharactersScriptableObject.LoadProperties(tables.heroes[(int)ClassType.Knight]);
        director.archer = CharactersScriptableObject.LoadProperties(tables.heroes[(int)ClassType.Archer]);
        // Row k supplies the stats for monster kind k. With fewer rows than clip entries the array
        // is shorter, and the director, which wraps at the array's length, then leaves out the
        // kinds without stats.
        director.monsters = tables.monsters.Take(FighterClips.ForestRegulars.Length).Select(CharactersScriptableObject.LoadProperties).ToArray();
        director.floorHeight = FloorHeight;
    }

    private static StructPrefab Entry(TemplateStore templates, string name, int total) => new() { prefab = templates.Get(name), total = total };

    /// <summary>
    /// Skips names that are already registered, so that building the demo again with the same
    /// template store doesn't register them twice.
    /// </summary>
    private static void RegisterTemplates(TemplateStore templates)
    {
        if (!templates.IsRegistered(KnightPool))
            templates.Register(KnightPool, root => Fighter<BaseCharacter>(root, FighterClips.Knight, m => PreviewShapes.Hero(m, ClassType.Knight), TypeCharacter.Hero, AttackType.Melee));
        // The archer plays the knight's clips; what differs is its body, its attack type and
        // SparringArcher's hit frame, which fires an arrow.
        if (!templates.IsRegistered(ArcherPool))
            templates.Register(ArcherPool, root => Fighter<SparringArcher>(root, FighterClips.Knight, m => PreviewShapes.Hero(m, ClassType.Archer), TypeCharacter.Hero, AttackType.Ranger));
        if (!templates.IsRegistered(ArrowPool)) templates.Register(ArrowPool, Arrow);
        for (int kind = 0; kind < FighterClips.ForestRegulars.Length; kind++)
        {
            // The lambda runs later and would otherwise share the loop variable, which by then
            // equals the array's length and would index past its end. The copy gives each template
            // its own kind.
            int k = kind;
            if (templates.IsRegistered(MonsterPool(k))) continue;
            templates.Register(MonsterPool(k), root => Fighter<BaseCharacter>(root, FighterClips.ForestRegulars[k], m => PreviewShapes.Monster(m, k), TypeCharacter.Monster, AttackType.Melee));
        }
    }

    /// <summary>A pale shaft with a dark head, pointing along its flight.</summary>
    private static void Arrow(SceneObject root)
    {
        var model = root.AddComponent<ShapeModel>();
        model.Add(new ShapePart(ShapeKind.Cylinder, Vector3.Zero, new Vector3(0.06f, 0.06f, 0.7f), new Color(0.85f, 0.75f, 0.55f)))
            .Add(new ShapePart(ShapeKind.Cone, new Vector3(0f, 0f, 0.4f), new Vector3(0.14f, 0.14f, 0.18f), new Color(0.3f, 0.3f, 0.35f)));
        root.AddComponent<HeroAttackProjectile>().speed = 14f;
    }

    /// <summary>
    /// Shared recipe for all fighter templates; T selects the character class, which is
    /// SparringArcher for the archer. The label gets only its place and side colour here, since
    /// name and level change with each spawn.
    /// </summary>
    private static void Fighter<T>(SceneObject root, FighterClipTable clips, Action<ShapeModel> body, TypeCharacter side, AttackType attack)
        where T : BaseCharacter, new()
    {
        var fighter = FighterBuilder.Build<T>(root, clips, body, side);
        fighter.attackType = attack;
        var label = root.AddComponent<WorldLabel>();
        label.Offset = new Vector3(0f, 3.1f, 0f);
        label.FontSize = 16f;
        label.Color = side == TypeCharacter.Hero ? new Color(0.85f, 0.95f, 1f) : new Color(1f, 0.85f, 0.75f);
        // SparringFighter reads this reference every frame without a null check, so it must be set
        // when the fighter is built.
        root.AddComponent<SparringFighter>().fighter = fighter;
    }

    /// <summary>
    /// Reads both tables from the resources of the assembly that holds CSVLoad, which has to be
    /// registered before the first read.
    /// </summary>
    private static (List<Vintrel.Game.Data.CsvRow> heroes, List<Vintrel.Game.Data.CsvRow> monsters) Tables()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var source = new TableTextSource(builtIn, null, static () => false);
        return (CSVReader.Read(source, "Heroes"), CSVReader.Read(source, "Enemies"));
    }
}
