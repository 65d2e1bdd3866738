namespace Vintrel.Game.Framework.UI;

/// <summary>The back key's decision table, by scene, game state and top panel.</summary>
internal static class BackKeyRule
{
    public static BackKeyAction Decide(in BackKeyContext context)
    {
        if (!context.TutorialAllowsBackKey) return BackKeyAction.Blocked;
        if (context.Top == PanelID.LevelUp) return BackKeyAction.CloseLevelUp;
        return context.Scene switch
        {
            SceneID.Loading => BackKeyAction.QuitPrompt,
            SceneID.GamePlay => InBattle(context.State),
            SceneID.MainMenu => InMenus(context),
            _ => BackKeyAction.Nothing,
        };
    }

    private static BackKeyAction InBattle(GameState state) => state switch
    {
        GameState.PlayGame or GameState.Resume => BackKeyAction.PostPause,
        GameState.Pause => BackKeyAction.PostResume,
        GameState.Victory or GameState.Defeat => BackKeyAction.BackToMainMenu,
        _ => BackKeyAction.Nothing,
    };

    private static BackKeyAction InMenus(in BackKeyContext context)
    {
        if (context.PopupShowing) return BackKeyAction.ClosePopup;
        if (context.Top == PanelID.MainMenu) return BackKeyAction.QuitPrompt;
        if (context.PanelCollectOpen) return BackKeyAction.ClosePanelCollect;
        // An empty stack (a change toward the main menu still under way) has nothing to close.
        return context.Top == PanelID.Non ? BackKeyAction.Nothing : BackKeyAction.CloseTop;
    }
}
