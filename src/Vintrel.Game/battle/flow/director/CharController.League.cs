using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The director's league fight: the opponent's team comes from the hero pools of the opponent side with
/// the other player's weapons and stats; once every opponent hero stands at its place the countdown runs,
/// and when it is done both sides are let go.
/// </summary>
internal sealed partial class CharController
{
    public Vector3[] listPositionSpawnEnemy = [];
    public Vector3[] listPositionEnemyHeroMoveTo = [];
    /// <summary>The league opponent's record; the scene hands it over.</summary>
    public UserData? m_EnemyData;
    public int m_EnemiesDone;

    private int leagueHeroes;
    private Action<object?>? onEnemyArrived;
    private Action<object?>? onCountDownDone;

    private static bool IsLeague => GameContainer.s_Instance is { gameModeSelected: GameMode.LeagueMode };

    private void ListenLeagueEvents()
    {
        this.RegisterListener(EventID.HeroEnemiesDoneFirstAction, onEnemyArrived = StartLeagueFight);
        this.RegisterListener(EventID.DoneLeagueCountDown, onCountDownDone = DoneLeagueCountDown);
    }

    private void ForgetLeagueEvents()
    {
        if (!EventDispatcher.HasInstance()) return;
        if (onEnemyArrived != null) EventDispatcher.s_Instance.RemoveListener(EventID.HeroEnemiesDoneFirstAction, onEnemyArrived);
        if (onCountDownDone != null) EventDispatcher.s_Instance.RemoveListener(EventID.DoneLeagueCountDown, onCountDownDone);
    }

    /// <summary>
    /// The opponent's league team, member i from spawn point i walking to centre i, the skill bar blocked
    /// until the countdown ends. Without an opponent record nobody comes.
    /// </summary>
    public void InitEnemy()
    {
        enemyControl.listChar.Clear();
        this.PostEvent(EventID.SilentAllSkill, null);
        leagueHeroes = 0;
        if (m_EnemyData is not { } opponent) return;
        List<UsersHeroes> team = LeagueOpponentTeam.Team(opponent);
        int count = Math.Min(team.Count, Math.Min(listPositionSpawnEnemy.Length, listPositionEnemyHeroMoveTo.Length));
        for (int i = 0; i < count; i++)
        {
            SpawnEnemyHero(opponent, team[i], i);
        }
        leagueHeroes = count;
    }

    private BaseEnemyHero SpawnEnemyHero(UserData opponent, UsersHeroes member, int place)
    {
        ClassType classType = member.heroType;
        ObjectPool pooled = Pools.s_Instance!.Spawn(EnemyHeroTemplates.PoolName(classType), listPositionSpawnEnemy[place], true);
        BaseEnemyHero hero = pooled.SceneObject.GetComponent<BaseEnemyHero>()!;
        Vector3 at = hero.Transform.Position;
        hero.Transform.Position = new Vector3(at.X, FLOOR_HEIGHT, at.Z);
        hero.TurnCharacter(false);
        hero.centerPosition = listPositionEnemyHeroMoveTo[place];
        hero.LimitFieldZ = fieldDepth;
        hero.tables = Tables;
        ArmEnemyHero(hero, opponent.GetWeaponUsing(classType));
        int level = opponent.userInfo.GetLevel();
        HeroProperties? sheet = PropertiesManager.s_Instance?.GetOtherUserHeroData(opponent, classType);
        BaseProperties stats = sheet is { finalBaseProperties.hp: > 0f } ? sheet.finalBaseProperties : Tables.GetBaseDataHero(classType).GetPropertiesByLevel(TypeCharacter.Hero, level);
        hero.SetData(stats, TypeCharacter.Hero, level, member.position);
        hero.heroProperties = sheet ?? new HeroProperties();
        hero.SetHealth();
        hero.SetUpBaseEffect();
        hero.UpdateHealthBar();
        JoinEnemySide(hero, sideModifiers: true);
        if (hero.SceneObject.GetComponent<EnemyAuto>() is { } auto) auto.Enabled = true;
        return hero;
    }

    /// <summary>The opponent's weapon with its skill and cool-down record; without one (id -1) only the class's default weapon model.</summary>
    private void ArmEnemyHero(BaseEnemyHero hero, Weapon weapon)
    {
        ClassType classType = hero.classCharacter;
        if (weapon.id < 0)
        {
            if (GameData.s_Instance?.GetDataWeapon(classType, Tables.GetBaseWeaponOfClass(classType))?.weapon is { } model) hero.EquipVisualWeapon(model);
            return;
        }
        hero.SetWeapon(GameData.s_Instance?.GetDataWeapon(classType, weapon.id)?.weapon, weapon);
        if (hero.HeroSkill is { } skill) EnemyAutoSkillTracking.s_Instance?.StoreData(classType, skill.skillCountDown);
    }

    /// <summary>An opponent hero stands at its place; the last of them starts the countdown, once.</summary>
    public void StartLeagueFight(object? param)
    {
        if (m_EnemiesDone >= leagueHeroes) return;
        m_EnemiesDone++;
        if (m_EnemiesDone == leagueHeroes) this.PostEvent(EventID.StartLeagueCountDown);
    }

    /// <summary>The countdown is over: the skill bar opens and both sides fight.</summary>
    public void DoneLeagueCountDown(object? param)
    {
        this.PostEvent(EventID.SilentAllSkill, null);
        foreach (BaseCharacter hero in heroControl.listChar)
        {
            (hero as BaseUserHero)?.ToggleLeagueFight(false);
        }
        foreach (BaseCharacter enemy in enemyControl.listChar)
        {
            (enemy as BaseEnemyHero)?.DoneLeagueCountdown();
        }
    }
}
