using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Resources;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Desktop.Demos.Skills;

/// <summary>
/// The skills sandbox: four scripted heroes with their weapons and level-3 skills from the skill table
/// take turns against a pack of training monsters. Each cast slows the battle to 0.1 for 1.5 s of real
/// time, shows its ground sign growing and blinking, and the executor's timed hit area damages every
/// monster inside with floating numbers: the knight's cone, the mage's circle, the archer's exploding
/// bolt, and the cleric's prayer whose buff reaches every ally.
/// </summary>
public sealed class SkillsDemo : IDemo
{
    public const float FloorHeight = 5f;
    public const string HeroPool = "Skill_Hero_";
    public const string DummyPool = "Skill_Dummy";
    public const int WeaponLevel = 3;

    /// <summary>The skill row each hero casts: the knight's cone, the mage's circle, the archer's bolt, the cleric's prayer.</summary>
    private static readonly (ClassType Hero, int SkillId, SkillObjectLook Look)[] Cast =
    [
        (ClassType.Knight, 1, SkillObjectLook.Burst), (ClassType.Mage, 76, SkillObjectLook.Burst),
        (ClassType.Archer, 38, SkillObjectLook.Bomb), (ClassType.Cleric, 20, SkillObjectLook.Aura),
    ];

    public string Name => "skills";

    public string Description => "scripted heroes cast their levelled skills: signs, slow motion, timed hit areas, buffs and exploding bolts";

    public void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        var floor = new SceneObject("Floor").AddComponent<EnvironmentFloor>();
        floor.Height = FloorHeight;
        var camera = new SceneObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0f, 12f, 8f);
        camera.Transform.LookAt(new Vector3(0f, 5.5f, 20f));
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 45f;
        lens.Clear = CameraClear.Sky;

        var style = new SceneObject("UIConfig").AddComponent<UIConfig>();
        style.healthBarColorList = [new Color(0.3f, 0.85f, 0.35f), new Color(0.95f, 0.85f, 0.3f), new Color(0.9f, 0.25f, 0.2f), new Color(1f, 0.7f, 0.4f)];
        FighterBuilder.BuildHud(new SceneObject("Hit Numbers"), 48);
        var data = new SceneObject("GameData").AddComponent<GameData>();
        data.dataStatusIcon.listStatusIcon = StatusIcons.IconList();
        new SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        new SceneObject("GameController").AddComponent<GameController>();
        new SceneObject("Signs").AddComponent<BossSignalController>();

        var rows = SkillRows();
        var templates = engine.Templates;
        var heroes = new List<StructPrefab>();
        var director = new SceneObject("Skill Director").AddComponent<SkillDirector>();
        foreach (var (hero, skillId, _) in Cast)
        {
            var skill = ((SkillInfo)rows[skillId].Clone()).SetupLevel(WeaponLevel);
            // the table's prayers select their allies by size (0 one, 5 all): this one reaches all
            if (skill.skillType == SkillType.ClericBuff) skill.size = 5f;
            var name = HeroPool + hero;
            if (!templates.IsRegistered(name)) templates.Register(name, root => ScriptedSkillHero.Build(root, hero));
            heroes.Add(new StructPrefab { prefab = templates.Get(name), total = 1 });
            director.skills.Add(skill);
        }
        if (!templates.IsRegistered(DummyPool))
            templates.Register(DummyPool, root => FighterBuilder.Build<TrainingDummy>(root, FighterClips.ForestRegulars[1], m => PreviewShapes.Monster(m, 2), TypeCharacter.Monster));
        var pools = new SceneObject("Pools").AddComponent<Pools>();
        pools.lstTypeOfPool =
        [
            new TypePool { keyName = "Heroes", lstPrefab = heroes },
            new TypePool { keyName = "Monster", lstPrefab = [new StructPrefab { prefab = templates.Get(DummyPool), total = 8 }] },
            SkillObjectTemplates.PoolsFor(templates, Cast.Select((c, i) => (c.Hero, director.skills[i], c.Look)), 4),
        ];
        director.heroPools = Cast.Select(c => HeroPool + c.Hero).ToArray();
        director.dummyPool = DummyPool;
        director.floorHeight = FloorHeight;
    }

    private static SkillInfo[] SkillRows()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var source = new TableTextSource(builtIn, null, static () => false);
        return CSVReader.Read(source, "Skills", true).Select(row => new SkillInfo(row, _ => string.Empty)).ToArray();
    }
}
