using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The tower screen: the floor view and the picked floor's side area, the enemies and first-clear
/// rewards with the start button (live only on the current floor) or, on a cleared floor, its
/// expedition hero with the countdown and the assign, cancel, earned-rewards and claim buttons. A row
/// of floor buttons, one per hero on an expedition, jumps the view to that hero's floor.
/// </summary>
internal sealed class PanelRankTop : PanelHasParticle
{
    public const string MESSAGE_LOCKED_FLOOR = "Finish floor {0} to unlock";
    public const string MESSAGE_MAX_ASSIGNED = "The maximum assigned heroes are {0}";
    public const string TITLE_CONFIRM = "Confirm!";
    public const string TEXT_CANCEL = "Do you want to cancel this progress!";

    public ButtonMultiAction? buttonStart;
    public ButtonMultiAction? buttonClaimReward;
    public SceneObject? gameObjectHeroAssignList;
    public SceneObject? gameObjectEnemyList;
    public SceneObject? gameObjectRewardAssignList;
    public TowerScrollView? towerScrollView;
    public HeroAssignedButton? itemPool;
    public Transform? itemParent;

    private readonly List<HeroAssignedButton> heroAssignedButtons = [];
    private List<HeroAssign> heroAssignSorted = [];
    private bool needReload;
    private int floorPicked;
    private int floorPassed;
    private TowerOfEternityManager? tower;
    private TeamEditorManager? editor;

    public int FloorPicked => floorPicked;

    public IReadOnlyList<HeroAssignedButton> HeroAssignedButtons => heroAssignedButtons;

    protected override void OnCreate()
    {
        base.OnCreate();
        panelID = PanelID.TOE;
        tower = TowerOfEternityManager.s_Instance;
        editor = TeamEditorManager.s_Instance;
        if (tower != null) tower.OnPickFloor += OnPickFloor;
        if (editor != null) editor.OnRemoveHeroAssigned += OnRemoveHeroAssigned;
        itemPool?.SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (tower != null) tower.OnPickFloor -= OnPickFloor;
        if (editor != null) editor.OnRemoveHeroAssigned -= OnRemoveHeroAssigned;
        base.OnDestroyed();
    }

    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        bool passed = IsFloorPassed();
        gameObjectHeroAssignList?.SetActive(passed);
        gameObjectEnemyList?.SetActive(!passed);
        if (!isReopen)
        {
            editor?.GetTeamJoined(BattleType.Normal);
            if (ContinentStateManager.s_Instance is { } continents) continents.continentSelected = ContinentType.TowerOfEternity;
            if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.TOEMode;
            tower?.SetCurrentFloor();
            ShowCloud(CloudLoadingID.Open);
        }
        else if (needReload)
        {
            needReload = false;
            ShowCloud(CloudLoadingID.Open);
        }
        LoadHeroAssigned();
    }

    public override void Opened()
    {
        base.Opened();
        towerScrollView?.DeActiveEffect();
        if (!isReopen) towerScrollView?.LoadInfo();
        ShowCloud(CloudLoadingID.Close);
    }

    public override void OnTemporaryClosePanel()
    {
        base.OnTemporaryClosePanel();
        needReload = true;
    }

    public override void Closing()
    {
        ShowCloud(CloudLoadingID.Open);
        base.Closing();
        gameObjectHeroAssignList?.SetActive(false);
        gameObjectRewardAssignList?.SetActive(false);
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public override void Closed()
    {
        base.Closed();
        towerScrollView?.DeActiveEffect();
        ShowCloud(CloudLoadingID.Close);
    }

    public bool IsFloorPassed() => floorPicked < floorPassed + 1;

    public void OnPickFloor(int floorNumber)
    {
        floorPicked = floorNumber;
        floorPassed = tower?.currentIdMapUnlocked ?? 0;
        bool showStart = floorNumber >= floorPassed + 1;
        buttonStart?.SceneObject.SetActive(showStart);
        buttonStart?.SetInteractable(floorNumber == floorPassed + 1);
        gameObjectEnemyList?.SetActive(showStart);
        gameObjectHeroAssignList?.SetActive(!showStart);
    }

    public void ButtonStart()
    {
        int c = tower?.currentIdMapUnlocked ?? 0;
        if (c + 1 >= floorPicked)
        {
            tower?.GenerateRewardsAtFirstClear();
            this.PostEventOpenPanel(PanelID.BattlefieldInfo, true, 1);
        }
        else
        {
            PopupMessageManager.ShowMessageFloat(this, string.Format(CultureInfo.InvariantCulture, MESSAGE_LOCKED_FLOOR, floorPicked - 1));
        }
    }

    /// <summary>Opens the team change panel for the picked floor's one hero, unless four heroes are out already.</summary>
    public void ButtonAssigHero()
    {
        if (editor?.IsMaxHeroAssigned() == true)
        {
            PopupMessageManager.ShowMessageFloat(this, string.Format(CultureInfo.InvariantCulture, MESSAGE_MAX_ASSIGNED, TeamEditorManager.MAX_HEROES_ASSIGNED));
            return;
        }
        this.PostEventOpenPanel(PanelID.ChangeMember, true, 1);
    }

    public void ButtonInfoReward()
    {
        if (gameObjectRewardAssignList is { ActiveSelf: false } area) area.SetActive(true);
    }

    public void ButtonClaimReward()
    {
        if (ClaimReward()) buttonClaimReward?.SceneObject.SetActive(false);
    }

    public void ButtonRemoveHero() => PopupMessageManager.ShowPoupYesNo(this, TITLE_CONFIRM, TEXT_CANCEL, AcceptRemoveHero);

    /// <summary>Pays what is claimable (or says there is nothing) and frees the floor's hero.</summary>
    public void AcceptRemoveHero()
    {
        ClaimReward();
        editor?.RemoveHeroAssigned();
    }

    /// <summary>Pays the claimable draws once (the floor's hero is freed with them); the floor buttons reload when the save has answered. True when something was paid.</summary>
    public bool ClaimReward() => tower?.ClaimRewardOnTime(_ => LoadHeroAssigned()).Count > 0;

    public void ButtonLeaderboard() => RankingController.s_Instance?.OpenPanelLeaderboard(LeaderBoardType.RankTop, false);

    /// <summary>One floor button per hero on an expedition, in ascending floor order.</summary>
    public void LoadHeroAssigned()
    {
        if (itemPool == null) return;
        heroAssignSorted = SortHeroAssignedList(UserManager.s_Instance?.userData.userTOE.lstHeroesAssigned ?? []);
        CellCache.CacheFromList(heroAssignSorted.Count, heroAssignedButtons, itemPool.SceneObject, itemParent ?? itemPool.Transform.Parent!, (i, button) =>
        {
            HeroAssign assign = heroAssignSorted[i];
            if (assign.isFree) button.SetActive(false);
            else button.SetData(assign.heroType, assign.levelTower);
        });
    }

    /// <summary>A copy of the assignments by floor, free heroes first.</summary>
    public static List<HeroAssign> SortHeroAssignedList(List<HeroAssign> assigns) => [.. assigns.OrderBy(a => a.levelTower)];

    public void OnRemoveHeroAssigned(int floorIndex) =>
        heroAssignedButtons.Find(button => button.activeSelf && button.floorNumber == floorIndex)?.SetActive(false);

    private void ShowCloud(CloudLoadingID id) => UIOverlay.s_Instance?.ShowCloudLoading(id);
}
