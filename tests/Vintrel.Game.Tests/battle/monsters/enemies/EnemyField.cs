using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Heroes;

namespace Vintrel.Game.Tests.Battle.Monsters.Enemies;

/// <summary>A fighter of the player's side that stands still and never strikes back.</summary>
internal sealed class StandIn : BaseCharacter
{
}

/// <summary>
/// The hero field with the update hub, the cool-down tracker and the opponent's side: opponent heroes
/// built like the pooled ones, and still stand-ins of the player's side for them to fight.
/// </summary>
internal sealed class EnemyField
{
    public EnemyField()
    {
        Field = new HeroField();
        new SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        Tracking = new SceneObject("Tracking").AddComponent<EnemyAutoSkillTracking>();
        EventDispatcher.s_Instance.RegisterListener(EventID.HeroEnemiesDoneFirstAction, _ => Arrivals++);
    }

    public HeroField Field { get; }

    public EnemyAutoSkillTracking Tracking { get; }

    public Vintrel.Engine.Hosting.HeadlessHost Host => Field.Host;

    /// <summary>The player's side as the opponent sees it.</summary>
    public List<BaseCharacter> Players { get; } = [];

    public List<BaseCharacter> Opponents { get; } = [];

    public int Arrivals { get; private set; }

    /// <summary>An opponent hero of the class at a point walking to its line-up point; armed with its class's first weapon and its cool-down stored, unless told otherwise.</summary>
    public T Enemy<T>(ClassType classType, Vector3 at, Vector3 centre, bool armed = true, BaseProperties? stats = null) where T : BaseEnemyHero
    {
        var root = new SceneObject(classType + " Opponent");
        root.Transform.Position = at;
        var hero = (T)EnemyHeroTemplates.Build(root, classType);
        hero.TurnCharacter(false);
        hero.centerPosition = centre;
        hero.tables = CSVLoad.s_Instance;
        if (armed)
        {
            Weapon weapon = CSVLoad.Instance.GetWeapon(CSVLoad.Instance.GetBaseWeaponOfClass(classType));
            hero.SetWeapon(Field.Data.GetDataWeapon(classType, weapon.id)!.weapon, weapon);
            Tracking.StoreData(classType, hero.HeroSkill!.skillCountDown);
        }
        hero.SetData(stats ?? new BaseProperties { hp = 1000f, damage = 50f, rangeAtk = 2f, atkSpeed = 1000f }, TypeCharacter.Hero, 1, 0);
        hero.SetHealth();
        hero.enemyList = Players;
        hero.allyList = Opponents;
        Opponents.Add(hero);
        return hero;
    }

    /// <summary>A still fighter of the player's side.</summary>
    public BaseCharacter Player(Vector3 at, float hp = 5000f)
    {
        var root = new SceneObject("Player Stand-in");
        root.Transform.Position = at;
        var player = FighterBuilder.Build<StandIn>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), TypeCharacter.Hero);
        player.SetData(new BaseProperties { hp = hp, atkSpeed = 1000f }, TypeCharacter.Hero, 1, 0);
        player.SetHealth();
        player.enemyList = Opponents;
        Players.Add(player);
        return player;
    }

    /// <summary>Steps until the hero stands at its line-up point, then ends the countdown for it.</summary>
    public void LineUp(BaseEnemyHero hero)
    {
        Host.StepUntil(() => hero.m_DoneMoveToCenter, 10f);
        hero.DoneLeagueCountdown();
    }
}
