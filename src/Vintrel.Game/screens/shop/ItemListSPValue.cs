using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Shop;

/// <summary>An amount of a pack's upgrade stones, soul stones or gold: "+value", with a single icon up to 500 and a heap above.</summary>
internal sealed class ItemListSPValue : Component
{
    public const int HEAP_ABOVE = 500;

    public Label? txtValue;
    public SceneObject[] imageIcon = [];

    public void SetValue(int value)
    {
        if (txtValue != null) txtValue.Content = string.Format(CultureInfo.InvariantCulture, PanelLimitedPromotion.VALUE_FORMAT, value.ToString("#,##0", CultureInfo.InvariantCulture));
        for (int i = 0; i < imageIcon.Length; i++) imageIcon[i].SetActive(i == (value > HEAP_ABOVE ? 1 : 0));
        SceneObject.SetActive(true);
    }
}
