/*
 * Loses a launched battle on purpose, then follows the two ways out of the result screen and
 * checks which panels are open in the menu scene. LoseAndWaitForTheResult must run first, since it
 * leaves the result fully open and the record written. WaitForTheMenus then covers the scene
 * change, and the navigator's stack tells where the player has arrived.
 */
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A launched battle's result leads to the main menu as a campaign battle's does: by its map button or the back key.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LaunchedBattleWayHomeTests : IDisposable
{
    private readonly LaunchedBattle battle = new(4, 9);

    public void Dispose() => battle.Dispose();

    private PanelNavigator Navigator => PanelObjectManager.s_Instance!.navigator;

    /// <summary>
    /// Forces the defeat by killing the whole team once it has moved to the centre, then returns
    /// the result panel only when its opening is over and no writes are pending.
    /// </summary>
    private PanelGameOver LoseAndWaitForTheResult()
    {
        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        // Iterates over a copy, so the loop still holds if a death changes listChar.
        foreach (var hero in battle.Director.heroControl.listChar.ToList())
        {
            hero.isDie = true;
            hero.Die();
        }
        battle.PlayToTheEnd();
        PanelGameOver result = battle.Result;
        battle.StepUntilReal(() => result.currentIsActive && !result.isOpening);
        battle.Settle();
        return result;
    }

    /// <summary>
    /// Waits in real time for the scene to be current, its loading finished and the wanted panel on
    /// top, then lets one more second of game time pass before the caller acts.
    /// </summary>
    private void WaitForTheMenus(PanelID top)
    {
        battle.StepUntilReal(() => SceneLoader.s_Instance.currentScene == SceneID.MainMenu && !SceneLoader.s_Instance.isSceneLoading
            && Navigator.Top == top, 30);
        battle.Host.StepSeconds(1f);
    }

    /// <summary>
    /// One step takes in the key press, and the second that follows gives the panel change time to
    /// finish.
    /// </summary>
    private void PressBack()
    {
        battle.Host.PressKey(Key.Escape);
        battle.Host.Step();
        battle.Host.StepSeconds(1f);
    }

    /// <summary>
    /// A texture name alone proves little, so the name must also resolve to a picture with a width
    /// and height above zero.
    /// </summary>
    private void AssertDrawn(string? texture)
    {
        Assert.NotNull(texture);
        Assert.True(battle.Host.Engine.Pictures.TryGet(texture, out var image, out _));
        Assert.True(image.Width > 0 && image.Height > 0);
    }

    [Fact]
    public void After_a_defeat_the_map_button_opens_the_land_map_with_the_world_map_and_the_menu_beneath_it()
    {
        PanelGameOver result = LoseAndWaitForTheResult();
        UiClicks.Click(battle.Host, result.btnMap!.GetComponent<ButtonMultiAction>()!);
        WaitForTheMenus(PanelID.LandMap);
        // The stack is listed from bottom to top, so the two back presses below uncover the world
        // map first and then the main menu.
        Assert.Equal([PanelID.MainMenu, PanelID.WorldMap, PanelID.LandMap], Navigator.Stack.Items);
        // Without the bundles the map screens show the same pictures, painted.
        AssertDrawn(SceneObject.FindFirst<PanelLandMap>()!.rawImageMapBG!.Texture);

        PressBack();
        Assert.Equal(PanelID.WorldMap, Navigator.Top);
        Assert.True(SceneObject.FindFirst<PanelWorldMap>() is { currentIsActive: true });
        AssertDrawn(SceneObject.FindFirst<PanelWorldMap>()!.rawImageSea!.Texture);
        PressBack();
        Assert.Equal(PanelID.MainMenu, Navigator.Top);
        Assert.True(SceneObject.FindFirst<PanelMainMenu>() is { currentIsActive: true });
    }

    [Fact]
    public void After_a_defeat_the_back_key_goes_to_the_main_menu()
    {
        LoseAndWaitForTheResult();
        Assert.Equal(GameState.Defeat, GameStateDispatcher.s_Instance.currentState);
        battle.Host.PressKey(Key.Escape);
        battle.Host.Step();
        WaitForTheMenus(PanelID.MainMenu);
        Assert.True(SceneObject.FindFirst<PanelMainMenu>() is { currentIsActive: true });
    }
}
