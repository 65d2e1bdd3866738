namespace Vintrel.Game.Framework;

/// <summary>The item-detail panel as far as the back key needs it.</summary>
public sealed class PanelItemDetail : Singleton<PanelItemDetail>
{
    public bool isPointerPressed;

    public void SetActive(bool isActive)
    {
        isPointerPressed = false;
        SceneObject.SetActive(isActive);
    }
}
