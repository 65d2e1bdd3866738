using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>One property row of an item box: a sentence.</summary>
internal class BaseItemProperty : Component, IActiveSelf
{
    public Label? textDetail;

    public virtual bool activeSelf => SceneObject.ActiveSelf;

    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    /// <summary>Writes the sentence and shows the row.</summary>
    public void SetText(string value)
    {
        if (textDetail != null) textDetail.Content = value;
        SetActive(true);
    }

    public void SetColor(Color color)
    {
        if (textDetail != null) textDetail.Color = color;
    }

    public string ShownText => textDetail?.Content ?? "";
}
