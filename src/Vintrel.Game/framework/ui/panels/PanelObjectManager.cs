/*
 * Gives the whole run one object through which screens register, open and close, and forwards
 * nearly all of that to a PanelNavigator, which owns the panel lists and the back-stack. What it
 * keeps itself is the id of a panel to open after a scene change: OpenPanelInOtherScene stores it,
 * OnSceneLoading empties the scene's panels and the stack, and OnSceneLoaded uses it up. On a back
 * key press, UpdateMe gathers the current state into a BackKeyContext, lets BackKeyRule choose an
 * action and carries it out in Apply.
 */
using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The panel stack of the whole run: every panel of the loaded scene and every persistent one, the
/// back-stack of ids, the remembered first panel of a scene change, and the device back key.
/// </summary>
public sealed class PanelObjectManager : PersistentSingleton<PanelObjectManager>, ILoadScene, IUpdateMe
{
    public const string QUIT_TITLE = GameConfig.TITLE_WARNING;
    public const string QUIT_CONTENT = GameConfig.WARNING_QUIT_APP;

    /// <summary>
    /// Non means that no panel is waiting. The id is held here rather than in the navigator, so
    /// ClearScene cannot wipe it halfway through a scene change.
    /// </summary>
    private PanelID m_FirstPanel = PanelID.Non;

    public FakeStack<PanelID> m_PanelIDStack => navigator.Stack;

    /// <summary>
    /// BuildSceneRest lets a lookup that fails build the scene's later parts and search once more
    /// before giving up.
    /// </summary>
    public PanelNavigator navigator { get; } = new(CommonDebug.LogWarning, BuildSceneRest);

    public PanelID firstPanel => m_FirstPanel;

    protected override void OnCreateInstance()
    {
        base.OnCreateInstance();
        this.RegisterListenerLoadScene(true);
        navigator.Stack.Clear();
        // Only puts the id on the stack. The field stays set, so OnSceneLoaded still opens the
        // panel.
        if (m_FirstPanel != PanelID.Non) navigator.PushPanelID(m_FirstPanel);
        this.RegisterFunc(RegisterFunc.Frame);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        this.UnRegisterFunc(RegisterFunc.Frame);
    }

    public void AddPanel(PanelObject panelObject, bool isDontDestroy) => navigator.AddPanel(panelObject, isDontDestroy);

    public void RemovePanel(PanelObject panelObject) => navigator.RemovePanel(panelObject);

    public void OpenPanel(PanelID panelID, bool isCloseCurrent, int numberCurrentPanelWillClose) =>
        navigator.OpenPanel(panelID, isCloseCurrent, numberCurrentPanelWillClose);

    /// <summary>
    /// Unlike the three-argument overload, this one only records the id: no panel is looked up,
    /// shown or closed.
    /// </summary>
    public void OpenPanel(PanelID panelID) => navigator.PushPanelID(panelID);

    /// <summary><paramref name="numberPanel"/> plays no part.</summary>
    public void ClosePanel(PanelID panelID, bool isReopenPanel, int numberPanel = 1)
    {
        _ = numberPanel;
        navigator.ClosePanel(panelID, isReopenPanel);
    }

    /// <summary>
    /// Pops the top id without calling that panel's OnClosePanel, so the caller has to hide the
    /// screen itself.
    /// </summary>
    public void ClosePanel(bool isReopenPrePanel) => navigator.ClosePanel(isReopenPrePanel);

    public void AsynOpenPanel(PanelID panelID) => navigator.AsynOpenPanel(panelID);

    /// <summary>
    /// Opens nothing yet. A second call before the scene has loaded replaces the first.
    /// </summary>
    public void OpenPanelInOtherScene(PanelID paneID) => m_FirstPanel = paneID;

    public void PushPanelID(PanelID inPanelID) => navigator.PushPanelID(inPanelID);

    public void PushPanelIDList(PanelID[] panelIDs, PanelID inPanelID) => navigator.PushPanelIDList(panelIDs, inPanelID);

    public void SetPaneIDList(PanelID[] panelIDs, PanelID panelID) => navigator.SetPaneIDList(panelIDs, panelID);

