namespace Vintrel.Game.Framework;

/// <summary>The four scenes; the value is the scene's index.</summary>
public enum SceneID
{
    Loading = 0,
    MainMenu = 1,
    GamePlay = 2,
    AdminTool = 3,
}
