using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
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
/// The heroes sandbox: a knight with its weapon fights training dummies that walk up to it, by its own
/// rules. "Knight skill" makes it walk into range and leap, with the camera shake; "Auto play" hands it
/// to its behaviour tree and back. Drag the knight with the mouse: time slows, a line with green circles
/// follows the pointer (red over a dummy); let go on a dummy to attack it, on the ground to walk there.
/// </summary>
public sealed class HeroesDemo : IDemo
{
    public const float FloorHeight = 5f;
    private const int DummyCount = 3;

    public string Name => "heroes";

    public string Description => "a knight by its rules: dragging, its leaping skill with a camera shake, automatic play";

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
        WeaponModelSet.Fill(data, engine.Templates, WeaponModelSet.ShippedRows());

        var keeper = new SceneObject("Training Ground").AddComponent<TrainingGround>();
        keeper.knight = Knight(data);
        for (int i = 0; i < DummyCount; i++) keeper.dummies.Add(Dummy(keeper.knight, i));
        Buttons(keeper.knight);
    }

    /// <summary>The shipped tables, for the knight's weapon, its skill row and the weapon models.</summary>
    private static void Tables(GameEngine engine)
    {
        if (CSVLoad.s_Instance != null) return;
        var holder = new SceneObject("Tables");
        engine.Scenes.MakePersistent(holder);
        CampaignBattleStart.AddTables(engine, holder, withRecord: false);
    }

    /// <summary>The skill's ground warnings.</summary>
    private static void Signs(TemplateStore templates)
    {
        if (!templates.IsRegistered(nameof(PoolObjectType.RectSignal))) SignalTemplates.Register(templates);
        var pools = new SceneObject("Pools").AddComponent<Pools>();
        PoolObjectType[] kinds = [PoolObjectType.RectSignal, PoolObjectType.CircleSignal, PoolObjectType.ConeSignal];
        pools.lstTypeOfPool.Add(new TypePool { keyName = "Signs", lstPrefab = kinds.Select(k => new StructPrefab { prefab = templates.Get(k.ToString()), total = 2 }).ToList() });
        new SceneObject("Signs").AddComponent<BossSignalController>();
    }

    private static HeroKnight Knight(GameData data)
    {
        var root = new SceneObject("Knight");
        root.Transform.Position = new Vector3(-4f, FloorHeight, 20f);
        var knight = (HeroKnight)HeroTemplates.Build(root, ClassType.Knight);
        knight.centerPosition = new Vector3(-3f, FloorHeight, 20f);
        knight.winPosistion = knight.centerPosition;
        knight.LimitFieldZ = new Vector2(15f, 25f);
        knight.SetData(CSVLoad.Instance.GetBaseDataHero(ClassType.Knight).GetPropertiesByLevel(TypeCharacter.Hero, 10), TypeCharacter.Hero, 10, 0);
        knight.SetHealth();
        knight.UpdateHealthBar();
        Weapon weapon = HeroWeapons.Equipped(ClassType.Knight);
        knight.SetWeapon(data.GetDataWeapon(ClassType.Knight, weapon.id)?.weapon, weapon);
        knight.allyList.Add(knight);
        return knight;
    }

    private static TrainingDummy Dummy(HeroKnight knight, int index)
    {
        var root = new SceneObject("Dummy " + index);
        var dummy = FighterBuilder.Build<TrainingDummy>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), TypeCharacter.Monster);
        dummy.knight = knight;
        dummy.enemyList.Add(knight);
        knight.enemyList.Add(dummy);
        dummy.Place(index);
        return dummy;
    }

    private static void Buttons(HeroKnight knight)
    {
        var canvas = ShellUi.Canvas("Sandbox Buttons", 5);
        var size = new Vector2(220f, 64f);
        ShellUi.ActionButton("Skill", canvas.Transform, "Knight skill", new Vector2(-140f, -300f), size, () => knight.PostEvent(EventID.KnightUseSkill, false));
        var auto = knight.GetComponent<HeroAutoAI>()!;
        ShellUi.ActionButton("Auto", canvas.Transform, "Auto play", new Vector2(140f, -300f), size,
            () => knight.PostEvent(auto.IsAuto ? EventID.HeroStopAutoPlay : EventID.HeroAutoPlay));
        canvas.SetActive(true);
    }

    /// <summary>Brings fallen dummies back after their fade, at a new spot away from the knight.</summary>
    private sealed class TrainingGround : Component
    {
        public HeroKnight? knight;
        public List<TrainingDummy> dummies = [];
        private int placed = DummyCount;

        protected override void OnFrame()
        {
            foreach (var dummy in dummies)
            {
                if (!dummy.SceneObject.ActiveSelf) dummy.Place(placed++);
            }
        }
    }

    /// <summary>A training dummy: an enemy that walks slowly up to the knight and never strikes back.</summary>
    private sealed class TrainingDummy : BaseCharacter, IEnemy
    {
        private const float Walk = 0.8f;
        private const float Near = 1.6f;
        public HeroKnight? knight;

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
            if (isDie || knight == null || baseProperties.beStunted) return;
            Vector3 way = knight.Transform.Position - Transform.Position;
            if (way.Length() <= Near)
            {
                PlayAnimation(STATE_IDLE, false, -1f);
                return;
            }
            TurnCharacter(knight.Transform.Position);
            PlayAnimation("Run", false, -1f);
            Transform.Position += Vector3.Normalize(way) * Walk * Engine.Time.DeltaTime;
        }
    }
}
