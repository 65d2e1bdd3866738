using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Social;
using Vintrel.Game.Story;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// The battle scene: the battle state, the scenery and cameras, the director with its spawn points and
/// team, the pools of the team's classes and of the chosen map's monster types, the hit numbers, and
/// the result screen and the dialogue panel (a mini-boss's companions, the queen bee's bees, are pooled with it). The map must have been
/// generated before the scene loads.
/// </summary>
internal static class GamePlayScene
{
    public const int HEROES_PER_POOL = 1;
    public const int MONSTERS_PER_POOL = 3;
    public const int SKILL_OBJECTS_PER_POOL = 2;
    public const int ATTACK_OBJECTS_PER_POOL = 4;

    /// <summary>Battle fighters are registered apart from the menus' display models of the same names.</summary>
    public const string FIGHTER_TEMPLATE = "Fighter ";
    private const float Floor = CharController.FLOOR_HEIGHT;

    public static readonly ClassType[] DefaultTeam = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Assassin];

    /// <summary>
    /// The battle of <paramref name="team"/>; a league battle fights <paramref name="opponent"/>'s league
    /// team (without one given, the other player's record the user manager holds).
    /// </summary>
    public static void Build(IReadOnlyList<ClassType> team, UserData? opponent = null)
    {
        bool league = GameContainer.s_Instance is { gameModeSelected: GameMode.LeagueMode };
        opponent = league ? opponent ?? UserManager.s_Instance?.userDataOther : null;
        IReadOnlyList<(ClassType Hero, Weapon Weapon)> opponents = opponent != null ? LeagueOpponentTeam.Weapons(opponent) : [];
        new SceneObject("GameController").AddComponent<GameController>();
        new SceneObject("EndGameControl").AddComponent<EndGameControl>().tables = CSVLoad.Instance;
        if (TutorialManager.s_Instance == null)
        {
            new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        }
        BattleScenery.AddTo();
        PanelGamePlay hud = FighterBuilder.BuildHud(new SceneObject("Hit Numbers"), 24);
        SkillGroup skillBar = SkillBarBuilder.Build(CSVLoad.Instance);
        new SceneObject("Signs").AddComponent<BossSignalController>();
        AddHeroControls();
        AddPools(team.Concat(TutorialHeroes()).Distinct().ToList(), opponents);
        AddWeaponSets(team);

        var director = new SceneObject("CharController").AddComponent<CharController>();
        CSVLoad tables = CSVLoad.Instance;
        director.team = team.ToList();
        director.tables = tables;
        director.BossAppearance = BossAppearance.FromRows(tables.GetDataCSV(CSVLoad.LinkOf(BossAppearance.TABLE_NAME)));
        director.listPositionSpawnHero = Enumerable.Range(0, 5).Select(c => new Vector3(-11f - c % 2, Floor, 16.5f + c * 2f)).ToArray();
        director.listPositionUserHeroMoveTo = Enumerable.Range(0, 5).Select(c => new Vector3(-5f + c % 2 * 1.2f, Floor, 16.5f + c * 2f)).ToArray();
        director.listPositionSpawnEnemy = Enumerable.Range(0, 5).Select(c => new Vector3(11f + c % 2, Floor, 16.5f + c * 2f)).ToArray();
        director.listPositionEnemyHeroMoveTo = Enumerable.Range(0, 5).Select(c => new Vector3(5f - c % 2 * 1.2f, Floor, 16.5f + c * 2f)).ToArray();
        director.m_EnemyData = opponent;
        if (league) new SceneObject("EnemyAutoSkillTracking").AddComponent<EnemyAutoSkillTracking>();
        director.listPositionSpawnMonster = Enumerable.Range(0, MonsterInfo.LAST_POSITION).Select(p => new Vector3(10f + p % 2, Floor, 15.5f + p)).ToArray();
        BattleHudControl hudControl = BattleHudBuilder.Build(hud, skillBar.SceneObject, CSVLoad.Instance.Sprites);
        if (GameContainer.s_Instance is { } container && GameContainer.IsOnlineBossMode(container.gameModeSelected)) director.finishBossFight = hudControl.SetFinishFightBoss;
        ResultScreenBuilder.Build();
        LeagueCountDown.Build();
        DialoguePanelBuilder.Build();
        PanelTutorialBuilder.Build();
        MageShadow.Build(TutorialManager.s_Instance!);
    }

    /// <summary>The weapon sets over the shipped set table, read against the team editor holding the fought line-up.</summary>
    private static void AddWeaponSets(IReadOnlyList<ClassType> team)
    {
        var holder = new SceneObject("Weapon Sets");
        holder.AddComponent<TeamEditorManager>().UseBattleTeam(BattleType.Normal, team);
        holder.AddComponent<WeaponSetsManager>().weaponSets = CSVLoad.Instance.GetLstWeaponSets();
    }

    /// <summary>The mouse control of the heroes, the camera shake, the weapon models of the weapon-model table and the status icons.</summary>
    private static void AddHeroControls()
    {
        new SceneObject("ControlTarget").AddComponent<ControlTarget>();
        GameEngine.Current.Cameras.Main?.SceneObject.AddComponent<CameraShaker>();
        GameData data = GameData.s_Instance ?? new SceneObject("GameData").AddComponent<GameData>();
        WeaponModelSet.Fill(data, GameEngine.Current.Templates, WeaponModelSet.ShippedRows(CSVLoad.s_Instance));
        if (data.dataStatusIcon.listStatusIcon.Count == 0) data.dataStatusIcon.listStatusIcon = StatusIcons.IconList();
    }

    /// <summary>The classes a running tutorial brings into its battle besides the team.</summary>
    private static IEnumerable<ClassType> TutorialHeroes() =>
        TutorialManager.s_Instance?.processor is TutorialProcessor tutorial ? tutorial.BattleHeroes : [];

    /// <summary>The weapons a running tutorial's own heroes hold in its battle.</summary>
    private static IEnumerable<(ClassType Hero, Weapon Weapon)> TutorialWeapons() =>
        TutorialManager.s_Instance?.processor is TutorialProcessor tutorial ? tutorial.BattleWeapons.Select(w => (w.Hero, CSVLoad.Instance.GetWeapon(w.WeaponID))) : [];

    /// <summary>The monster kinds a running tutorial spawns in its battle besides the map's.</summary>
    private static IEnumerable<MonsterType> TutorialMonsters() =>
        TutorialManager.s_Instance?.processor is TutorialProcessor tutorial ? tutorial.BattleMonsters : [];

    /// <summary>The monster type of the chosen online boss in a clan or world boss fight; none in other battles.</summary>
    private static MonsterType? OnlineBoss() =>
        GameContainer.s_Instance is { } container && GameContainer.IsOnlineBossMode(container.gameModeSelected)
            ? BossController.s_Instance?.bossConfigCurrent?.monsterTypeResource
            : null;

    private static void AddPools(IReadOnlyList<ClassType> team, IReadOnlyList<(ClassType Hero, Weapon Weapon)> opponents)
    {
        TemplateStore templates = GameEngine.Current.Templates;
        Pools pools = Pools.s_Instance ?? new SceneObject("Pools").AddComponent<Pools>();
        var heroes = new TypePool { keyName = "Heroes" };
        foreach (ClassType classType in team.Distinct())
        {
            heroes.lstPrefab.Add(new StructPrefab { prefab = templates.Get(HeroTemplate(templates, classType)), total = HEROES_PER_POOL });
        }
        var monsters = new TypePool { keyName = "Monster" };
        foreach ((MonsterType type, int copies) in MonsterCopies(MonstersOnMap(MapDataManager.s_Instance!)))
        {
            monsters.lstPrefab.Add(new StructPrefab { prefab = templates.Get(MonsterTemplate(templates, type)), total = copies });
        }
        foreach (var (classType, _) in opponents)
        {
            string name = FIGHTER_TEMPLATE + EnemyHeroTemplates.PoolName(classType);
            if (!templates.IsRegistered(name))
            {
                templates.Register(name, root =>
                {
                    EnemyHeroTemplates.Build(root, classType);
                    root.Name = EnemyHeroTemplates.PoolName(classType);
                });
            }
            heroes.lstPrefab.Add(new StructPrefab { prefab = templates.Get(name), total = HEROES_PER_POOL });
        }
        pools.AddTypePool(heroes);
        pools.AddTypePool(monsters);
        var skills = SkillsOf(TeamWeapons(team).Concat(opponents).Concat(TutorialWeapons()));
        pools.AddTypePool(SkillObjectTemplates.PoolsFor(templates, SkillLooks(skills), SKILL_OBJECTS_PER_POOL));
        pools.AddTypePool(AttackProjectiles.PoolsFor(templates, skills, ATTACK_OBJECTS_PER_POOL));
        MonsterEffectTemplates.AddPools(templates, pools);
        MonsterSkillObjectTemplates.AddPools(templates, pools);
        MiniBossEffects.AddPools(templates, pools);
        BigBossEffects.AddPools(templates, pools);
        TutorialEffects.AddPools(templates, pools);
    }

    /// <summary>
    /// Builds, one a step, the templates that a battle of the team on the chosen map pools or holds: each hero, the
    /// heroes' skill and attack objects, each list of monster and boss effects, the weapon models, then each monster. Templates outlive scenes, so the battle's build
    /// finds them made; one not reached yet is built there.
    /// </summary>
    internal static IEnumerable<string> TemplatesInSteps(IReadOnlyList<ClassType> team)
    {
        TemplateStore templates = GameEngine.Current.Templates;
        foreach (ClassType classType in team.Distinct())
        {
            yield return templates.Get(HeroTemplate(templates, classType)).Name;
        }
        var skills = SkillsOf(TeamWeapons(team).Concat(TutorialWeapons()));
        yield return SkillObjectTemplates.PoolsFor(templates, SkillLooks(skills), SKILL_OBJECTS_PER_POOL).keyName;
        yield return AttackProjectiles.PoolsFor(templates, skills, ATTACK_OBJECTS_PER_POOL).keyName;
        yield return MonsterEffectTemplates.Group(templates).keyName;
        yield return MonsterSkillObjectTemplates.Group(templates).keyName;
        yield return MiniBossEffects.Group(templates).keyName;
        yield return BigBossEffects.Group(templates).keyName;
        yield return TutorialEffects.Group(templates).keyName;
        WeaponModelSet.BuildTemplates(templates, WeaponModelSet.ShippedRows(CSVLoad.s_Instance));
        yield return WeaponModelSet.TABLE;
        if (MapDataManager.s_Instance is not { HasMapChosen: true } maps) yield break;
        foreach (MonsterType type in MonsterCopies(MonstersOnMap(maps)).Keys)
        {
            yield return templates.Get(MonsterTemplate(templates, type)).Name;
        }
    }

    /// <summary>Registers the battle template of a hero class once; returns its name.</summary>
    private static string HeroTemplate(TemplateStore templates, ClassType classType)
    {
        string name = FIGHTER_TEMPLATE + classType;
        if (!templates.IsRegistered(name))
        {
            templates.Register(name, root =>
            {
                HeroTemplates.Build(root, classType);
                root.Name = classType.ToString();
            });
        }
        return name;
    }

    /// <summary>Registers the battle template of a monster type once; returns its name.</summary>
    private static string MonsterTemplate(TemplateStore templates, MonsterType type)
    {
        string name = FIGHTER_TEMPLATE + type;
        if (!templates.IsRegistered(name))
        {
            Action<SceneObject> build = RegularMonsterTemplates.BuilderOf(type) ?? MiniBossTemplates.BuilderOf(type) ?? BigBossTemplates.BuilderOf(type)
                ?? RegularMonsterTemplates.PlainBuilderOf(type);
            templates.Register(name, root =>
            {
                build(root);
                root.Name = type.ToString();
            });
        }
        return name;
    }

    /// <summary>The monsters the battle spawns with their counts: the online boss alone, else the chosen map's, its largest wave's and a running tutorial's.</summary>
    private static IEnumerable<(MonsterType, int)> MonstersOnMap(MapDataManager maps) => OnlineBoss() is { } boss
        ? [(boss, MONSTERS_PER_POOL)]
        : maps.GetMonstersInfoInMapChosen().Select(info => (info.type, MONSTERS_PER_POOL)).Concat(maps.GetMostMonstersInAWave())
            .Concat(TutorialMonsters().Select(type => (type, MONSTERS_PER_POOL)));

    /// <summary>Each class of the team, once, with the weapon it has equipped.</summary>
    private static IEnumerable<(ClassType Hero, Weapon Weapon)> TeamWeapons(IReadOnlyList<ClassType> team) =>
        team.Distinct().Select(c => (Hero: c, Weapon: HeroWeapons.Equipped(c, CSVLoad.Instance)));

    private static List<(ClassType Hero, SkillInfo? Skill)> SkillsOf(IEnumerable<(ClassType Hero, Weapon Weapon)> fighters) =>
        fighters.Select(f => (f.Hero, Skill: SkillOf(f.Weapon))).ToList();

    private static IEnumerable<(ClassType, SkillInfo, SkillObjectLook)> SkillLooks(IEnumerable<(ClassType Hero, SkillInfo? Skill)> skills) =>
        skills.Where(s => s.Skill != null).Select(s => (s.Hero, s.Skill!, SkillObjectTemplates.LookOf(s.Skill!.skillType)));

    /// <summary>
    /// Each monster type of the map and of its bosses' companions, once, with the copies its pool makes
    /// in advance: as many as one wave brings at once and enough for a boss's summons at once, so
    /// neither a wave nor a summon grows a pool in the fight.
    /// </summary>
    private static Dictionary<MonsterType, int> MonsterCopies(IEnumerable<(MonsterType Type, int Count)> onMap)
    {
        var copies = new Dictionary<MonsterType, int>();
        void Want(MonsterType type, int count) => copies[type] = Math.Max(copies.GetValueOrDefault(type), Math.Max(MONSTERS_PER_POOL, count));
        foreach ((MonsterType type, int count) in onMap)
        {
            Want(type, count);
            foreach ((MonsterType companion, int summoned) in MiniBossTemplates.CompanionsOf(type)) Want(companion, summoned);
        }
        return copies;
    }

    /// <summary>The skill row of a weapon; none for a weapon without one.</summary>
    private static SkillInfo? SkillOf(Weapon weapon)
    {
        IReadOnlyList<SkillInfo> rows = CSVLoad.Instance.skillData?.lstSkills ?? [];
        return weapon.idSkill >= 0 && weapon.idSkill < rows.Count ? rows[weapon.idSkill] : null;
    }
}
