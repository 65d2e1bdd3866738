using System.Globalization;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Social;

/// <summary>One line of a clan's log, stamped with the server time in the invariant general date-and-time form.</summary>
internal sealed class ClanLog
{
    public string timeLog;
    public string contentLog = "";

    public ClanLog() => timeLog = ServerTime.UtcNow.ToString(CultureInfo.InvariantCulture);

    public ClanLog(string contentLog) : this() => this.contentLog = contentLog;

    public ClanLog(ClanLog other)
    {
        timeLog = other.timeLog;
        contentLog = other.contentLog;
    }

    public override string ToString() => $"[ClanLog] time={timeLog},content{contentLog}";
}

/// <summary>The stored wrapper of a clan's log: {"listLogContent":[...]}, oldest first, never cut.</summary>
internal sealed class DataListLogClan
{
    public List<ClanLog> listLogContent = new();
}
