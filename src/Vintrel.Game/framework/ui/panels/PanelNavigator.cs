namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The panels of the loaded scene, the panels that live across scenes and the back-stack of ids.
/// An id no registered panel has is reported through the warning sink and acted on by nobody.
/// </summary>
public sealed class PanelNavigator
{
    private readonly List<IStackPanel> panelObjectList = new();
    private readonly List<IStackPanel> dontDestroyPanelObjectList = new();
    private readonly FakeStack<PanelID> panelIDStack = new();
    private readonly Action<string> warn;
    private readonly Func<bool> buildRest;

    /// <summary><paramref name="buildRest"/> builds panels not built yet, true when it built any: an id not found is looked for again after it.</summary>
    public PanelNavigator(Action<string> warn, Func<bool>? buildRest = null)
    {
        this.warn = warn ?? throw new ArgumentNullException(nameof(warn));
        this.buildRest = buildRest ?? (static () => false);
    }

    public FakeStack<PanelID> Stack => panelIDStack;

    public IReadOnlyList<IStackPanel> ScenePanels => panelObjectList;

    public IReadOnlyList<IStackPanel> PersistentPanels => dontDestroyPanelObjectList;

    /// <summary>The id on top of the back-stack, or <see cref="PanelID.Non"/> when it is empty.</summary>
    public PanelID Top => panelIDStack.Count > 0 ? panelIDStack.Peek(0) : PanelID.Non;

    public bool ValidateStack() => panelIDStack.Count > 0;

    public void AddPanel(IStackPanel panelObject, bool isDontDestroy)
    {
        ArgumentNullException.ThrowIfNull(panelObject);
        (isDontDestroy ? dontDestroyPanelObjectList : panelObjectList).Add(panelObject);
    }

    /// <summary>Forgets a panel that is going away.</summary>
    public void RemovePanel(IStackPanel panelObject)
    {
        panelObjectList.Remove(panelObject);
        dontDestroyPanelObjectList.Remove(panelObject);
    }

    public void OpenPanel(PanelID panelID, bool isCloseCurrent, int numberCurrentPanelWillClose)
    {
        var panel = GetPanelByID(panelID);
        if (panel is null) return;
        if (isCloseCurrent) CloseCurrentPanel(numberCurrentPanelWillClose);
        panel.OnOpenPanel();
        if (!panel.isExcepted) PushPanelID(panelID);
    }

    public void ClosePanel(PanelID panelID, bool isReopenPanel)
    {
        var panel = GetPanelByID(panelID);
        if (panel is null) return;
        panel.OnClosePanel();
        if (panel.isExcepted) return;
        if (Top != panelID) warn($"Closing panel {panelID}, which is not on top of the back-stack (top: {Top}).");
        ClosePanel(isReopenPanel);
    }

    /// <summary>The back-stack half of closing: pops the top, then reopens the panel now on top.</summary>
    public void ClosePanel(bool isReopenPrePanel)
    {
        if (panelIDStack.Count > 0) panelIDStack.Pop();
        if (isReopenPrePanel) OpenPrePanel(0);
    }

    /// <summary>Closes everything on the stack and opens the panel with its own history beneath it.</summary>
    public void AsynOpenPanel(PanelID panelID)
    {
        var panel = GetPanelByID(panelID);
        if (panel is null) return;
        while (panelIDStack.Count > 0) GetPanelByID(panelIDStack.Pop())?.OnClosePanel();
        panel.OnAsyncOpenPanel();
        SetPaneIDList(panel.panelIDList, panelID);
    }

    /// <summary>Pushes the id unless it is <see cref="PanelID.Non"/> on an empty stack or already on top.</summary>
    public void PushPanelID(PanelID inPanelID)
    {
        if (panelIDStack.Count == 0 ? inPanelID == PanelID.Non : panelIDStack.Peek(0) == inPanelID) return;
        panelIDStack.Push(inPanelID);
    }

    public void PushPanelIDList(IReadOnlyList<PanelID>? panelIDs, PanelID inPanelID)
    {
        if (panelIDs is not null)
        {
            foreach (var id in panelIDs) PushPanelID(id);
        }
        PushPanelID(inPanelID);
    }

    public void SetPaneIDList(IReadOnlyList<PanelID>? panelIDs, PanelID panelID)
    {
        panelIDStack.Clear();
        PushPanelIDList(panelIDs, panelID);
    }

    /// <summary>The top <paramref name="numberPanel"/> panels close for a while; their ids stay on the stack.</summary>
    public void CloseCurrentPanel(int numberPanel)
    {
        for (var i = 0; i < numberPanel && i < panelIDStack.Count; i++)
            GetPanelByID(panelIDStack.Peek(i))?.OnTemporaryClosePanel();
    }

    /// <summary>Reopens the panel <paramref name="index"/> places below the top, when the stack is that deep.</summary>
    public void OpenPrePanel(int index)
    {
        if (index < 0 || index >= panelIDStack.Count) return;
        GetPanelByID(panelIDStack.Peek(index))?.OnReopenPanel();
    }

    public void ReopenOtherPanel(int numberCurrentPanelWillReopen)
    {
        for (var i = 1; i <= numberCurrentPanelWillReopen; i++) OpenPrePanel(i);
    }

    /// <summary>Looks through the scene and persistent lists side by side; reports an id nobody has.</summary>
    public IStackPanel? GetPanelByID(PanelID panelID)
    {
        var found = FindByID(panelID) ?? (buildRest() ? FindByID(panelID) : null);
        if (found is null)
        {
            warn(panelObjectList.Count == 0 && dontDestroyPanelObjectList.Count == 0
                ? $"No panel is registered; panel {panelID} cannot be found."
                : $"No registered panel has the id {panelID}.");
        }

        return found;
    }

    /// <summary>The first panel of the loaded scene with the id, or none.</summary>
    public IStackPanel? GetPanelObject(PanelID panelID) => FindInScene(panelID) ?? (buildRest() ? FindInScene(panelID) : null);

    private IStackPanel? FindByID(PanelID panelID)
    {
        var longest = Math.Max(panelObjectList.Count, dontDestroyPanelObjectList.Count);
        for (var i = 0; i < longest; i++)
        {
            if (i < panelObjectList.Count && panelObjectList[i].panelID == panelID) return panelObjectList[i];
            if (i < dontDestroyPanelObjectList.Count && dontDestroyPanelObjectList[i].panelID == panelID) return dontDestroyPanelObjectList[i];
        }

        return null;
    }

    private IStackPanel? FindInScene(PanelID panelID)
    {
        foreach (var panel in panelObjectList)
            if (panel.panelID == panelID) return panel;
        return null;
    }

    /// <summary>Scene change: the scene's panels and the back-stack go; persistent panels stay.</summary>
    public void ClearScene()
    {
        panelObjectList.Clear();
        panelIDStack.Clear();
    }
}
