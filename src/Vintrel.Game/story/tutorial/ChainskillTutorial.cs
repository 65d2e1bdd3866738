using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// The chain skill: in the menus the player equips the three given weapons on the hero screen; in its
/// battle the heroes walk in, gather at the map centre weakened, and the player draws a chain skill.
/// The steps before <see cref="INDEX_TUTORIAL_DATA_RESET"/> are the menu part.
/// </summary>
internal sealed class ChainskillTutorial : NomalTutorial
{
    public const int WEAPON_KNIGHT = 1;
    public const int WEAPON_CLERIC = 77;
    public const int WEAPON_ARCHER = 20;
    public const int INDEX_TUTORIAL_DATA_RESET = 17;
    public const float DAMAGE_DECREASE = 4f;

    private const int STEP_KNIGHT_WEAPON = 7;
    private const int STEP_CLERIC_WEAPON = 10;
    private const int STEP_AFTER_WEAPONS = 13;
    private const int HEROES_IN_BATTLE = 3;
    private static readonly (ClassType Hero, int Weapon)[] SetWeapons =
        [(ClassType.Knight, WEAPON_KNIGHT), (ClassType.Cleric, WEAPON_CLERIC), (ClassType.Archer, WEAPON_ARCHER)];

    private Action? onCompletedDialogue;
    private Action? endDialogue;
    private int amountHeroCenterMap;
    private int weaponKnightUsing;
    private int weaponClericUsing;

    public ChainskillTutorial(Tutorial tutorial) : base(tutorial)
    {
    }

    public int WeaponKnightUsing => weaponKnightUsing;

    public int WeaponClericUsing => weaponClericUsing;

    /// <summary>Skips the lessons of weapons already equipped; the step that stops saving grants the three weapons, each time it is read.</summary>
    public override void GetTutorialData()
    {
        int step = CurrentTutorial.indexStepCompleted;
        if (step == STEP_KNIGHT_WEAPON && Using(ClassType.Knight) == WEAPON_KNIGHT) step = STEP_CLERIC_WEAPON;
        if (step == STEP_CLERIC_WEAPON && Using(ClassType.Cleric) == WEAPON_CLERIC) step = STEP_AFTER_WEAPONS;
        if (step != CurrentTutorial.indexStepCompleted) CurrentTutorial.ResetIndexData(step);
        base.GetTutorialData();
        if (!tutorialData.canStopSyncData) return;
        WeaponManager.s_Instance?.AddWeaponTutorial([WEAPON_KNIGHT, WEAPON_CLERIC, WEAPON_ARCHER]);
        weaponKnightUsing = Using(ClassType.Knight);
        weaponClericUsing = Using(ClassType.Cleric);
        JoinLineUp();
    }

    /// <summary>
    /// The battle part needs the knight, the cleric and the archer in the campaign line-up; a line-up saved
    /// before the cleric or the archer came holds fewer, so the owned ones missing join where there is room.
    /// </summary>
    private static void JoinLineUp()
    {
        if (UserManager.s_Instance?.userData is not { } record) return;
        List<ClassType> team = record.GetTeamEditorByType(BattleType.Normal, GameConfig.MAX_TEAM_MEMBER).heroes;
        foreach ((ClassType hero, _) in SetWeapons)
        {
            if (!team.Contains(hero) && record.HasHero(hero) && team.Count < GameConfig.MAX_TEAM_MEMBER) team.Add(hero);
        }
    }

    private static int Using(ClassType classType) => UserManager.s_Instance?.userData != null && WeaponManager.s_Instance is { } weapons ? weapons.GetWeaponUsing(classType).id : -1;

    /// <summary>
    /// The chain-skill button highlights a second after it is handed over, and not before a chain is ready:
    /// a click on it earlier would open nothing and leave the drag step waiting. Any other button at once.
    /// </summary>
    public override void CallbackSetButton(Action callBack)
    {
        if (tutorialData.buttonTutorialID != ButtonTutorialID.ButtonChainSkill)
        {
            base.CallbackSetButton(callBack);
            return;
        }
        WaitForSomething(1f, () => Director.WaitForSomething(Wait.Until(IsChainReady), () => base.CallbackSetButton(callBack)));
    }

    private static bool IsChainReady() => SceneObject.FindFirst<SkillGroup>() is { isChainReady: true, isChainCompleted: true };

