using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The result screen of a battle. On victory or defeat it records what the result means, saves the
/// record, and opens only once that save has succeeded (a failed save offers Try again and grants
/// nothing meanwhile). Opened, it shows the mode's contents, grants the experience and the rewards
/// once per result (each grant saving on its own) and offers map, replay and next map.
/// </summary>
public sealed partial class PanelGameOver : PanelHasParticle
{
    public const string TEXT_SAVE_FAILED = "The result could not be saved. Please try again!";
    public const string TEXT_BUTTON_MAP = "Map";
    public const string TEXT_BUTTON_TOWER = "Tower";
    public const string TEXT_BUTTON_WORLD_BOSS = "World Boss";
    public const string TEXT_BUTTON_CLAN_BOSS = "Clan Boss";
    public const string TEXT_NOT_ENOUGH_POWER = "Not enough Beer!";
    public const string TEXT_BUY_POWER = "Do you want to buy more Beer?";

    public RectTransform? rectBottom;
    public SceneObject? panelVictory;
    public SceneObject? groupExp;
    public SceneObject? groupHeroLst;
    public SceneObject? panelDefeat;
    public SceneObject? contentHelper;
    public SceneObject? btnReplay;
    public SceneObject? btnMap;
    public SceneObject? btnNextLevel;
    public Label? txtOnButtonMap;
    public GameOverRewardList? rewardList;
    internal RaidBossSummary? panelFinishBoss;
    public SceneObject? btnWorldBoss;
    public SceneObject? btnClanMission;
    public PanelID m_PanelWillBackMap = PanelID.LandMap;

    private bool m_IsVictory = true;
    private bool saving;
    private bool granted;
    private Action? onVictory;
    private Action? onDefeat;

    public bool isVictory => m_IsVictory;

