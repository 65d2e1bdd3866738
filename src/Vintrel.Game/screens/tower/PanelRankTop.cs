using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The tower screen: the floor view and, for the picked floor, the start button (live only on the
/// current floor) or, on a cleared floor, its expedition hero with the claimable draws, the countdown
/// to the next one and the claim and cancel buttons. The countdown runs on this panel and stops when
/// it closes, so it never writes into a closed screen.
/// </summary>
internal sealed class PanelRankTop : PanelObject
{
    public const string MESSAGE_LOCKED_FLOOR = "Finish floor {0} to unlock";
    public const string TITLE_CONFIRM = "Confirm!";
    public const string TEXT_CANCEL = "Do you want to cancel this progress!";
    public const string FORMAT_COUNTDOWN = "Next reward in:\n{0:D2}:{1:D2}:{2:D2}";
    public const string TEXT_CLAIM_NOW = "Claim now!";
    public const string TEXT_NO_HERO = "No hero on this floor";
    public const string FORMAT_HERO = "{0}: {1} rewards to claim";

    public ButtonMultiAction? buttonStart;
    public ButtonMultiAction? buttonClaimReward;
    public ButtonMultiAction? buttonRemoveHero;
    public SceneObject? gameObjectHeroAssignList;
    public SceneObject? gameObjectEnemyList;
    public Label? txtHero;
    public Label? txtRemainTime;
    public TowerScrollView? towerScrollView;

    private bool loaded;
    private int floorPicked;
    private int floorPassed;

    public int FloorPicked => floorPicked;

    private static TowerOfEternityManager? Tower => TowerOfEternityManager.s_Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        panelID = PanelID.TOE;
        if (Tower is { } tower) tower.OnPickFloor += OnPickFloor;
    }

    protected override void OnDestroyed()
    {
        if (Tower is { } tower) tower.OnPickFloor -= OnPickFloor;
        base.OnDestroyed();
    }

    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        if (loaded) return;
        TeamEditorManager.s_Instance?.GetTeamJoined(BattleType.Normal);
        if (ContinentStateManager.s_Instance is { } continents) continents.continentSelected = ContinentType.TowerOfEternity;
        if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.TOEMode;
        Tower?.SetCurrentFloor();
    }

    public override void Opened()
    {
        base.Opened();
        if (loaded) return;
        loaded = true;
        towerScrollView?.LoadInfo();
    }

    public override void Closing()
    {
        StopAllRoutines();
        base.Closing();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public bool IsFloorPassed() => floorPicked < floorPassed + 1;

    public void OnPickFloor(int floorNumber)
    {
        floorPicked = floorNumber;
        floorPassed = Tower?.currentIdMapUnlocked ?? 0;
        towerScrollView?.OnPickFloor(floorNumber);
        bool showStart = floorNumber >= floorPassed + 1;
        buttonStart?.SceneObject.SetActive(showStart);
        buttonStart?.SetInteractable(floorNumber == floorPassed + 1);
        gameObjectEnemyList?.SetActive(showStart);
        gameObjectHeroAssignList?.SetActive(!showStart);
        if (!showStart) LoadHeroList();
    }

    public void ButtonStart()
    {
        int c = Tower?.currentIdMapUnlocked ?? 0;
        if (c + 1 >= floorPicked)
        {
            Tower?.GenerateRewardsAtFirstClear();
            this.PostEventOpenPanel(PanelID.BattlefieldInfo, true, 1);
        }
        else
        {
            PopupMessageManager.ShowMessageFloat(this, string.Format(CultureInfo.InvariantCulture, MESSAGE_LOCKED_FLOOR, floorPicked - 1));
        }
    }

    public void ButtonClaimReward()
    {
        if (Tower?.ClaimRewardOnTime(_ => LoadHeroList()).Count > 0) buttonClaimReward?.SceneObject.SetActive(false);
    }

    public void ButtonRemoveHero() => PopupMessageManager.ShowPoupYesNo(this, TITLE_CONFIRM, TEXT_CANCEL, AcceptRemoveHero);

    /// <summary>Pays what is claimable (or says there is nothing) and frees the floor's hero.</summary>
    public void AcceptRemoveHero()
    {
        Tower?.ClaimRewardOnTime(null);
        TeamEditorManager.s_Instance?.RemoveHeroAssigned();
        LoadHeroList();
    }

    public void ButtonLeaderboard() => RankingController.s_Instance?.OpenPanelLeaderboard(LeaderBoardType.RankTop, false);

    /// <summary>The picked floor's hero, its claimable draws and the countdown to the next draw.</summary>
    public void LoadHeroList()
    {
        StopAllRoutines();
        HeroAssign? hero = UserManager.s_Instance?.userData.userTOE.lstHeroesAssigned.Find(a => a.levelTower == floorPicked - 1);
        buttonClaimReward?.SceneObject.SetActive(hero != null);
        buttonRemoveHero?.SceneObject.SetActive(hero != null);
        txtRemainTime?.SceneObject.SetActive(hero != null);
        if (txtHero != null) txtHero.Content = TEXT_NO_HERO;
        if (hero != null) StartRoutine(ShowHero(hero.heroType));
    }

    private IEnumerator ShowHero(ClassType hero)
    {
        if (Tower is not { } tower) yield break;
        yield return tower.LoadRewardOnTime(hero);
        int claimable = tower.GetRewardOnTime().Sum(r => r.amount);
        if (txtHero != null) txtHero.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_HERO, hero, claimable);
        if (TimeController.s_Instance is not { } time) yield break;
        TimerType timer = TowerOfEternityManager.GetTimeType(hero);
        yield return time.WaitCountdown(timer, txtRemainTime, time.GetRemainTime(timer), ended =>
        {
            if (ended && txtRemainTime != null) txtRemainTime.Content = TEXT_CLAIM_NOW;
        }, FORMAT_COUNTDOWN);
    }
}
