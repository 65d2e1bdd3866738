namespace Vintrel.Game.Framework.UI;

/// <summary>What the panel stack reads and calls on a managed screen.</summary>
public interface IStackPanel
{
    PanelID panelID { get; }

    /// <summary>Ids put beneath the panel when it is opened directly, bottom first.</summary>
    IReadOnlyList<PanelID> panelIDList { get; }

    /// <summary>Opening and closing this panel leave the back-stack alone.</summary>
    bool isExcepted { get; }

    bool currentIsActive { get; }

    void OnOpenPanel();

    void OnClosePanel();

    void OnReopenPanel();

    void OnTemporaryClosePanel();

    /// <summary>Opens the panel directly (not through the stack).</summary>
    void OnAsyncOpenPanel();
}
