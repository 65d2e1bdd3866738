/*
 * Walks from the main menu to the world map and on to the first continent's land map, then back
 * with the escape key. OpenWorldMap brings a new player's game to the opened map, and the test
 * clicks real widgets and waits on the panel at the top. It checks on the way which continents and
 * map points a new player gets, and that no errors were logged at the end.
 */
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The world map, the land map and the battlefield panel in the running game, played with clicks and the back key.</summary>
[Collection(ProcessStatics.Name)]
public sealed class WorldMapScreenTests : IDisposable
{
    private readonly MenuGame road = new();

    public void Dispose() => road.Dispose();

    private PanelWorldMap WorldMap => SceneObject.FindFirst<PanelWorldMap>()!;

    private PanelLandMap LandMap => SceneObject.FindFirst<PanelLandMap>()!;

    private void OpenWorldMap()
    {
        road.ClickIntoMainMenu();
        road.Click(road.MainMenu!.btnCampaign!);
        // The panel is looked up only once the world map is on top, because before that there may
        // be none to find.
        road.StepUntil(() => road.Top == PanelID.WorldMap && !WorldMap.isOpening);
        road.Host.StepSeconds(1f);
    }

    [Fact]
    public void Only_the_first_continent_is_open_and_the_back_key_walks_back_to_the_main_menu()
    {
        OpenWorldMap();
        Assert.Equal([true, false, false, false, false], WorldMap.itemWorlMapList.Select(item => item.isUnlocked));
        // The third continent is locked, so a full second after the click the world map must still
        // be on top.
        road.Click(WorldMap.itemWorlMapList[2]);
        road.Host.StepSeconds(1f);
        Assert.Equal(PanelID.WorldMap, road.Top);

        road.Click(WorldMap.itemWorlMapList[0]);
        road.StepUntil(() => road.Top == PanelID.LandMap);
        road.Host.StepSeconds(1f);
        // Exactly one point may be active, and Assert.Single hands it back for the checks below.
        ItemMapPoint shown = Assert.Single(LandMap.itemMapPointList, point => point.SceneObject.ActiveSelf);
        Assert.Equal("1", shown.textLevel!.Content);
        Assert.Equal("mappoint_new", shown.imageIconLevel!.Sprite);
        Assert.NotNull(LandMap.rawImageMapBG!.Texture);

        // The wheel scrolls the map sideways.
        var scroll = LandMap.SceneObject.GetComponentInChildren<ScrollRect>()!;
        // The pointer is put in the middle of the screen first, so that the wheel turns over the
        // map.
        road.Host.PointerMove(road.Host.Engine.ScreenSize / 2f);
        road.Host.Input.FeedWheel(-2f);
        road.Host.StepSeconds(0.5f);
        Assert.True(scroll.ScrollOffset.X > 0f);

        road.Press(Key.Escape);
        road.StepUntil(() => road.Top == PanelID.WorldMap);
        road.Press(Key.Escape);
        road.StepUntil(() => road.Top == PanelID.MainMenu);
        Assert.Empty(road.Errors);
    }
}