    public void CloseCurrentPanel(int numberPanel) => navigator.CloseCurrentPanel(numberPanel);

    public void OpenPrePanel(int index) => navigator.OpenPrePanel(index);

    public void ReopenOtherPanel(int numberCurrentPanelWillReopen) => navigator.ReopenOtherPanel(numberCurrentPanelWillReopen);

    public bool ValidateStack() => navigator.ValidateStack();

    public PanelObject? GetPanelByID(PanelID panelID) => navigator.GetPanelByID(panelID) as PanelObject;

    /// <summary>
    /// Searches the scene's panels only and gives no warning when the id is missing, unlike
    /// GetPanelByID.
    /// </summary>
    public PanelObject? GetPanelObject(PanelID panelID) => navigator.GetPanelObject(panelID) as PanelObject;

    public void OnSceneLoading(SceneID sceneID) => navigator.ClearScene();

    public void OnSceneLoaded(SceneID sceneID)
    {
        if (m_FirstPanel == PanelID.Non) return;
        var first = m_FirstPanel;
        // Cleared before opening, so the request is used once and a new one made while the panel
        // opens is not overwritten.
        m_FirstPanel = PanelID.Non;
        // The panel's own panelIDList goes beneath it: with a list of A, B and first panel C, the
        // stack becomes A, B, C.
        AsynOpenPanel(first);
    }

    /// <summary>The back key (Escape), once per frame.</summary>
    public void UpdateMe()
    {
        if (!Engine.Input.BackPressed) return;
        var action = BackKeyRule.Decide(ReadBackKeyContext());
        // A blocked key returns before the next line, so it leaves the item-detail popup open as
        // well.
        if (action == BackKeyAction.Blocked) return;
        SceneObject.FindFirst<IItemDetailPopup>()?.SetActive(false);
        Apply(action);
    }

    private BackKeyContext ReadBackKeyContext()
    {
        var tutorial = TutorialManager.s_Instance;
        // When the scene list has no such panel, this lookup can itself trigger building the
        // scene's later parts.
        var collect = navigator.GetPanelObject(PanelID.PanelCollect);
        return new BackKeyContext(
            tutorial is null || tutorial.canUseBackKey,
            SceneLoader.s_Instance.currentScene,
            GameStateDispatcher.s_Instance.currentState,
            navigator.Top,
            PopupMessageManager.IsShowingPopup(this),
            collect is { currentIsActive: true });
    }

    private void Apply(BackKeyAction action)
    {
        switch (action)
        {
            // Passing false leaves the panel beneath as it is instead of reopening it.
            case BackKeyAction.CloseLevelUp: ClosePanel(PanelID.LevelUp, false); break;
            case BackKeyAction.QuitPrompt: ShowPopup(); break;
            case BackKeyAction.PostPause: this.PostEventChangeGameState(GameState.Pause); break;
            case BackKeyAction.PostResume: this.PostEventChangeGameState(GameState.Resume); break;
            case BackKeyAction.BackToMainMenu: this.PostEventOpenPanelInOtherScene(PanelID.MainMenu, SceneID.MainMenu); break;
            case BackKeyAction.ClosePopup: PopupMessageManager.ClosePopup(this); break;
            // Calls the panel's hook directly, so the back-stack is neither popped nor checked.
            case BackKeyAction.ClosePanelCollect: navigator.GetPanelObject(PanelID.PanelCollect)?.OnClosePanel(); break;
            // With MainMenu beneath panel X, X is closed and popped, then MainMenu gets
            // OnReopenPanel.
            case BackKeyAction.CloseTop: ClosePanel(navigator.Top, true); break;
        }
    }

    /// <summary>The quit prompt.</summary>
    public void ShowPopup() => PopupMessageManager.ShowPoupYesNo(this, QUIT_TITLE, QUIT_CONTENT, OnQuit);

    public void OnQuit() => Engine.App.Quit();

    /// <summary>A panel asked for before the scene's later parts are built is built with them.</summary>
    private static bool BuildSceneRest() => GameEngine.HasCurrent && GameEngine.Current.Scenes.BuildLaterParts();
}
