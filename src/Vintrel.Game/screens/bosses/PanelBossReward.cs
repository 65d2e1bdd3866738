/*
 * Shows either the win rewards of one clan boss or the rank rewards of the world-boss board. Show
 * stores the type and row before it activates the panel, because Opening reads both to choose the
 * group and fill its cells. The world side ignores the row and takes its bands from the CSV
 * leaderboard table.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Leaderboard;

namespace Vintrel.Game.Screens;

/// <summary>The boss rewards: a clan boss row's win rewards, or the world-boss board's rank bands.</summary>
internal sealed class PanelBossReward : BasePanel
{
    public const string RANK_FORMAT = "Rank {0}";

    public SceneObject? groupRewardBossClan;
    public SceneObject? groupRewardWorldBoss;
    public ItemRankReward_Element[] poolItemRewardClan = [];
    public Label[] lstRankWorldBoss = [];
    public ItemRankReward_Element[] poolItemRewardWorldBoss = [];
    public TypeBoss typeBoss;
    public BossConfig? bossConfig;

    public void Show(TypeBoss type, BossConfig? row)
    {
        typeBoss = type;
        bossConfig = row;
        SetActivePanel(true);
    }

    public override void Opening()
    {
        groupRewardBossClan?.SetActive(typeBoss == TypeBoss.ClanBoss);
        groupRewardWorldBoss?.SetActive(typeBoss == TypeBoss.WorldBoss);
        // A missing row counts as no rewards, which hides the clan cells.
        if (typeBoss == TypeBoss.ClanBoss) Fill(poolItemRewardClan, bossConfig?.rewardsWin ?? []);
        else FillWorld();
    }

    public void ButtonClose() => SetActivePanel(false);

    /// <summary>One line per rank band with the band's first reward beside it.</summary>
    private void FillWorld()
    {
        var bands = CSVLoad.Instance.GetLeaderBoardReward(LeaderBoardType.WorldBoss, LeaderBoardPeriod.Month);
        for (int i = 0; i < lstRankWorldBoss.Length; i++)
        {
            bool shown = i < bands.Count;
            lstRankWorldBoss[i].SceneObject.SetActive(shown);
            // The label and reward arrays may differ in length, hence the index check. Testing
            // shown first keeps bands[i] in range: with 3 bands, i = 3 stops at shown.
            if (i < poolItemRewardWorldBoss.Length) poolItemRewardWorldBoss[i].SetActive(shown && bands[i].rewards.Length > 0);
            if (!shown) continue;
            // A band without a name is labelled by its rank, so rank 4 reads "Rank 4".
            lstRankWorldBoss[i].Content = bands[i].name.Length > 0 ? bands[i].name : string.Format(System.Globalization.CultureInfo.InvariantCulture, RANK_FORMAT, bands[i].rank);
            if (i < poolItemRewardWorldBoss.Length && bands[i].rewards.Length > 0) poolItemRewardWorldBoss[i].SetValue(bands[i].rewards[0]);
        }
    }

    /// <summary>
    /// Two rewards in five cells leave three cells hidden; rewards beyond the last cell are not
    /// shown.
    /// </summary>
    private static void Fill(ItemRankReward_Element[] cells, Reward[] rewards)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].SetActive(i < rewards.Length);
            if (i < rewards.Length) cells[i].SetValue(rewards[i]);
        }
    }
}
