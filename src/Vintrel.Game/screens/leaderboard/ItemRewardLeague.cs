using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>
/// The league reward of one medal band: its medal, its name and its score range beside the reward
/// cells. Rank 0 is the top band. The range shows one above the band's lowest score up to the next
/// band's lowest score ("101 - 250"), the top band "1201 and above", the lowest from 0.
/// </summary>
internal sealed class ItemRewardLeague : ItemRankReward
{
    public const string FORMAT_RANGE = "{0} - {1}";
    public const string FORMAT_TOP = "{0} and above";

    public Image? imgMedal;
    public Label? txtRankMedal;
    public Label? txtScoreRank;

    public override void SetValue(ItemReward reward)
    {
        base.SetValue(reward);
        float[] thresholds = RankingController.s_Instance?.listScoreRank ?? RankingController.DEFAULT_SCORE_RANK;
        int band = thresholds.Length - reward.rank;
        if (band < 1 || band > thresholds.Length) return;
        float lower = thresholds[band - 1];
        int shownLower = lower == 0 ? 0 : (int)lower + 1;
        var medals = CellStyle.Sprites.spritesMedal;
        if (imgMedal != null && band - 1 < medals.Length) imgMedal.Sprite = medals[band - 1];
        if (txtScoreRank != null)
        {
            txtScoreRank.Content = band < thresholds.Length
                ? string.Format(CultureInfo.InvariantCulture, FORMAT_RANGE, shownLower, (int)thresholds[band])
                : string.Format(CultureInfo.InvariantCulture, FORMAT_TOP, shownLower);
        }
        if (txtRankMedal != null) txtRankMedal.Content = RankingController.GetRankMedal(thresholds, shownLower).ToString();
    }
}
