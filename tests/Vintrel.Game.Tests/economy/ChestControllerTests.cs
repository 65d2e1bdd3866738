/*
 * Checks what ChestController charges, draws and saves, by making whole purchases against a game
 * record and then reading the record in memory and its stored copy. xUnit builds a new instance of
 * the class for each test, so every test starts from its own RecordGame. A test sets the held
 * amounts, makes its calls, steps the game until the pending work is done and only then asserts,
 * because results arrive through callbacks. The named collection keeps these tests from running in
 * parallel with others in it that share process-wide state.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Economy;

/// <summary>Chest prices, charges and openings over the shipped chest table and the embedded store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ChestControllerTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly ChestController chests;

    public ChestControllerTests()
    {
        // Field initializers run before the constructor body, so the record and the tables exist
        // by the time the component is added.
        chests = new SceneObject("Chests").AddComponent<ChestController>();
    }

    public void Dispose() => game.Dispose();

    private UserInfo Info => game.Record.userInfo;

    private void Hold(int gold, int gem, int normalKeys, int premiumKeys)
    {
        Info.gold = gold;
        Info.gem = gem;
        Info.normalChestKey = normalKeys;
        Info.preniumChestKey = premiumKeys;
    }

    /// <summary>The amounts with what the drawn rewards add to them.</summary>
    private static (int, int, int, int) Plus((int, int, int, int) amounts, List<Reward> rewards)
    {
        // Sums to zero when nothing of that type was drawn, so the amount then stays as it was.
        int Of(RewardType type) => rewards.Where(r => r.rewardType == type).Sum(r => r.amount);
        return (amounts.Item1 + Of(RewardType.Gold), amounts.Item2 + Of(RewardType.Gem),
            amounts.Item3 + Of(RewardType.NormalChestKey), amounts.Item4 + Of(RewardType.PreniumChestKey));
    }

    private (int gold, int gem, int normalKeys, int premiumKeys) Held() => (Info.gold, Info.gem, Info.normalChestKey, Info.preniumChestKey);

    /// <summary>
    /// The rows work out to these prices: one normal chest is 100 gold or one key, ten are 900 gold
    /// (950 leaves 50) or ten keys, and ten premium chests are 2700 gems (3000 leaves 300). When
    /// both can pay, the key goes: 500 gold and one key leaves all 500 gold. Gold and keys do not
    /// combine, so 800 gold with 9 keys buys nothing.
    /// </summary>
    private static readonly (ChestType kind, int count, (int, int, int, int) held, (int, int, int, int) left, string? shortage)[] Purchases =
    [
        // held and left: gold, gems, normal keys, premium keys
        (ChestType.ChestNormal, 1, (500, 0, 1, 0), (500, 0, 0, 0), null),
        (ChestType.ChestNormal, 1, (100, 0, 0, 0), (0, 0, 0, 0), null),
        (ChestType.ChestNormal, 1, (50, 0, 0, 0), (50, 0, 0, 0), ChestController.NOT_ENOUGH_GOLD),
        (ChestType.ChestNormal, 10, (950, 0, 0, 0), (50, 0, 0, 0), null),
        (ChestType.ChestNormal, 10, (0, 0, 12, 0), (0, 0, 2, 0), null),
        (ChestType.ChestNormal, 10, (800, 0, 9, 0), (800, 0, 9, 0), ChestController.NOT_ENOUGH_GOLD),
        (ChestType.ChestPrenium, 10, (0, 3000, 0, 0), (0, 300, 0, 0), null),
        (ChestType.ChestPrenium, 1, (0, 0, 0, 0), (0, 0, 0, 0), ChestController.NOT_ENOUGH_SOUL_STONE),
        (ChestType.ChestPrenium, 1, (0, 100, 0, 1), (0, 100, 0, 0), null),
        (ChestType.ChestSocial, 1, (5000, 5000, 5, 5), (5000, 5000, 5, 5), ChestController.NOT_ENOUGH_CLAN_POINT),
    ];

    [Fact]
    public void A_purchase_takes_the_last_affordable_price_and_a_shortage_warns_and_changes_nothing()
    {
        foreach (var (kind, count, held, left, shortage) in Purchases)
        {
            Hold(held.Item1, held.Item2, held.Item3, held.Item4);
            // The rows share one record, so the points go back to zero for the shortage check
            // below.
            Info.preniumChestPoint = 0;
            int weapons = game.Record.weapons.Count;
            // Stays null until the callback runs, which tells "never called" apart from "called
            // with false".
            bool? saved = null;
            chests.BuyChest(kind, count, (_, ok) => saved = ok);
            game.Settle();

            string row = $"{count} x {kind} with {held}";
            if (shortage == null)
            {
                // A chest can itself contain gold, gems or keys, so the drawn rewards are added to
                // the expected remainder before comparing.
                Assert.True(Plus(left, chests.m_FinalListReward) == Held(), row);
                Assert.True(saved == true && game.Popup.current == null && chests.m_FinalListReward.Count > 0, row);
                continue;
            }
            Assert.True(left == Held(), row);
            Assert.True(saved == null && weapons == game.Record.weapons.Count && Info.preniumChestPoint == 0, row);
            Assert.Equal((ChestController.TITLE_WARNING, shortage), (game.Popup.current!.Title, game.Popup.current.Content));
            // Closes the warning, since a later successful row asserts that no popup is showing.
            game.Popup.ButtonOk();
            game.Host.Step();
        }
    }

    [Fact]
    public void A_failed_save_keeps_the_chests_with_their_charge_and_points_for_the_next_save_and_a_second_purchase_waits()
    {
        Hold(0, 3000, 0, 0);
        Info.preniumChestPoint = 9;
        int weapons = game.Record.weapons.Count;
        game.Faults.WritesFaulted = true;
        var results = new List<bool>();
        chests.BuyChest(ChestType.ChestPrenium, 10, (_, ok) => results.Add(ok));
        // Made while the first purchase is still saving. It is dropped without a callback or a
        // charge: one false result arrives and 3000 - 2700 leaves 300 gems.
        chests.BuyChest(ChestType.ChestPrenium, 10, (_, ok) => results.Add(ok));
        game.StepUntilReal(() => results.Count > 0);
        // Gives a late second callback time to appear before the results are counted.
        game.Host.StepSeconds(1f);

        Assert.Equal([false], results);
        Assert.Equal(300, Info.gem);
        Assert.Equal(10, Info.preniumChestPoint);
        int drawn = chests.m_FinalListReward.Where(r => r.rewardType == RewardType.Weapon).Sum(r => r.amount);
        Assert.Equal(10, drawn);
        Assert.Equal(weapons + drawn, game.Record.weapons.Count);

        game.Faults.WritesFaulted = false;
        // No new purchase is made here. An ordinary save is enough to store what the failed one
        // left in memory.
        ServerManager.Save(null, null, false);
        game.Settle();
        var stored = game.Stored();
        Assert.Equal((300, 10), (stored.userInfo.gem, stored.userInfo.preniumChestPoint));
        Assert.Equal(weapons + drawn, stored.weapons.Count);
    }

    [Fact]
    public void Free_premium_chests_earn_a_point_the_gift_needs_ten_and_takes_them_all_and_videos_earn_none()
    {
        var results = new List<(ChestType, int, bool)>();
        void Note(ChestType kind, List<Reward> list, bool ok) => results.Add((kind, list.Count, ok));

        Info.preniumChestPoint = 8;
        chests.GetFreeChest(ChestType.ChestPrenium, (list, ok) => Note(ChestType.ChestPrenium, list, ok));
        game.Settle();
        // At 9 points the gift is refused silently: the points stay, and the final list of results
        // has no entry for this call.
        chests.GetFreeGift(ChestType.Limit, (list, ok) => Note(ChestType.Limit, list, ok));
        game.Settle();
        Assert.Equal(9, Info.preniumChestPoint);

        chests.GetFreeChestByVideoAds(ChestType.ChestNormal, (list, ok) => Note(ChestType.ChestNormal, list, ok));
        game.Settle();
        Assert.Equal(9, Info.preniumChestPoint);

        Info.preniumChestPoint = 10;
        chests.GetFreeGift(ChestType.Limit, (list, ok) => Note(ChestType.Limit, list, ok));
        game.Settle();
        Assert.Equal(0, Info.preniumChestPoint);
        Assert.Equal(0, game.Stored().userInfo.preniumChestPoint);
        Assert.Equal([ChestType.ChestPrenium, ChestType.ChestNormal, ChestType.Limit], results.Select(r => r.Item1));
        Assert.All(results, r => Assert.True(r.Item3 && r.Item2 > 0));
    }
}
