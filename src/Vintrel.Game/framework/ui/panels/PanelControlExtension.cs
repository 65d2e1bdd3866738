using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>How screens open and close one another; every operation works on the one panel manager.</summary>
public static class PanelControlExtension
{
    public static void AddPanel(this Component sender, PanelObject panelObject, bool isDontDestroy) =>
        Manager(sender)?.AddPanel(panelObject, isDontDestroy);

    public static void PostEventOpenPanel(this Component sender, PanelID panelID, bool isCloseCurrentPanel, int numberCurrentPanelWillClose) =>
        Manager(sender)?.OpenPanel(panelID, isCloseCurrentPanel, numberCurrentPanelWillClose);

    /// <summary>The number plays no part.</summary>
    public static void PostEventClosePanel(this Component sender, PanelID panelID, bool isReopenPrePanel, int numberPrePanelWillReopen) =>
        Manager(sender)?.ClosePanel(panelID, isReopenPrePanel, numberPrePanelWillReopen);

    public static void PostEventAsynOpenPanel(this Component sender, PanelID panelID) => Manager(sender)?.AsynOpenPanel(panelID);

    /// <summary>Remembers the panel to open once <paramref name="sceneID"/> has loaded, then changes scene.</summary>
    public static void PostEventOpenPanelInOtherScene(this Component sender, PanelID panelID, SceneID sceneID)
    {
        Manager(sender)?.OpenPanelInOtherScene(panelID);
        SceneLoader.s_Instance.LoadScene(sceneID);
    }

    private static PanelObjectManager? Manager(Component sender)
    {
        var manager = PanelObjectManager.s_Instance;
        if (manager is null) CommonDebug.LogWarning($"No panel manager exists; a panel call from '{sender.Name}' is dropped.");
        return manager;
    }
}
