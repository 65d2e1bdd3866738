/*
 * Tests the two profile panels on a game that has records and tables but no started menu. The
 * constructor builds both panels under one parent and sets the frame unlock lists. The own profile
 * reads and writes the game's record, whose saved form is read back through Stored once Settle has
 * run. The other player's panel reads the static PlayerView.USER_DATA_VIEW, so a test must set
 * that before it loads the panel.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Profiles;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Profiles;

/// <summary>The own profile's pickers and the other player's panel over the shipped tables and the embedded store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ProfileScreensTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly UI_InfoUser own;
    private readonly PanelPlayerInfo other;

    public ProfileScreensTests()
    {
        var parent = new SceneObject("Screens").Transform;
        own = ProfileScreens.OwnProfile(parent);
        other = ProfileScreens.OtherPlayer(parent);
        // A controller that already stands is reused, otherwise one is added; its lists are
        // overwritten either way, so the tests start from the same four frames. The level -1 marks
        // a frame that no level opens.
        var frames = FrameUnlockController.s_Instance ?? FrameUnlocks.AddTo(new SceneObject("Frames"));
        frames.listLevelUnlock = [1, 5, -1, 10];
        frames.listTextUnlock = ["Level 1", "Level 5", "Never", "Level 10"];
    }

    public void Dispose()
    {
        // The viewed player is static and would outlive this test, so it is cleared for the next
        // one.
        PlayerView.USER_DATA_VIEW = null;
        game.Dispose();
    }

    private UserInfo Info => game.Record.userInfo;

    private void AtLevel(int level) => Info.exp = (int)PlayerExperience.Table.GetExpRequire(level);

    [Fact]
    public void A_new_player_sees_no_avatar_marked_and_the_first_cell_stores_avatar_1_and_tells_the_menus()
    {
        int told = 0;
        Action<object?> count = _ => told++;
        own.RegisterListener(EventID.UpdateAvatarUser, count);
        own.LoadInfoUser();
        // One cell fewer than there are pictures: picture 0 has no cell, and cell 0 stands for
        // picture 1. A new player on picture 0 therefore sees no cell marked.
        Assert.Equal(Vintrel.Game.Assets.ShippedSprites.Make().spritesAvatarPlayer.Length - 1, own.iconCells.Count(c => c.SceneObject.ActiveSelf));
        Assert.DoesNotContain(own.iconCells, c => c.SelectIcon);

        own.iconCells[0].OnPointerClick(default!);
        game.Settle();
        Assert.Equal("1", game.Stored().userInfo.linkAvatar);
        Assert.Equal("avatar_1", own.imgIcon!.Sprite);
        Assert.Equal([1], own.iconCells.Where(c => c.SelectIcon).Select(c => c.index));
        Assert.Equal(1, told);
        own.RemoveListener(EventID.UpdateAvatarUser, count);
    }

    /// <summary>
    /// Level 5 meets the requirements 1 and 5, so frames 0 and 1 open. Frame 2 never does, and
    /// frame 3 still waits for level 10.
    /// </summary>
    [Fact]
    public void Reaching_a_frame_level_unlocks_it_once_with_one_save_and_a_frame_of_no_level_stays_locked()
    {
        AtLevel(5);
        own.LoadInfoUser();
        game.Settle();
        Assert.Equal(["0", "1"], game.Stored().userInfo.lstFrameUnlock);
        Assert.Equal([false, false, true, true], own.frameCells.Select(c => c.isLock));
        Assert.Equal(["", "", "Never", "Level 10"], own.frameCells.Select(c => c.txtUnlock!.SceneObject.ActiveSelf ? c.txtUnlock.Content : ""));

        // A click on a locked frame must leave the stored link as it was.
        own.frameCells[2].OnPointerClick(default!);
        Assert.Equal("0", Info.linkFrame);

        own.frameCells[1].OnPointerClick(default!);
        game.Settle();
        Assert.Equal("1", game.Stored().userInfo.linkFrame);
        // Picking the unlocked frame must not add its id to the list a second time.
        Assert.Equal(["0", "1"], Info.lstFrameUnlock);
    }

    [Fact]
    public void A_pick_whose_save_fails_stays_shown_and_held_for_the_next_save()
    {
        own.LoadInfoUser();
        game.Faults.WritesFaulted = true;
        own.iconCells[2].OnPointerClick(default!);
        game.Host.StepSeconds(2f);
        Assert.Equal("3", Info.linkAvatar);
        Assert.Equal("avatar_3", own.imgIcon!.Sprite);

        game.Faults.WritesFaulted = false;
        // The failed pick is still in the record, so this later save carries it without another
        // click.
        ServerManager.Save(null, null, false);
        game.Settle();
        Assert.Equal("3", game.Stored().userInfo.linkAvatar);
    }

    /// <summary>
    /// Numbers beyond either end, text that is no number and an empty string all fall back to
    /// picture 0, where using them as an index would fail.
    /// </summary>
    [Theory]
    [InlineData("5", "2", "avatar_5", "avatarring_2")]
    [InlineData("99", "-1", "avatar_0", "avatarring_0")]
    [InlineData("two", "", "avatar_0", "avatarring_0")]
    public void Stored_picture_links_outside_their_lists_show_picture_0(string avatar, string frame, string avatarShown, string frameShown)
    {
        Info.linkAvatar = avatar;
        Info.linkFrame = frame;
        own.LoadInfoUser();
        Assert.Equal((avatarShown, frameShown), (own.imgIcon!.Sprite, own.imgFrame!.Sprite));

        PlayerView.USER_DATA_VIEW = new UserData(game.Record);
        other.LoadInfoPlayer();
        Assert.Equal(avatarShown, other.imgAvatar!.Sprite);
    }

    [Fact]
    public void The_other_player_panel_shows_the_record_and_the_power_of_the_battle_type_team()
    {
        var shown = UserData.CreateDefault();
        shown.userInfo.name = "AVeryLongPlayerName";
        shown.userInfo.leaguePoint = 340;
        shown.userClan = new UserClan { pointClan = 60 };
        // Three entries with Archer twice, and a League team of one Archer, so the power shown
        // must come from the team of the current battle type.
        shown.usersHeroes = [new UsersHeroes(ClassType.Archer), new UsersHeroes(ClassType.Knight), new UsersHeroes(ClassType.Archer)];
        shown.teamEditors = [new TeamEditor(BattleType.League) { heroes = [ClassType.Archer] }];
        shown.InitWeaponsData();
        PlayerView.USER_DATA_VIEW = shown;
        var before = Utils.currentBattleType;
        // The battle type is static and decides which team is measured, so it is put back in the
        // finally block even if loading throws.
        Utils.currentBattleType = BattleType.League;
        try
        {
            other.LoadInfoPlayer();
        }
        finally
        {
            Utils.currentBattleType = before;
        }
        // The name has 19 characters; the first 12 are kept and three dots are added.
        Assert.Equal("Name: AVeryLongPla...", other.txtName!.Content);
        Assert.Equal("League Coin: 340", other.txtLeaguePoin!.Content);
        Assert.Equal("Clan Point: 60", other.txtClanPoint!.Content);
        Assert.Equal($"Power: {shown.GetBattlePointTeam(shown, BattleType.League)}", other.txtDamage!.Content);
        // Keeps the comparison above from passing with zero on both sides.
        Assert.NotEqual("Power: 0", other.txtDamage.Content);
        Assert.False(other.txtRole!.SceneObject.ActiveSelf);
        var cells = other.heroList!.Cells.Where(c => c.SceneObject.ActiveSelf).ToList();
        // Five cells show although the record lists only two different classes, so the cell count
        // does not follow the owned heroes.
        Assert.Equal(5, cells.Count);
    }

    [Fact]
    public void The_rename_opens_free_for_the_first_change_and_at_50_Soul_Stones_afterwards()
    {
        var renamePanel = UIFisrtLookScene.s_Instance?.ui_inputFieldValue;
        // The rename button needs a first-look scene with a rename panel, so one is built when
        // none stands.
        if (UIFisrtLookScene.s_Instance is null)
        {
            var scene = new SceneObject("FirstLook").AddComponent<UIFisrtLookScene>();
            scene.ui_inputFieldValue = RenamePanelBuilder.Build(new SceneObject("Rename").Transform);
            renamePanel = scene.ui_inputFieldValue;
        }
        own.ButtonChangeName();
        Assert.Equal("FREE", renamePanel!.txtValue!.Content);
        // True means the free change has been used up, so the price goes from "FREE" to "50".
        Info.isFirstChangeName = true;
        own.ButtonChangeName();
        Assert.Equal("50", renamePanel.txtValue.Content);
    }
}
