namespace Vintrel.Game.Battle.Flow;

/// <summary>Where a league duel's result goes when the battle ends: the ranking client moves the league points.</summary>
internal interface ILeagueTransfer
{
    void TranferRankLeague(string idUserWin, string idUserLose, Action<bool>? actionResult);
}
