using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// The panel stack of the whole run: every panel of the loaded scene and every persistent one, the
/// back-stack of ids, the remembered first panel of a scene change, and the device back key.
/// </summary>
public sealed class PanelObjectManager : PersistentSingleton<PanelObjectManager>, ILoadScene, IUpdateMe
{
    public const string QUIT_TITLE = GameConfig.TITLE_WARNING;
    public const string QUIT_CONTENT = GameConfig.WARNING_QUIT_APP;

    private readonly PanelNavigator m_Navigator = new(CommonDebug.LogWarning);
    private PanelID m_FirstPanel = PanelID.Non;

    public FakeStack<PanelID> m_PanelIDStack => m_Navigator.Stack;

    public PanelNavigator navigator => m_Navigator;

    public PanelID firstPanel => m_FirstPanel;

    protected override void OnCreateInstance()
    {
        base.OnCreateInstance();
        this.RegisterListenerLoadScene(true);
        m_Navigator.Stack.Clear();
        if (m_FirstPanel != PanelID.Non) m_Navigator.PushPanelID(m_FirstPanel);
        this.RegisterFunc(RegisterFunc.Frame);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        this.UnRegisterFunc(RegisterFunc.Frame);
    }

    public void AddPanel(PanelObject panelObject, bool isDontDestroy) => m_Navigator.AddPanel(panelObject, isDontDestroy);

    public void RemovePanel(PanelObject panelObject) => m_Navigator.RemovePanel(panelObject);

    public void OpenPanel(PanelID panelID, bool isCloseCurrent, int numberCurrentPanelWillClose) =>
        m_Navigator.OpenPanel(panelID, isCloseCurrent, numberCurrentPanelWillClose);

    public void OpenPanel(PanelID panelID) => m_Navigator.PushPanelID(panelID);

    /// <summary><paramref name="numberPanel"/> plays no part.</summary>
    public void ClosePanel(PanelID panelID, bool isReopenPanel, int numberPanel = 1)
    {
        _ = numberPanel;
        m_Navigator.ClosePanel(panelID, isReopenPanel);
    }

    public void ClosePanel(bool isReopenPrePanel) => m_Navigator.ClosePanel(isReopenPrePanel);

    public void AsynOpenPanel(PanelID panelID) => m_Navigator.AsynOpenPanel(panelID);

    public void OpenPanelInOtherScene(PanelID paneID) => m_FirstPanel = paneID;

    public void PushPanelID(PanelID inPanelID) => m_Navigator.PushPanelID(inPanelID);

    public void PushPanelIDList(PanelID[] panelIDs, PanelID inPanelID) => m_Navigator.PushPanelIDList(panelIDs, inPanelID);

    public void SetPaneIDList(PanelID[] panelIDs, PanelID panelID) => m_Navigator.SetPaneIDList(panelIDs, panelID);

    public void CloseCurrentPanel(int numberPanel) => m_Navigator.CloseCurrentPanel(numberPanel);

    public void OpenPrePanel(int index) => m_Navigator.OpenPrePanel(index);

    public void ReopenOtherPanel(int numberCurrentPanelWillReopen) => m_Navigator.ReopenOtherPanel(numberCurrentPanelWillReopen);

    public bool ValidateStack() => m_Navigator.ValidateStack();

    public PanelObject? GetPanelByID(PanelID panelID) => m_Navigator.GetPanelByID(panelID) as PanelObject;

    public PanelObject? GetPanelObject(PanelID panelID) => m_Navigator.GetPanelObject(panelID) as PanelObject;

    public void OnSceneLoading(SceneID sceneID) => m_Navigator.ClearScene();

    public void OnSceneLoaded(SceneID sceneID)
    {
        if (m_FirstPanel == PanelID.Non) return;
        var first = m_FirstPanel;
        m_FirstPanel = PanelID.Non;
        AsynOpenPanel(first);
    }

    /// <summary>The back key (Escape), once per frame.</summary>
    public void UpdateMe()
    {
        if (!Engine.Input.BackPressed) return;
        var action = BackKeyRule.Decide(ReadBackKeyContext());
        if (action == BackKeyAction.Blocked) return;
        PanelItemDetail.s_Instance?.SetActive(false);
        Apply(action);
    }

    private BackKeyContext ReadBackKeyContext()
    {
        var tutorial = TutorialManager.s_Instance;
        var collect = m_Navigator.GetPanelObject(PanelID.PanelCollect);
        return new BackKeyContext(
            tutorial is null || tutorial.canUseBackKey,
            SceneLoader.s_Instance.currentScene,
            GameStateDispatcher.s_Instance.currentState,
            m_Navigator.Top,
            PopupMessageManager.IsShowingPopup(this),
            collect is { currentIsActive: true });
    }

    private void Apply(BackKeyAction action)
    {
        switch (action)
        {
            case BackKeyAction.CloseLevelUp: ClosePanel(PanelID.LevelUp, false); break;
            case BackKeyAction.QuitPrompt: ShowPopup(); break;
            case BackKeyAction.PostPause: this.PostEventChangeGameState(GameState.Pause); break;
            case BackKeyAction.PostResume: this.PostEventChangeGameState(GameState.Resume); break;
            case BackKeyAction.BackToMainMenu: this.PostEventOpenPanelInOtherScene(PanelID.MainMenu, SceneID.MainMenu); break;
            case BackKeyAction.ClosePopup: PopupMessageManager.ClosePopup(this); break;
            case BackKeyAction.ClosePanelCollect: m_Navigator.GetPanelObject(PanelID.PanelCollect)?.OnClosePanel(); break;
            case BackKeyAction.CloseTop: ClosePanel(m_Navigator.Top, true); break;
        }
    }

    /// <summary>The quit prompt.</summary>
    public void ShowPopup() => PopupMessageManager.ShowPoupYesNo(this, QUIT_TITLE, QUIT_CONTENT, OnQuit);

    public void OnQuit() => Engine.App.Quit();
}
