using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Engine.Json;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Game.Social;

/// <summary>
/// The league's side of the ranking client: the player's league entry made on the first visit, and
/// a duel's result sent to the league service, which moves the points of both entries; the player's
/// record then takes its new score and, after a win, the slot's League Coin.
/// </summary>
internal sealed partial class RankingController : ILeagueTransfer
{
    /// <summary>The service answers two numbers.</summary>
    public const int LEAGUE_REPLY_MAX_BYTES = 1024;

    public static readonly TimeSpan LEAGUE_TIME_OUT = TimeSpan.FromSeconds(15);

    /// <summary>The ids and new values of the last transfer's two sides.</summary>
    public ModelRanking m_rankWin = new();
    public ModelRanking m_rankLose = new();

    private string cloudFunctionsAddress = "";
    private Func<string, string>? signIn;

    /// <summary>Where the league service answers, and the sign-in its calls carry.</summary>
    public void UseLeagueService(string cloudFunctions, Func<string, string> signInKey)
    {
        cloudFunctionsAddress = cloudFunctions;
        signIn = signInKey;
    }

    /// <summary>Makes the player's league entry (value 0) when there is none; true only when it was just made.</summary>
    public void InitLeagueData(string userID, UserInfo userInfo, Action<bool>? actionResult) =>
        GetModelCurrentOnList(LeaderBoardType.League, userID, read =>
        {
            if (!read.IsAbsent)
            {
                actionResult?.Invoke(false);
                return;
            }
            SubmitToRaking(LeaderBoardType.League, userInfo, 0f, actionResult);
        });

    /// <summary>
    /// Sends a finished duel (the slot is <see cref="Utils.INDEX_LEAGUE_DUAL"/>) to the league service;
    /// true once both entries moved. The local player's record takes the new score; a win also adds
    /// the slot's League Coin and saves the record.
    /// </summary>
    public void TranferRankLeague(string idUserWin, string idUserLose, Action<bool>? actionResult)
    {
        string local = UserManager.s_Instance?.GetIDUserLocal() ?? "";
        int slot = Utils.INDEX_LEAGUE_DUAL;
        if (signIn is null || cloudFunctionsAddress.Length == 0 || !DatabasePath.IsValidKey(local)
            || !DatabasePath.IsValidKey(idUserWin) || !DatabasePath.IsValidKey(idUserLose) || slot < 0 || slot >= GameConfig.LIST_LEAGUE_POINT.Count)
        {
            CommonDebug.LogWarning("The league result is not sent: no league service, or the players or the slot are not valid.");
            actionResult?.Invoke(false);
            return;
        }
        m_rankWin = new ModelRanking { RankingInfo = new RankingInfo { id = idUserWin } };
        m_rankLose = new ModelRanking { RankingInfo = new RankingInfo { id = idUserLose } };
        var headers = new Dictionary<string, string> { [CallerSessions.Header] = CallerSessions.HeaderValue(signIn(local)) };
        Engine.Web.Get(TransferAddress(idUserWin, idUserLose, slot), timeout: LEAGUE_TIME_OUT, maxResponseBytes: LEAGUE_REPLY_MAX_BYTES, headers: headers, done: response =>
        {
            var reply = response.IsNetworkError || response.IsHttpError ? null : JsonTree.TryParse(response.Text) as JsonObject;
            if (reply?["winner"] is not JsonValue win || reply["loser"] is not JsonValue lose
                || !win.TryGetValue(out long winner) || !lose.TryGetValue(out long loser))
            {
                CommonDebug.LogWarning($"The league result was not recorded: {response.Error ?? response.Text}");
                actionResult?.Invoke(false);
                return;
            }
            m_rankWin.value = winner;
            m_rankLose.value = loser;
            TakeNewScore(local, idUserWin, idUserLose, slot);
            actionResult?.Invoke(true);
        });
    }

    private string TransferAddress(string winner, string loser, int slot) =>
        cloudFunctionsAddress.TrimEnd('/') + LeagueTransferFunction.Path
        + "?" + LeagueTransferFunction.WinnerParameter + "=" + Uri.EscapeDataString(winner)
        + "&" + LeagueTransferFunction.LoserParameter + "=" + Uri.EscapeDataString(loser)
        + "&" + LeagueTransferFunction.SlotParameter + "=" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The winner's record takes its score and the coins in memory and is saved once (a failed save
    /// keeps both for the save service's next try); the loser's takes its score unsaved.
    /// </summary>
    private void TakeNewScore(string local, string idUserWin, string idUserLose, int slot)
    {
        if (UserManager.s_Instance?.userData is not { } record) return;
        if (local == idUserWin)
        {
            record.userLeague.scoreWar = (int)m_rankWin.value;
            record.userInfo.AddItemLocal(RewardType.LeaguePoint, GameConfig.LIST_LEAGUE_POINT[slot].pointWin);
            UserInfo.PostUpdateEconomic();
            ServerManager.Save(null, null, true);
        }
        else if (local == idUserLose)
        {
            record.userLeague.scoreWar = (int)m_rankLose.value;
        }
    }
}
