using System.Globalization;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>
/// The texts of one leaderboard row, made once when its list arrives so that filling recycled rows
/// while scrolling makes no new text.
/// </summary>
internal readonly record struct LeaderboardRowText(string Name, string Value, string Rank, string Members)
{
    public const int NAME_LIMIT = 12;
    public const string FORMAT_VALUE = "#,##0";
    public const string FORMAT_MEMBERS = "Member: {0}/{1}";

    public static LeaderboardRowText Of(ModelRanking entry) => new(
        Utils.LimitText(entry.RankingInfo.nameView, NAME_LIMIT),
        entry.value.ToString(FORMAT_VALUE, CultureInfo.InvariantCulture),
        RankText(entry.RankIndex),
        string.Empty);

    public static LeaderboardRowText Of(ClanModel clan, int indexRank, int memberLimit) => new(
        Utils.LimitText(clan.ClanInfo.nameClan, NAME_LIMIT),
        clan.GetLevel().ToString(CultureInfo.InvariantCulture),
        RankText(indexRank),
        string.Format(CultureInfo.InvariantCulture, FORMAT_MEMBERS, clan.ListMember.Count, memberLimit));

    /// <summary>The shown place of a 0-based rank index.</summary>
    public static string RankText(int indexRank) => (indexRank + 1).ToString(CultureInfo.InvariantCulture);
}
