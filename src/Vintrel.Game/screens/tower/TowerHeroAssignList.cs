using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The hero on the picked cleared floor: one cell, the countdown to its next claimable draw and the
/// assign, cancel, reward-info and claim buttons. Loading the hero starts its expedition's draws and,
/// right after a build assigned it, its timer. The routines belong to this list and stop at every
/// reload and when the list is hidden.
/// </summary>
internal sealed class TowerHeroAssignList : InitHeroList
{
    public SceneObject? gameObjectButtonAssign;
    public SceneObject? gameObjectButtonRemove;
    public SceneObject? gameObjectButtonInfoReward;
    public SceneObject? gameObjectButtonClaim;
    public Label? txtRemainTime;

    private TimerType timeType;
    private bool finishAssign;
    private TowerOfEternityManager? tower;
    private TeamEditorManager? editor;

    public bool FinishAssign => finishAssign;

    protected override void OnCreate()
    {
        maxItem = 1;
        tower = TowerOfEternityManager.s_Instance;
        editor = TeamEditorManager.s_Instance;
        if (tower != null) tower.OnPickFloor += OnPickFloor;
        if (editor != null) editor.OnRemoveHeroAssigned += OnRemoveHeroAssigned;
    }

    protected override void OnDestroyed()
    {
        if (tower != null) tower.OnPickFloor -= OnPickFloor;
        if (editor != null) editor.OnRemoveHeroAssigned -= OnRemoveHeroAssigned;
    }

    protected override void OnDisable() => StopAllRoutines();

    public void OnPickFloor(int floorNumber)
    {
        if (SceneObject.ActiveInHierarchy) LoadHeroList();
        else HideButtons();
    }

    public void OnRemoveHeroAssigned(int floorIndex) => LoadHeroList();

    /// <summary>Shows the picked floor's hero and its expedition, or only the assign button without one.</summary>
    public override void LoadHeroList()
    {
        txtRemainTime?.SceneObject.SetActive(false);
        HideButtons();
        StopAllRoutines();
        base.LoadHeroList();
        if (m_HeroDataList.Count == 0 || editor is not { isAssignTower: true })
        {
            gameObjectButtonAssign?.SetActive(true);
            return;
        }
        gameObjectButtonInfoReward?.SetActive(true);
        gameObjectButtonRemove?.SetActive(true);
        AssignHero(m_HeroDataList[0]);
    }

    public override List<ClassType> LoadHeroDataList() => editor is { } e ? [.. e.LoadTeamJoined()] : [];

    /// <summary>The one cell shows the floor's hero; without one it is hidden.</summary>
    public override void ProcessAfterInit()
    {
        for (int i = m_HeroDataList.Count; i < m_HeroItemList.Count; i++) m_HeroItemList[i].SetActive(false);
    }

    /// <summary>Keeps the hero on its floor (its 24 draws made once) and starts the check of its expedition.</summary>
    public void AssignHero(ClassType hero)
    {
        if (UserManager.s_Instance?.userData is { } record)
            record.userTOE.AddNewRewardsOfHero(hero, record.userTOE.GetIDFloorOfHero(hero));
        timeType = TowerOfEternityManager.GetTimeType(hero);
        StartRoutine(GetNewNumberRefreshTime(hero, editor?.heroAssigned ?? false));
    }

    /// <summary>Right after a build the expedition's timer starts now; otherwise a whole period passed ends it.</summary>
    public IEnumerator GetNewNumberRefreshTime(ClassType hero, bool setNewTimer)
    {
        finishAssign = false;
        if (TimeController.s_Instance is not { } time) yield break;
        int periods = 0;
        yield return time.CheckRewards(timeType, (_, n) => periods = n);
        if (setNewTimer)
        {
            time.SetNewDataTimerDontGetTimeServer(timeType, 0);
            if (editor != null) editor.heroAssigned = false;
            ServerManager.Save(null, UserManager.s_Instance?.userData, false);
        }
        else
        {
            finishAssign = periods >= 1;
        }
        ShowTimeRemaining();
        StartRoutine(GetNumberRewardAfterCertainTime(hero));
    }

    /// <summary>An ended expedition offers the claim; a running one counts down to its next draw.</summary>
    public void ShowTimeRemaining()
    {
        if (finishAssign)
        {
            txtRemainTime?.SceneObject.SetActive(false);
            ActiveButtonClaim(true);
            return;
        }
        txtRemainTime?.SceneObject.SetActive(true);
        StartRoutine(WaitCountdown());
    }

    private IEnumerator WaitCountdown()
    {
        if (TimeController.s_Instance is not { } time) yield break;
        yield return time.WaitCountdown(timeType, txtRemainTime, time.GetRemainTime(timeType), _ =>
        {
            finishAssign = true;
            if (txtRemainTime != null) txtRemainTime.Content = GameConfig.TOE_TEXT_CLAIM_NOW;
            ActiveButtonClaim(true);
        }, GameConfig.TOE_TEXT_NEXT_REWARD_COUNTDOWN);
    }

    /// <summary>The draws claimable now go to the tower manager, counted once when the list loads.</summary>
    public IEnumerator GetNumberRewardAfterCertainTime(ClassType hero)
    {
        if (tower != null) yield return tower.LoadRewardOnTime(hero);
    }

    public void ActiveButtonClaim(bool isActive)
    {
        gameObjectButtonClaim?.SetActive(isActive);
        gameObjectButtonRemove?.SetActive(!isActive);
    }

    private void HideButtons()
    {
        gameObjectButtonAssign?.SetActive(false);
        gameObjectButtonRemove?.SetActive(false);
        gameObjectButtonInfoReward?.SetActive(false);
        gameObjectButtonClaim?.SetActive(false);
    }
}
