namespace Vintrel.Game.Framework.UI;

/// <summary>The start-up scene's manager; its one field is the title screen.</summary>
public sealed class UILoading : Singleton<UILoading>
{
    public PanelScreen? panelScreen;
}
