using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Battle.Flow;

/// <summary>A label showing the chosen map's experience, "#,##0", each time it is shown.</summary>
internal sealed class EXPItem : Component
{
    public Label? textNumber;

    protected override void OnEnable() => SetData();

    public void SetData()
    {
        if (textNumber != null && MapDataManager.s_Instance is { HasMapChosen: true } maps)
        {
            textNumber.Content = maps.GetDataMapChosen().exp.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