    /// <summary>The weapon drag of the hero screen in the menus, the chain-skill drag in battle.</summary>
    public override void SetHandDrag() => WaitForSomething(0.2f, () =>
    {
        if (tutorialData.buttonTutorialID != ButtonTutorialID.DragChainskill)
        {
            base.SetHandDrag();
            return;
        }
        ScaleDamage(DAMAGE_DECREASE);
        Director.SetDragChainSkill();
        if (heroArcher is { } archer)
        {
            archer.TrackEnemy();
            if (archer.m_Target is { } target) archer.TurnCharacter(target.Transform.Position);
        }
        endDialogue = ShowDialogue;
    });

    /// <summary>
    /// Its battle needs the knight, the cleric and the archer in the line-up, each wearing the set's weapon. Without
    /// them no chain can be drawn and the tutorial could never end while saving is suspended, so that battle is an
    /// ordinary one: saving resumes and the lessons start again from the first step.
    /// </summary>
    public override bool CheckMapHasTutorial()
    {
        if (!base.CheckMapHasTutorial() || WearsTheSet()) return processing;
        processing = false;
        CurrentTutorial.ResetIndexData(0);
        if (ServerManager.s_Instance is { } server) server.stopSync = false;
        return false;
    }

    private static bool WearsTheSet()
    {
        if (UserManager.s_Instance?.userData is not { } record) return false;
        List<ClassType> team = record.GetFightingTeam(BattleType.Normal);
        return SetWeapons.All(set => team.Contains(set.Hero) && Using(set.Hero) == set.Weapon);
    }

    /// <summary>Each battle plays the battle part from its first step.</summary>
    public override void OnGamePlay()
    {
        onCompletedDialogue = null;
        endDialogue = null;
        amountHeroCenterMap = 0;
        base.OnGamePlay();
    }

    public override void ResetIndexTutorialData(int index) => base.ResetIndexTutorialData(INDEX_TUTORIAL_DATA_RESET);

    /// <summary>The third hero at its place starts the map's waves; three seconds later the heroes walk to the map centre.</summary>
    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        if (++amountHeroCenterMap != HEROES_IN_BATTLE) return;
        Director.ForceCompleted();
        WaitForSomething(3f, () =>
        {
            amountHeroCenterMap = 0;
            SetHeroMoveCenterMap(true);
        });
    }

    /// <summary>The third report from the map centre weakens the heroes and shows the step's dialogue.</summary>
    public override void OnHeroMoveCenterMapCompleted()
    {
        if (++amountHeroCenterMap != HEROES_IN_BATTLE) return;
        ScaleDamage(1f / DAMAGE_DECREASE);
        SetHeroMoveCenterMap(false);
        WaitForSomething(0.5f, () =>
        {
            onCompletedDialogue = OpenPanelGamePlay;
            ShowDialogue();
        });
    }

    public override void OnCompletedDialouge()
    {
        base.OnCompletedDialouge();
        Action? once = onCompletedDialogue;
        onCompletedDialogue = null;
        once?.Invoke();
    }

    public void OpenPanelGamePlay() => WaitForSomething(3.5f, () =>
    {
        OpenPanelPlay();
        NextStep();
    });

    /// <summary>After the chain skill: saving resumes, the step's dialogue shows, and the heroes' defence doubles.</summary>
    public override void OnDragCompleted()
    {
        base.OnDragCompleted();
        if (endDialogue == null) return;
        WaitForSomething(3f, () =>
        {
            if (ServerManager.s_Instance is { } server) server.stopSync = false;
            Action? show = endDialogue;
            endDialogue = null;
            show?.Invoke();
            onCompletedDialogue = NextStep;
            foreach (BaseUserHero hero in ChainHeroes()) hero.baseProperties.defense *= 2f;
        });
    }

    /// <summary>Deaths are the battle's own to count.</summary>
    public override void OnRemoveMonster()
    {
    }

    private void ScaleDamage(float factor)
    {
        foreach (BaseUserHero hero in ChainHeroes()) hero.baseProperties.damage *= factor;
    }

    private IEnumerable<BaseUserHero> ChainHeroes() => new[] { heroKnight, heroCleric, heroArcher }.OfType<BaseUserHero>();
}
