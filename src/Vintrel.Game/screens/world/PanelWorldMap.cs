using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// The five continents over the sea: open ones lead to their land map. Opens and closes behind the
/// cloud transition, which lifts once the world-map bundle is there; sets the next battle's mode to
/// the campaign.
/// </summary>
public sealed class PanelWorldMap : PanelObject
{
    public ItemWorldMap[] itemWorlMapList = [];
    public RawImage? rawImageSea;

    public override void Opening()
    {
        base.Opening();
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Open);
        LoadData();
        if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.QuestMode;
    }

    /// <summary>Colours each continent open or closed by the player's progress.</summary>
    public void LoadData()
    {
        var continents = ContinentStateManager.s_Instance;
        foreach (ItemWorldMap item in itemWorlMapList)
        {
            item.SetData(continents != null && continents.lstContinentState.Exists(state => state.continentType == item.continentType));
        }
    }

    public override void Opened()
    {
        base.Opened();
        StartRoutine(LiftCloudWhenLoaded());
    }

    private IEnumerator LiftCloudWhenLoaded()
    {
        yield return Wait.Until(() => WorldMapPictures.IsSettled);
        if (rawImageSea != null) rawImageSea.Texture = WorldMapPictures.Find(LandMapArt.WORLD_NAME);
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Close);
    }

    public override void Closing()
    {
        base.Closing();
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Open);
    }

    public override void Closed()
    {
        base.Closed();
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Close);
    }
}
