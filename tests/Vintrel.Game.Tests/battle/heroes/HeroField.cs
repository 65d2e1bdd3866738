using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>A battle state that records every time-scale change and can be won.</summary>
internal sealed class RecordingBattle : Component, IBattleState, ICameraShake
{
    public bool isWin { get; set; }
    public bool isLose { get; set; }
    public bool IsOnlineBossFight => false;
    public bool IsCinematicTime { get; set; }
    public List<float> scales = [];
    public List<float> shakes = [];

    public void SetTimeScale(float value, bool? lockTimescale = null)
    {
        scales.Add(value);
        Engine.Time.TimeScale = value;
    }

    public void ShakeCamera(float duration) => shakes.Add(duration);
}

/// <summary>An enemy that stands still and never strikes back.</summary>
internal sealed class Dummy : BaseCharacter, IEnemy
{
    public void ChangeColor() => DoChangeColor();

    public void TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor) => CharacterTakeDamageSkill(_damageActor, _buffs);
}

/// <summary>
/// A headless battle field on the shipped tables: a camera looking at the field, the battle state,
/// the mouse control, weapon models, and heroes and still dummies built like the pooled ones.
/// Frames of 1/30 s.
/// </summary>
internal sealed class HeroField
{
    public HeroField()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        Fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        Fixture.Loader.Init();
        Host.FrameDelta = 1f / 30f;
        Host.RegisterScene(1, "Field", _ => { });
        Host.LoadScene(1);
        FighterBuilder.BuildHud(new SceneObject("Hud"), 8);
        Battle = new SceneObject("Battle").AddComponent<RecordingBattle>();
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 11f, 8f);
        camera.Transform.LookAt(new Vector3(0f, 5.5f, 20.5f));
        Camera = camera.AddComponent<Camera>();
        Control = new SceneObject("ControlTarget").AddComponent<ControlTarget>();
        Data = new SceneObject("GameData").AddComponent<GameData>();
        WeaponModelSet.Fill(Data, Host.Engine.Templates, WeaponModelSet.ShippedRows(CSVLoad.s_Instance));
        Host.Step();
    }

    public DataFixture Fixture { get; }

    public Vintrel.Engine.Hosting.HeadlessHost Host => Fixture.Host;

    public RecordingBattle Battle { get; }

    public Camera Camera { get; }

    public ControlTarget Control { get; }

    public GameData Data { get; }

    public List<BaseCharacter> Enemies { get; } = [];

    public List<BaseCharacter> Heroes { get; } = [];

    /// <summary>A hero of the class at a point, its centre where it stands (so it is in place after its first frames).</summary>
    public T Hero<T>(ClassType classType, Vector3 at, BaseProperties? stats = null) where T : BaseUserHero
    {
        var root = new SceneObject(classType + " Hero");
        root.Transform.Position = at;
        var hero = (T)HeroTemplates.Build(root, classType);
        hero.centerPosition = at;
        hero.tables = CSVLoad.s_Instance;
        hero.SetData(stats ?? new BaseProperties { hp = 1000f, damage = 50f, rangeAtk = 2f, atkSpeed = 1000f }, TypeCharacter.Hero, 1, 0);
        hero.SetHealth();
        hero.enemyList = Enemies;
        hero.allyList = Heroes;
        hero.LimitFieldZ = new Vector2(14f, 26f);
        Heroes.Add(hero);
        return hero;
    }

    /// <summary>A hero of the class holding the class's weapon <paramref name="step"/> places after its first (its training weapon).</summary>
    public T ArmedHero<T>(ClassType classType, Vector3 at, int step = 0) where T : BaseUserHero
    {
        var hero = Hero<T>(classType, at);
        Weapon weapon = CSVLoad.Instance.GetWeapon(CSVLoad.Instance.GetBaseWeaponOfClass(classType) + step);
        hero.SetWeapon(Data.GetDataWeapon(classType, weapon.id)!.weapon, weapon);
        return hero;
    }

    /// <summary>A dummy that never moves nor strikes back.</summary>
    public BaseCharacter Dummy(Vector3 at, float hp = 5000f)
    {
        var root = new SceneObject("Dummy");
        root.Transform.Position = at;
        var dummy = FighterBuilder.Build<Dummy>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), TypeCharacter.Monster);
        dummy.SetData(new BaseProperties { hp = hp, atkSpeed = 1000f }, TypeCharacter.Hero, 1, 0);
        dummy.SetHealth();
        dummy.enemyList = Heroes;
        Enemies.Add(dummy);
        return dummy;
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        Vector3 screen = Camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Steps until the condition holds, at most the given seconds of frames.</summary>
    public void Until(Func<bool> condition, float seconds = 20f) => Host.StepUntil(condition, seconds);
}
