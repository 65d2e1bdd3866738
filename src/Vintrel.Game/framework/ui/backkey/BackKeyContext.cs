namespace Vintrel.Game.Framework.UI;

/// <summary>Everything the back key's decision reads, taken at the moment of the press.</summary>
internal readonly record struct BackKeyContext(
    bool TutorialAllowsBackKey,
    SceneID Scene,
    GameState State,
    PanelID Top,
    bool PopupShowing,
    bool PanelCollectOpen);
