using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Startup;

/// <summary>
/// The battle scene's pause panel, on a canvas above the battle's own, and its pause button on the
/// battle HUD (built before this, with the battle scene).
/// </summary>
internal static class PauseScene
{
    public const string CANVAS_NAME = "UIPause";
    public const int SORTING_ORDER = 60;

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContent(SceneID.GamePlay, _ => Build());

    public static PanelPause Build()
    {
        var canvas = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        Transform hud = SceneObject.Find(BattleHudBuilder.CANVAS_NAME)?.Transform ?? canvas.Transform;
        var pause = SettingsBuilder.Pause(canvas.Transform, hud);
        canvas.SetActive(true);
        return pause;
    }
}
