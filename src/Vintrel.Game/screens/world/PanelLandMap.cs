using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// The land map of the chosen continent: its picture and a point for each open map (every map of a
/// passed continent), the newest open one marked, passed ones ticked and the continent's last map
/// larger. Points are made once, as many as the longest continent has maps.
/// </summary>
public sealed class PanelLandMap : PanelObject
{
    public const float SCALE_LAST_POINT = 1.5f;
    public const int ICON_NEWEST = 1;
    public const int ICON_PASSED = 2;

    public RawImage? rawImageMapBG;
    public Label? textContinentName;
    public List<ItemMapPoint> itemMapPointList = [];
    public List<MapPointList> mapPointList = [];

    /// <summary>Icons of a locked, the newest open and a passed level.</summary>
    public string[] spriteIconLevelList = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        InitMapPoint();
    }

    public override void Opening()
    {
        base.Opening();
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Open);
        SetLandMap();
    }

    public override void Opened()
    {
        base.Opened();
        StartRoutine(LoadAB());
    }

    /// <summary>Waits for the world-map bundle, takes the continents' pictures from it and lifts the cloud.</summary>
    private IEnumerator LoadAB()
    {
        yield return Wait.Until(() => WorldMapPictures.IsSettled);
        foreach (MapPointList map in mapPointList) map.mapBG ??= WorldMapPictures.Find(map.nameImage);
        SetLandMap();
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Close);
    }

    /// <summary>The number of points beyond the first one that the longest continent needs.</summary>
    public int GetMaxPoint() => mapPointList.Count == 0 ? 0 : mapPointList.Max(map => map.positionMapPointList.Count) - 1;

    /// <summary>Copies the first point until there is one for every map of the longest continent.</summary>
    public void InitMapPoint()
    {
        if (itemMapPointList.Count == 0) return;
        SceneObject template = itemMapPointList[0].SceneObject;
        for (int i = itemMapPointList.Count; i <= GetMaxPoint(); i++)
        {
            SceneObject copy = SceneObject.Clone(template, template.Transform.Parent);
            copy.Name = $"{template.Name} ({i})";
            itemMapPointList.Add(copy.GetComponent<ItemMapPoint>()!);
        }
    }

    public void SetLandMap()
    {
        var continents = ContinentStateManager.s_Instance;
        MapPointList? map = continents == null ? null : mapPointList.Find(entry => entry.continentType == continents.continentSelected);
        if (map == null) return;
        SetTextureBG(map.mapBG);
        if (textContinentName != null) textContinentName.Content = map.name;
        SetMapPoint(map.positionMapPointList);
    }

    public void SetTextureBG(string? texture)
    {
        if (rawImageMapBG != null) rawImageMapBG.Texture = texture;
    }

    public void SetMapPoint(List<Vector3> positions)
    {
        var continents = ContinentStateManager.s_Instance!;
        int shown = positions.Count - 1;
        int newest = positions.Count;
        if (!continents.IsPassedContinent())
        {
            newest = continents.GetMapUnlocked();
            shown = Math.Min(newest, positions.Count - 1);
        }
        HideMapPointUnsed(shown + 1);
        for (int index = 0; index <= shown; index++)
        {
            ItemMapPoint point = itemMapPointList[index];
            point.Transform.LocalScale = Vector3.One * (index + 1 == positions.Count ? SCALE_LAST_POINT : 1f);
            point.SetInteractable(true);
            point.SetLevelMap(index, positions[index], spriteIconLevelList[index < newest ? ICON_PASSED : ICON_NEWEST]);
        }
    }

    /// <summary>Hides the points from that index on.</summary>
    public void HideMapPointUnsed(int index)
    {
        for (int i = Math.Max(index, 0); i < itemMapPointList.Count; i++) itemMapPointList[i].SceneObject.SetActive(false);
    }
}
