namespace Vintrel.Game.Framework.UI;

/// <summary>What one press of the device back key does.</summary>
internal enum BackKeyAction
{
    /// <summary>The tutorial forbids the key: nothing at all happens.</summary>
    Blocked = 0,

    /// <summary>The item detail is hidden and nothing more happens.</summary>
    Nothing = 1,

    /// <summary>The level-up panel closes without reopening the one below.</summary>
    CloseLevelUp = 2,

    QuitPrompt = 3,
    PostPause = 4,
    PostResume = 5,

    /// <summary>Leaves the battle for the main menu panel.</summary>
    BackToMainMenu = 6,

    ClosePopup = 7,

    /// <summary>The collection panel closes; the back-stack stays as it is.</summary>
    ClosePanelCollect = 8,

    /// <summary>The top panel closes and the one below reopens.</summary>
    CloseTop = 9,
}
