/*
 * Compares the rewards that the mail service settings attach to boss mails with the win rewards in
 * the game's boss table, once per boss kind. The test loads both sides, requires the same boss ids
 * in each, then rebuilds the expected attachments of a row with Attachment and compares the JSON.
 * A reward changed in the table therefore has to be changed in the settings too.
 */
using System.Text.Json.Nodes;
using Vintrel.Game.Data;
using Vintrel.Services;

namespace Vintrel.Game.Tests.Data.Validation;

/// <summary>What the shipped service settings pay, held against the shipped tables they copy.</summary>
public class ServiceRewardRules
{
    [Theory]
    [InlineData(TypeBoss.ClanBoss, MailBossRows.ClanBoss)]
    [InlineData(TypeBoss.WorldBoss, MailBossRows.WorldBoss)]
    public void The_mail_service_pays_each_boss_row_the_win_rewards_of_the_boss_table(TypeBoss kind, MailBossRows mailRows)
    {
        var tables = new ShippedTables().Loader;
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        var rows = tables.GetListBossConfig(kind);
        var paid = settings.BossRewards(mailRows);

        Assert.NotEmpty(rows);
        Assert.Contains(settings.MailTemplates.Values, template => template.RewardsOfBoss == mailRows);
        Assert.Equal(rows.Select(row => row.id).Order(), paid.Keys.Order());
        foreach (BossConfig row in rows)
        {
            // The comparison is of text, so the order of the rewards and the order in which
            // Attachment writes the properties must both match the settings.
            var expected = new JsonArray(row.rewardsWin.Select(Attachment).ToArray<JsonNode?>());
            Assert.Equal(expected.ToJsonString(), paid[row.id].ToJsonString());
        }
    }

    /// <summary>A reward as the mailbox stores it: kind, item id, amount and a random chest's draw.</summary>
    private static JsonObject Attachment(Reward reward)
    {
        // For a reward that is no ChestBox this is null, and the three draw fields are written as
        // 0.
        var chest = reward as ChestBox;
        return new JsonObject
        {
            ["rewardType"] = (int)reward.rewardType,
            ["itemID"] = reward.id,
            ["amountReward"] = reward.amount,
            ["specificType"] = (int)(chest?.specificType ?? 0),
            ["specificRarity"] = (int)(chest?.specificRarity ?? 0),
            ["amountRecieveEachRequest"] = chest?.amountRecieveEachRequest ?? 0,
        };
    }
}
