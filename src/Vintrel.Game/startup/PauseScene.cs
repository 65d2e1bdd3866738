using Vintrel.Game.Framework;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Startup;

/// <summary>The battle scene's pause button and pause panel, on a canvas above the battle's own.</summary>
public static class PauseScene
{
    public const string CANVAS_NAME = "UIPause";
    public const int SORTING_ORDER = 60;

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContent(SceneID.GamePlay, _ => Build());

    public static PanelPause Build()
    {
        var canvas = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        var pause = SettingsBuilder.Pause(canvas.Transform);
        canvas.SetActive(true);
        return pause;
    }
}
