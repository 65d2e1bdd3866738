/*
 * Joins one to six fields with pipes, sometimes damages or pads the string, and parses it with
 * Reward.GenerateReward. A FormatException ends the case as a proper refusal; a reward that comes
 * back must have a non-negative amount, an id known to its table where its type has one checked
 * here, and members that work when called.
 */
using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Properties;

/// <summary>Generated reward strings: each is refused at parse time or gives a reward that can be used.</summary>
public class RewardGrammarProperties
{
    private static readonly int[] Fields = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 16, 18, 19, 20, 40, 100, 101, -1, -5, int.MaxValue, int.MinValue];

    /// <summary>
    /// Texts at the edge of integer parsing: signs, leading zeros, whitespace, a fraction, and
    /// 99999999999, which overflows an int.
    /// </summary>
    private static readonly string[] Odd = ["", " ", "x", "1.5", "+3", "-0", "007", "99999999999", "\t2"];

    private static string Field(Random random) =>
        random.Next(8) == 0 ? Odd[random.Next(Odd.Length)] : Fields[random.Next(Fields.Length)].ToString(CultureInfo.InvariantCulture);

    private static string RewardString(Random random)
    {
        string text = string.Join("|", Enumerable.Range(0, random.Next(1, 7)).Select(_ => Field(random)));
        if (random.Next(6) == 0) text = Mutations.Text(text, random);
        return random.Next(10) == 0 ? " " + text + " " : text;
    }

    [Fact]
    public void A_reward_string_is_refused_or_gives_a_reward_whose_ids_and_amounts_hold()
    {
        // The tables are loaded once, before the runs, and shared by all generated strings.
        var data = DataFixture.WithSmallItems();
        var tables = data.Loader;
        PropertyRuns.Check(RewardString, text =>
        {
            Reward reward;
            try
            {
                reward = Reward.GenerateReward(text, CSVLoad.Instance);
            }
            catch (FormatException)
            {
                return;
            }
            Assert.True(reward.amount >= 0, text);
            if (reward.rewardType is RewardType.Material or RewardType.Rune or RewardType.Prefix or RewardType.Weapon)
                Assert.True(tables.HasItem(reward.rewardType, reward.id), text);
            if (reward is ChestBox chest) Assert.True(chest.amountRecieveEachRequest >= 0, text);
            // Using it reads its table entry: an id outside the table would throw here.
            _ = (reward.GetRarity(CSVLoad.Instance), reward.ToString(), new Reward(reward).amount);
        });
    }
}
