/*
 * Drives the talent tree's controller over the five-node tree of MasteryTreeGame and checks
 * levels, gold and skill points in the player's record. A typical test puts learnt levels in the
 * record, clicks a node to select it and note its start value, raises it, then cancels or pays.
 * Raises are written to the record at once, so cancel has to undo them and paying must not add
 * them again.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Tests.Progression;

/// <summary>The talent tree's rules: who may rise, the tentative levels and their undo, paying, the reset's refund.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MasteryControllerTests
{
    [Theory]
    [InlineData("", "0")] // only the root is open; the late node waits for level 30
    [InlineData("0:1", "0 1 2")]
    [InlineData("0:1 1:1", "0 1 2")] // the join needs both parents
    [InlineData("0:1 1:1 2:1", "0 1 2 3")]
    [InlineData("0:7 1:3 2:1", "2 3")] // nodes at their maximum never rise
    public void The_nodes_that_can_rise_follow_parents_level_and_maximum(string learnt, string canUp)
    {
        using var tree = new MasteryTreeGame();
        tree.Info.gold = 1_000_000;
        // Gold and points are plentiful here, so price cannot keep a node out of the list.
        tree.Info.skillPoint = 1000;
        tree.Learn(learnt.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Entry).ToArray());
        Assert.True(tree.Controller.CheckHaveMasteryCanUp());
        Assert.Equal(canUp, string.Join(" ", tree.Controller.lstIndexCanUp));
    }

    /// <summary>
    /// With nothing learnt, only the root can rise, and its first level costs 100 gold and 1 skill
    /// point.
    /// </summary>
    [Theory]
    [InlineData(99, 10, false, FinanceInMastery.Gold)]
    [InlineData(100, 0, false, FinanceInMastery.SkillPoint)]
    [InlineData(0, 0, false, FinanceInMastery.Gold)] // gold is tested first
    [InlineData(100, 1, true, FinanceInMastery.Gold)]
    internal void A_short_price_names_the_currency_that_is_short(int gold, int skillPoints, bool canUp, FinanceInMastery shortOf)
    {
        using var tree = new MasteryTreeGame();
        (tree.Info.gold, tree.Info.skillPoint) = (gold, skillPoints);
        // Set beforehand so that the SkillPoint row can pass only if the check itself changes the
        // field.
        tree.Controller.financeInMastery = FinanceInMastery.Gold;
        Assert.Equal(canUp, tree.Controller.CheckHaveMasteryCanUp());
        if (!canUp) Assert.Equal(shortOf, tree.Controller.financeInMastery);
    }

    [Fact]
    public void Cancel_takes_back_a_tentative_unlock_and_a_tentative_raise()
    {
        using var tree = new MasteryTreeGame();
        tree.Learn((0, 3));
        tree.Click(1);
        // Node 1 has no entry yet: the first raise adds it at level 1 and the second takes it to
        // 2, so cancel must remove the whole entry.
        tree.Controller.UpSkillPoint();
        tree.Controller.UpSkillPoint();
        Assert.Equal(("0:3 1:2", 1), (tree.Levels(), tree.Controller.isChangState));
        tree.Controller.ResetToCurrentState();
        Assert.Equal("0:3", tree.Levels());

        // A new click notes node 0's start level, 3. The steps then go 4, 5, 6, 5, 6, and cancel
        // must return to 3 whatever the path.
        tree.Click(0);
        for (int i = 0; i < 3; i++) tree.Controller.UpSkillPoint();
        tree.Controller.DownSkillPoint();
        tree.Controller.UpSkillPoint();
        Assert.Equal("0:6", tree.Levels());
        tree.Controller.ResetToCurrentState();
        Assert.Equal("0:3", tree.Levels());
    }

    [Fact]
    public void A_node_locked_by_its_parents_is_left_alone_by_cancel()
    {
        using var tree = new MasteryTreeGame();
        tree.Learn((0, 2));
        // Only the state differs from an ordinary click. The raise still takes the level from 2 to
        // 3, but cancel does not take it back.
        tree.Click(0, StateSkillPoint.LockedByFather);
        tree.Controller.UpSkillPoint();
        tree.Controller.ResetToCurrentState();
        Assert.Equal("0:3", tree.Levels());
    }

    [Fact]
    public void Ok_pays_the_levels_already_written_and_keeps_them()
    {
        using var tree = new MasteryTreeGame();
        (tree.Info.gold, tree.Info.skillPoint) = (10_000, 50);
        tree.Learn((0, 2));
        tree.Click(0);
        tree.Controller.UpSkillPoint();
        tree.Controller.UpSkillPoint();
        tree.Controller.UpSkillPoint();
        // The start level is not charged: from 2 to 5 pays for levels 3, 4 and 5. Gold begins at
        // 100 and grows by 50 a level, while points begin at 1 and grow by 1 every three levels.
        var (gold, points) = MasteryController.PriceBetween(tree.Controller.CurrentMastery!, 2, 5);
        Assert.Equal((200 + 250 + 300, 1 + 2 + 2), (gold, points));

        tree.Controller.UpgradeSkillPoint(gold, points);
        Assert.Equal((10_000 - 750, 45, "0:5"), (tree.Info.gold, tree.Info.skillPoint, tree.Levels()));
    }

    [Fact]
    public void A_reset_refunds_every_skill_point_paid_but_no_gold_and_reports_it()
    {
        using var tree = new MasteryTreeGame();
        using var keys = new KeyRecorder();
        (tree.Info.gold, tree.Info.skillPoint) = (700, 3);
        tree.Learn((0, 2), (1, 1), (2, 4));
        tree.Controller.ResetSkillPoint();
        // root 1+1, left 1, right 2+2+3+3
        Assert.Equal((700, 3 + 2 + 1 + 10, ""), (tree.Info.gold, tree.Info.skillPoint, tree.Levels()));
        // Both must remain one list, or levels changed through the controller would be missing
        // from the record.
        Assert.Same(tree.Record.userMastery, tree.Controller.LstSave);
        // Arrays compare by reference, so the key is matched by its contents.
        Assert.Contains(keys.Keys, key => key.SequenceEqual(new[] { 9, 7, 1, 1 }));
    }

    /// <summary>
    /// Turns "0:7" into node 0 at level 7.
    /// </summary>
    private static (int, int) Entry(string text)
    {
        string[] parts = text.Split(':');
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
