/*
 * Follows an avatar pick from the main menu's profile box to the picture the menu shows
 * afterwards. The test opens the profile, picks a cell, waits for the record to change and closes
 * the panel before it reads the menu.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Profiles;

namespace Vintrel.Game.Tests.Screens.Profiles;

/// <summary>The hub's profile box opens the own profile over the hub; a picked avatar reaches the hub.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ProfileMenuTests : IDisposable
{
    private readonly MenuGame game = new();

    public ProfileMenuTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_profile_box_opens_the_profile_whose_avatar_pick_the_hub_shows_after_closing()
    {
        game.Click(UiClicks.Find<ButtonMultiAction>(game.MainMenu!.SceneObject, "Profile"));
        game.StepUntil(() => game.Top == PanelID.PanelInfoUser && !MenuGame.Covered, 10f);
        var panel = SceneObject.FindFirst<UI_InfoUser>()!;
        game.Host.StepSeconds(0.5f);
        // Cells are counted from 0 but pictures from 1 here, so cell 3 stores "4" and the menu
        // shows "avatar_4".
        game.Click(panel.iconCells[3]);
        game.StepUntil(() => game.Record.userInfo.linkAvatar == "4" && !MenuGame.Covered, 10f);

        game.Click(panel.SceneObject.GetComponentsInChildren<ButtonMultiAction>().First(b => b.SceneObject.Name == "BtnClose"));
        game.StepUntil(() => game.MainMenuShown && !MenuGame.Covered, 10f);
        Assert.Equal("avatar_4", game.MainMenu!.imageAvatar!.Sprite);
        Assert.Empty(game.Errors);
    }
}
