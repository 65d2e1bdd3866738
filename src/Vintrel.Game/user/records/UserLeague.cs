namespace Vintrel.Game.User;

/// <summary>League state: opponent refreshes left, the offered opponents, score and points.</summary>
public sealed class UserLeague
{
    public const int DEFAULT_REFRESHES = 3;

    public int currenAmountRefreshOpps;
    public List<string> listOppsLeague = new();
    public int scoreWar;
    public int pointWar;

    /// <summary>A copy of the values; the opponent list stays shared.</summary>
    public UserLeague Clone() => (UserLeague)MemberwiseClone();

    public void InitDataUserLeague()
    {
        currenAmountRefreshOpps = DEFAULT_REFRESHES;
        listOppsLeague ??= new List<string>();
        listOppsLeague.Clear();
        scoreWar = 0;
        pointWar = 0;
    }
}
