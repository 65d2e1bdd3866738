using System.Numerics;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// A map point of the land map: numbered from 1, it selects its map, builds the chosen map and opens
/// the battlefield panel. A point whose map is not open (a stale land map) does nothing.
/// </summary>
public sealed class ItemMapPoint : BaseButtonControl
{
    public RectTransform? recTransform;
    public Image? imageIconLevel;
    public Label? textLevel;
    public int levelMap;

    /// <summary>Numbers, places and shows the point with its icon.</summary>
    public void SetLevelMap(int levelMap, Vector3 position, string spriteIconLevel)
    {
        this.levelMap = levelMap;
        if (textLevel != null) textLevel.Content = (levelMap + 1).ToString(CultureInfo.InvariantCulture);
        if (recTransform != null) recTransform.AnchoredPosition = new Vector2(position.X, position.Y);
        if (imageIconLevel != null) imageIconLevel.Sprite = spriteIconLevel;
        SceneObject.SetActive(true);
    }

    public override void ActionClick()
    {
        if (ContinentStateManager.s_Instance is not { } continents || !continents.CheckUnlockedMap(continents.continentSelected, levelMap)) return;
        base.ActionClick();
        continents.mapLevelSelected = levelMap;
        MapDataManager.s_Instance?.GenerateDataMapChosen(0);
        this.PostEventOpenPanel(PanelID.BattlefieldInfo, true, 1);
    }
}
