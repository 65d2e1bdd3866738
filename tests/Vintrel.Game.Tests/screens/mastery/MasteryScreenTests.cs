/*
 * Exercises the mastery tree and its detail panel through the started game. The constructor sets
 * level, gold, points and gems on the live record before it opens the screen, so the nodes take
 * their states from those values. Choosing a node writes a proposed level straight into the
 * record; OK pays for it, while leaving in another way must take it back. Tests therefore compare
 * Levels, the proposal in Detail and the player's balances side by side.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Mastery;

/// <summary>
/// The mastery screen of the started game, opened from the main menu's button, for a level-12 player
/// with 5000 gold and 20 skill points (shipped tree: node 0 opens at level 2, 4 waits for 0, 21 for level 25).
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class MasteryScreenTests : IDisposable
{
    private readonly MenuGame game = new();
    private readonly PanelMastery panel;

    public MasteryScreenTests()
    {
        game.ClickIntoMainMenu();
        UserInfo info = game.Record.userInfo;
        // The level is set through experience: the table's requirement for level 12 is stored, not
        // the level itself.
        info.exp = (int)PlayerExperience.Table.GetExpRequire(12);
        (info.gold, info.skillPoint, info.gem) = (5000, 20, 0);
        game.Click(UiClicks.Find<ButtonMultiAction>(game.MainMenu!.SceneObject, "BtnMastery"));
        game.StepUntil(() => SceneObject.FindFirst<PanelMastery>() is { } shown && shown.SceneObject.ActiveInHierarchy && !MenuGame.Covered, 10f);
        panel = SceneObject.FindFirst<PanelMastery>()!;
        game.Host.StepSeconds(0.6f);
    }

    public void Dispose() => game.Dispose();

    private PanelShowInfoMastery Detail => panel.panelShowInfo!;

    /// <summary>
    /// Writes the record as "id:amount" pairs parted by spaces, so node 0 at level 2 reads "0:2"
    /// and a record without entries reads as an empty string.
    /// </summary>
    private string Levels() => string.Join(" ", game.Record.userMastery!.Select(s => $"{s.id}:{s.currAmount}"));

    private void ClickNode(int id) => Click(panel.m_lstMasteris[id].button!);

    private void Click(string name) => Click(UiClicks.Find<ButtonMultiAction>(panel.SceneObject, name));

    /// <summary>Clicks once nothing covers the screen, then lets the click settle.</summary>
    private void Click(Component button)
    {
        game.StepUntil(() => !MenuGame.Covered, 10f);
        game.Click(button);
        game.Host.StepSeconds(0.6f);
    }

    [Fact]
    public void The_tree_shows_every_node_and_one_elbow_link_per_parent()
    {
        var nodes = MasteryController.s_Instance!.Nodes;
        Assert.Equal(nodes.Count, panel.m_lstMasteris.Count(c => c.SceneObject.ActiveSelf));
        // A node with two parents adds two links, and a null parent list counts as none. Each link
        // has three points: its two ends and the elbow.
        Assert.Equal(nodes.Sum(n => n.idFather?.Length ?? 0), panel.m_LstLines.Count(l => l.SceneObject.ActiveSelf));
        Assert.All(panel.m_LstLines.Where(l => l.SceneObject.ActiveSelf), l => Assert.Equal(3, l.Points.Count));
        Assert.Equal(StateSkillPoint.CanUnlockOrUp, panel.m_lstMasteris[0].State);
        Assert.Equal(StateSkillPoint.LockedByFather, panel.m_lstMasteris[4].State);
        Assert.Equal(StateSkillPoint.LockedByLevel, panel.m_lstMasteris[21].State);
        Assert.Equal("20", panel.txtCurrSkillPoint!.Content);
    }

    /// <summary>
    /// At equal heights the second argument's x wins: (120, 5) and (0, 5) give (0, 5).
    /// </summary>
    [Fact]
    public void The_elbow_takes_the_lower_cells_x_and_the_higher_cells_y()
    {
        Assert.Equal(new Vector2(120f, 0f), PanelMastery.InitMidPoint(new(120f, -240f), new(0f, 0f))); // child lower
        Assert.Equal(new Vector2(0f, 0f), PanelMastery.InitMidPoint(new(120f, 0f), new(0f, -240f))); // parent lower
        Assert.Equal(new Vector2(0f, 5f), PanelMastery.InitMidPoint(new(120f, 5f), new(0f, 5f))); // equal heights
    }

    [Fact]
    public void A_node_rises_in_the_record_while_proposed_and_ok_pays_for_it()
    {
        // Opening the node already proposes its first level, which is why one click gives "0:1"
        // and two more on plus give "0:3".
        ClickNode(0);
        Assert.True(Detail.IsOpen);
        Assert.Equal((1, "0:1"), (Detail.TmpValue, Levels()));
        Click(Detail.btnAdd!);
        Click(Detail.btnAdd!);
        Assert.Equal((3, "0:3", (500 + 750 + 1000, 3)), (Detail.TmpValue, Levels(), Detail.Price));
        // Minus takes the third level off, leaving 500 + 750 = 1250 gold and 2 points to pay: 5000
        // becomes 3750 and 20 becomes 18.
        Click(Detail.btnSub!);
        Click("BtnOK");
        Assert.False(Detail.IsOpen);
        Assert.Equal((5000 - 1250, 18, "0:2"), (game.Record.userInfo.gold, game.Record.userInfo.skillPoint, Levels()));
        Assert.Equal("18", panel.txtCurrSkillPoint!.Content);

        ClickNode(0);
        // Called directly to skip the settling time that Click adds, so the screen is left soon
        // after the payment. The third level is paid by then, and the take-back on closing must
        // spare it.
        Detail.ButtonOK();
        Click("BtnBack"); // while the detail still fades out: the paid level stays
        Assert.Equal(("0:3", 17), (Levels(), game.Record.userInfo.skillPoint));
    }

    [Fact]
    public void Cancel_closing_the_screen_and_quitting_all_take_back_the_unpaid_levels()
    {
        ClickNode(0);
        Click("BtnCancel");
        Assert.Equal(("", 5000), (Levels(), game.Record.userInfo.gold));

        ClickNode(0);
        Assert.Equal("0:1", Levels());
        Click("BtnBack");
        game.Host.StepSeconds(1f);
        Assert.Equal("", Levels());

        game.Panels.OpenPanel(PanelID.PanelMastery, true, 1);
        game.StepUntil(() => panel.SceneObject.ActiveInHierarchy && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(0.6f);
        ClickNode(0);
        Assert.Equal("0:1", Levels());
        // The record is held before the host ends, so the list can still be read afterwards. The
        // class's own Dispose runs later and must cope with a host that has already ended.
        UserData record = game.Record;
        game.Host.Dispose();
        Assert.Empty(record.userMastery!);
    }

    /// <summary>
    /// The two locks differ: a level lock keeps the detail shut, while a parent lock opens it to
    /// name the missing parents, joined by "&amp;", and proposes nothing.
    /// </summary>
    [Fact]
    public void A_node_locked_by_level_ignores_clicks_and_one_locked_by_parents_names_them_with_every_button_off()
    {
        ClickNode(21);
        Assert.False(Detail.IsOpen);
        ClickNode(9);
        Assert.True(Detail.IsOpen);
        Assert.Equal("Please unlock Swift Prayer & Iron Wall !", Detail.txtNotice!.Content);
        Assert.False(Detail.btnOK!.Interactable || Detail.btnAdd!.Interactable || Detail.btnSub!.Interactable);
        Assert.Equal("", Levels());
    }

    [Fact]
    public void Short_gold_keeps_the_proposal_at_the_saved_level_and_ok_pays_nothing()
    {
        // The first level costs 500, so 100 gold cannot cover even the opening proposal and it
        // stays at 0.
        game.Record.userInfo.gold = 100;
        ClickNode(0);
        Assert.Equal(("You don't have enough Gold", 0, ""), (Detail.txtNotice!.Content, Detail.TmpValue, Levels()));
        Assert.False(Detail.btnAdd!.Interactable);
        // Calling the handler goes past the button's own state, so the handler itself must refuse
        // to pay.
        Detail.ButtonOK();
        Assert.Equal((100, 20, ""), (game.Record.userInfo.gold, game.Record.userInfo.skillPoint, Levels()));
    }

    [Fact]
    public void Holding_plus_repeats_only_after_a_second_until_the_price_stops_it()
    {
        // Exactly the price of three levels. Opening proposes the first, holding for 0.8 seconds
        // adds none, and the next 1.5 seconds bring it to 3, where the fourth can no longer be
        // paid.
        game.Record.userInfo.gold = 500 + 750 + 1000;
        ClickNode(0);
        var at = UiSystem.ScreenRectOf(Detail.btnAdd!.RectTransform!).Center;
        game.Host.Input.FeedPointerDown(at);
        game.Host.StepSeconds(0.8f);
        Assert.Equal(1, Detail.TmpValue);
        game.Host.StepSeconds(1.5f);
        game.Host.Input.FeedPointerUp(at);
        game.Host.Step();
        Assert.Equal((3, "You don't have enough Gold"), (Detail.TmpValue, Detail.txtNotice!.Content));
    }

    [Fact]
    public void The_reset_costs_1000_gems_and_refunds_the_skill_points_but_not_the_gold()
    {
        ClickNode(0);
        Click(Detail.btnAdd!);
        Click("BtnOK");
        // Two levels are bought by now and there are 0 gems, so the first confirm shows the notice
        // and leaves the levels alone.
        Click("BtnReset");
        Click("BtnConfirm");
        Assert.True(panel.resetNotice!.ActiveSelf);
        Assert.Equal("0:2", Levels());

        game.Record.userInfo.gem = 1200;
        // 1200 - 1000 leaves 200 gems and 18 + 2 gives 20 points again, while gold stays at 3750.
        Click("BtnConfirm");
        Assert.Equal((200, 20, 5000 - 1250, ""), (game.Record.userInfo.gem, game.Record.userInfo.skillPoint, game.Record.userInfo.gold, Levels()));
        Assert.False(panel.panelReset!.ActiveSelf);
        Assert.False(panel.btnConfirmReset!.Interactable);
    }
}
