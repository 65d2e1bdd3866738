using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>The tab bar: the chosen tab's button is not clickable and its content shows; the others the reverse. Tab 0 at the start.</summary>
internal sealed class PanelTab : Component
{
    public int currentTab;
    public Button[] lstBtnTab = [];
    public SceneObject[] lstPanelTab = [];

    /// <summary>What each tab does when it is shown (its content loads again), by position.</summary>
    public Action?[] shown = [];

    protected override void OnFirstFrame() => ButtonTab(0);

    public void ButtonTab(int index)
    {
        currentTab = index;
        for (int j = 0; j < lstBtnTab.Length; j++)
        {
            lstBtnTab[j].Interactable = j != index;
            lstPanelTab[j].SetActive(j == index);
        }
        if (index < shown.Length) shown[index]?.Invoke();
    }
}