    /// <summary>The result's save is under way or waiting for Try again.</summary>
    public bool isSaving => saving;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameStateDispatcher states = GameStateDispatcher.s_Instance;
        states.RegisterListener(GameState.Victory, onVictory = OnStatusVictory);
        states.RegisterListener(GameState.Defeat, onDefeat = OnStatusDefeat);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (GameStateDispatcher.HasInstance())
        {
            GameStateDispatcher.s_Instance.RemoveListener(GameState.Victory, onVictory!);
            GameStateDispatcher.s_Instance.RemoveListener(GameState.Defeat, onDefeat!);
        }
    }

    private static GameMode Mode => GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;

    public void OnStatusVictory()
    {
        HidePanelContents();
        if (Mode is GameMode.QuestMode or GameMode.TOEMode)
        {
            ContinentStateManager.s_Instance?.SetNewContinentState();
        }
        m_IsVictory = true;
        PlaySound(UISoundType.FX_GameVictory);
        SaveThenOpen();
    }

    public void OnStatusDefeat()
    {
        HidePanelContents();
        m_IsVictory = false;
        HideActiveButton();
        panelDefeat?.SetActive(true);
        contentHelper?.SetActive(Mode is GameMode.VintrelMode or GameMode.QuestMode);
        SetMapLabel();
        ShowBottom();
        SoundManager.s_Instance?.StopMusic();
        PlaySound(UISoundType.FX_GameDefeat);
        SaveThenOpen();
    }

    /// <summary>Saves the record; the panel opens only when the save is stored, else Try again saves again.</summary>
    private void SaveThenOpen()
    {
        saving = true;
        ServerManager.Save(SaveAnswered, null, true);
    }

    private void SaveAnswered(bool ok)
    {
        if (this == null)
        {
            return; // the scene has gone meanwhile
        }
        if (!ok)
        {
            PopupMessageManager.ShowPoupTryAgain(this, GameConfig.TEXT_ERRORTITLE, TEXT_SAVE_FAILED, SaveThenOpen);
            return;
        }
        saving = false;
        SetActivePanel(true);
    }

    /// <summary>
    /// Refuses to open while a story dialogue shows (the dialogue opens the panel when it ends) or while
    /// the result's save is under way (its answer opens the panel).
    /// </summary>
    public override void SetActivePanel(bool isActive)
    {
        if (isActive && (saving || SceneObject.FindFirst<IDialogueShowing>() is { isShowingDialogue: true })) return;
        base.SetActivePanel(isActive);
    }

    public override void Opening()
    {
        base.Opening();
        HideActiveButton();
        if (m_IsVictory)
        {
            ShowVictoryContents();
        }
        else
        {
            ShowDefeatButtons();
        }
        ShowRaidBossSummary();
        ShowBottom();
        // A rush settled again from the battlefield panel beneath is a new result on the same panel.
        if (!granted || Utils.isRushMatch)
        {
            granted = true;
            AddMapToLibrary();
            if (m_IsVictory) GrantVictory();
        }
    }

    public override void Closing()
    {
        base.Closing();
        m_IsVictory = true;
        panelDefeat?.SetActive(false);
        panelVictory?.SetActive(false);
    }

    public override void Closed()
    {
        base.Closed();
        rectBottom?.SceneObject.SetActive(false);
    }

    /// <summary>Hides the victory and defeat contents.</summary>
    public void HidePanelContents()
    {
        panelDefeat?.SetActive(false);
        panelVictory?.SetActive(false);
        groupLeagueInfo?.SetActive(false);
    }

    public void HideActiveButton()
    {
        btnMap?.SetActive(false);
        btnReplay?.SetActive(false);
        btnNextLevel?.SetActive(false);
        btnGotoLeague?.SetActive(false);
        btnWorldBoss?.SetActive(false);
        btnClanMission?.SetActive(false);
    }

    public void ShowBottom() => rectBottom?.SceneObject.SetActive(true);

    /// <summary>After a world or clan boss fight, win or lose, the boss summary.</summary>
    private void ShowRaidBossSummary()
    {
        bool raid = RaidBossSummary.IsRaidBossMode(Mode);
        panelFinishBoss?.SceneObject.SetActive(raid);
        if (raid) panelFinishBoss?.SetUpUIBoss();
    }

    private void ShowVictoryContents()
    {
        panelVictory?.SetActive(true);
        bool campaign = Mode is GameMode.VintrelMode or GameMode.QuestMode;
        groupExp?.SetActive(campaign);
        groupHeroLst?.SetActive(campaign);
        SetMapLabel();
        if (ShowLeague(true) || ShowBossButton())
        {
            return;
        }
        btnMap?.SetActive(true);
        if (!campaign)
        {
            return;
        }
        btnReplay?.SetActive(true);
        bool lastOfContinent = (ContinentSelection()?.mapLevelSelected ?? 0) >= ContinentSave.LAST_MAP_INDEX;
        btnNextLevel?.SetActive(!lastOfContinent);
        m_PanelWillBackMap = lastOfContinent ? PanelID.WorldMap : PanelID.LandMap;
    }

    private void ShowDefeatButtons()
    {
        panelDefeat?.SetActive(true);
        if (ShowLeague(false) || ShowBossButton())
        {
            return;
        }
        btnMap?.SetActive(true);
        btnReplay?.SetActive(Mode is GameMode.VintrelMode or GameMode.QuestMode);
    }

    /// <summary>After a league duel: the league bar and the way back to the league screen in place of the map.</summary>
    private bool ShowLeague(bool victory)
    {
        if (Mode != GameMode.LeagueMode)
        {
            return false;
        }
        btnGotoLeague?.SetActive(true);
        ExecuteRunProgressBar(victory);
        return true;
    }

    /// <summary>After a world or clan boss fight: the way back to that boss screen in place of the map.</summary>
    private bool ShowBossButton()
    {
        btnWorldBoss?.SetActive(Mode == GameMode.WorldBossMode);
        btnClanMission?.SetActive(Mode == GameMode.ClanBossMode);
        return RaidBossSummary.IsRaidBossMode(Mode);
    }

    private void SetMapLabel()
    {
        if (txtOnButtonMap != null) txtOnButtonMap.Content = Mode == GameMode.TOEMode ? TEXT_BUTTON_TOWER : TEXT_BUTTON_MAP;
    }

    /// <summary>The experience at once (it saves), then the rewards (they save again); once per result.</summary>
    private void GrantVictory()
    {
        if (Mode is GameMode.VintrelMode or GameMode.QuestMode)
        {
            SetupLevelAndEXP();
        }
        rewardList?.LoadData();
    }

    private static void AddMapToLibrary()
    {
        if (MapDataManager.s_Instance is not { } maps || LibraryUnlockItemsManager.s_Instance is not { } library)
        {
            return;
        }
        library.AddDataToLib(LibraryType.Monster, maps.GetMonstersIDInMapChosen());
        library.AddDataToLib(LibraryType.Rune, maps.GetLstRuneIDs());
    }

    private static IContinentSelection? ContinentSelection() => SceneObject.FindFirst<IContinentSelection>();

    private static void PlaySound(UISoundType sound) => SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(sound);
}
