using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Startup;

namespace Vintrel.Desktop.Demos.Heroes;

/// <summary>
/// The heroes sandbox: a hero of one class with its weapon fights training dummies that walk up to it,
/// by its own rules. The skill button fires the class's skill (the knight's leap, the cleric's heal,
/// the archer's shot from the dummy's lane, the assassin's strike from behind, the mage's blast with a
/// camera shake); "Auto play" hands the hero to its behaviour tree and back; "Next class" puts the next
/// class in its place. Drag the hero with the mouse: time slows, a line with green circles follows the
/// pointer (red over a dummy); let go on a dummy to attack it, on the ground to walk there.
/// </summary>
public sealed class HeroesDemo : IDemo
{
    public const float FloorHeight = 5f;
    private const int DummyCount = 3;
    private static readonly Vector3 Start = new(-4f, FloorHeight, 20f);

    public const string NAME = "heroes";

    public string Name => NAME;

    public string Description => "a hero of each class by its rules: dragging, its class skill, automatic play";

    /// <summary>The class the sandbox starts with (--team names it).</summary>
    public ClassType FirstClass { get; set; } = ClassType.Knight;

    public void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        Tables(engine);
        new SceneObject("Floor").AddComponent<EnvironmentFloor>().Height = FloorHeight;
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 11f, 8f);
        camera.Transform.LookAt(new Vector3(0f, 5.5f, 20.5f));
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 50f;
        lens.Clear = CameraClear.Sky;
        camera.AddComponent<CameraShaker>();

        var style = new SceneObject("UIConfig").AddComponent<UIConfig>();
        style.healthBarColorList = [new Color(0.3f, 0.85f, 0.35f), new Color(0.95f, 0.85f, 0.3f), new Color(0.9f, 0.25f, 0.2f), new Color(1f, 0.7f, 0.4f)];
        new SceneObject("GameController").AddComponent<GameController>();
        FighterBuilder.BuildHud(new SceneObject("Hit Numbers"), 16);
        new SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        Signs(engine.Templates);
        new SceneObject("ControlTarget").AddComponent<ControlTarget>();
        var data = new SceneObject("GameData").AddComponent<GameData>();
        WeaponModelSet.Fill(data, engine.Templates, WeaponModelSet.ShippedRows(CSVLoad.s_Instance));

        var keeper = new SceneObject("Training Ground").AddComponent<TrainingGround>();
        keeper.data = data;
        keeper.hero = Hero(data, FirstClass, Start);
        for (int i = 0; i < DummyCount; i++) keeper.dummies.Add(Dummy(keeper, i));
        keeper.Link();
        Buttons(keeper);
    }

    /// <summary>The shipped tables, for the hero's weapon, its skill row and the weapon models.</summary>
    private static void Tables(GameEngine engine)
    {
        if (CSVLoad.s_Instance != null) return;
        var holder = new SceneObject("Tables");
        engine.Scenes.MakePersistent(holder);
        CampaignBattleStart.AddTables(engine, holder, withRecord: false);
    }

    /// <summary>The skills' ground warnings and objects and the basic attacks' projectiles of every class.</summary>
    private static void Signs(TemplateStore templates)
    {
        var pools = new SceneObject("Pools").AddComponent<Pools>();
        var classes = Enumerable.Range(0, (int)ClassType.Limit).Select(c => (ClassType)c).ToArray();
        IReadOnlyList<SkillInfo> rows = CSVLoad.Instance.skillData?.lstSkills ?? [];
        var skills = classes.Select(c => (Hero: c, Id: HeroWeapons.Equipped(c, CSVLoad.Instance).idSkill)).Where(s => s.Id >= 0 && s.Id < rows.Count)
            .Select(s => (s.Hero, Skill: rows[s.Id])).ToList();
        pools.AddTypePool(SkillObjectTemplates.PoolsFor(templates, skills.Select(s => (s.Hero, s.Skill, SkillObjectTemplates.LookOf(s.Skill.skillType))), 2));
        pools.AddTypePool(AttackProjectiles.PoolsFor(templates, skills.Select(s => (s.Hero, (SkillInfo?)s.Skill)), 4));
        new SceneObject("Signs").AddComponent<BossSignalController>();
    }

    /// <summary>A hero of the class at level 10 holding its class's first weapon.</summary>
    private static HeroClassSkill Hero(GameData data, ClassType classType, Vector3 at)
    {
        var root = new SceneObject(classType.ToString());
        root.Transform.Position = at;
        var hero = (HeroClassSkill)HeroTemplates.Build(root, classType);
        hero.centerPosition = new Vector3(-3f, FloorHeight, 20f);
        hero.winPosistion = hero.centerPosition;
        hero.LimitFieldZ = new Vector2(15f, 25f);
        hero.tables = CSVLoad.Instance;
        hero.SetData(CSVLoad.Instance.GetBaseDataHero(classType).GetPropertiesByLevel(TypeCharacter.Hero, 10), TypeCharacter.Hero, 10, 0);
        hero.SetHealth();
        hero.UpdateHealthBar();
        Weapon weapon = HeroWeapons.Equipped(classType, CSVLoad.Instance);
        hero.SetWeapon(data.GetDataWeapon(classType, weapon.id)?.weapon, weapon);
        hero.allyList.Add(hero);
        return hero;
    }

    private static TrainingDummy Dummy(TrainingGround ground, int index)
    {
        var root = new SceneObject("Dummy " + index);
        var dummy = FighterBuilder.Build<TrainingDummy>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), TypeCharacter.Monster);
        dummy.ground = ground;
        dummy.Place(index);
        return dummy;
    }

    private static void Buttons(TrainingGround ground)
    {
        var canvas = ShellUi.Canvas("Sandbox Buttons", 5);
        var size = new Vector2(220f, 64f);
        ground.skillButton = ShellUi.ActionButton("Skill", canvas.Transform, "", new Vector2(-250f, -300f), size, () => ground.hero!.PostEvent(ground.hero!.SkillNotice, false)).SceneObject;
        ShellUi.ActionButton("Auto", canvas.Transform, "Auto play", new Vector2(0f, -300f), size, () =>
        {
            var hero = ground.hero!;
            hero.PostEvent(hero.GetComponent<HeroAutoAI>()!.IsAuto ? EventID.HeroStopAutoPlay : EventID.HeroAutoPlay);
        });
        ShellUi.ActionButton("Next", canvas.Transform, "Next class", new Vector2(250f, -300f), size, ground.NextClass);
        canvas.SetActive(true);
        ground.NameSkill();
    }

    /// <summary>Holds the hero and its dummies, brings fallen dummies back after their fade at a new spot, and changes the hero's class.</summary>
    private sealed class TrainingGround : Component
    {
        public GameData? data;
        public HeroClassSkill? hero;
        public List<TrainingDummy> dummies = [];
        public SceneObject? skillButton;
        private int placed = DummyCount;

        /// <summary>The hero and the dummies fight each other.</summary>
        public void Link()
        {
            hero!.enemyList.Clear();
            foreach (var dummy in dummies)
            {
                dummy.enemyList.Clear();
                dummy.enemyList.Add(hero);
                hero.enemyList.Add(dummy);
            }
        }

        /// <summary>The next class takes the hero's place, with time at normal speed again.</summary>
        public void NextClass()
        {
            var old = hero!;
            var next = (ClassType)(((int)old.classCharacter + 1) % (int)ClassType.Limit);
            Engine.Time.TimeScale = 1f;
            hero = Hero(data!, next, old.Transform.Position);
            EngineObject.Destroy(old.SceneObject);
            Link();
            NameSkill();
        }

        public void NameSkill()
        {
            if (skillButton?.GetComponentInChildren<Label>() is { } label) label.Content = hero!.classCharacter + " skill";
        }

        protected override void OnFrame()
        {
            foreach (var dummy in dummies)
            {
                if (!dummy.SceneObject.ActiveSelf) dummy.Place(placed++);
            }
        }
    }

    /// <summary>A training dummy: an enemy that walks slowly up to the hero and never strikes back.</summary>
    private sealed class TrainingDummy : BaseCharacter, IEnemy
    {
        private const float Walk = 0.8f;
        private const float Near = 1.6f;
        public TrainingGround? ground;

        public void ChangeColor() => DoChangeColor();

        public void TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor) => CharacterTakeDamageSkill(_damageActor, _buffs);

        /// <summary>Back in play at the far side of the field, full health.</summary>
        public void Place(int turn)
        {
            Transform.Position = new Vector3(5f + turn % 2 * 1.5f, FloorHeight, 16.5f + turn * 2.7f % 8f);
            SceneObject.SetActive(true);
            setShader?.ResetShader();
            SetData(new BaseProperties { hp = 900f, defense = 5f, atkSpeed = 1000f }, TypeCharacter.Hero, 1, 0);
            SetHealth();
            UpdateHealthBar();
            TurnCharacter(false);
        }

        protected override void OnFrame()
        {
            base.OnFrame();
            if (isDie || ground?.hero is not { } hero || baseProperties.beStunted) return;
            Vector3 way = hero.Transform.Position - Transform.Position;
            if (way.Length() <= Near)
            {
                PlayAnimation(STATE_IDLE, false, -1f);
                return;
            }
            TurnCharacter(hero.Transform.Position);
            PlayAnimation("Run", false, -1f);
            Transform.Position += Vector3.Normalize(way) * Walk * Engine.Time.DeltaTime;
        }
    }
}
