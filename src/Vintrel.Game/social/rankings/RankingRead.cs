namespace Vintrel.Game.Social;

/// <summary>The answer of a single entry read: the entry, none (absent), or a failure (read failed or entry unreadable).</summary>
internal readonly record struct RankingRead(ModelRanking? Entry, bool Failed)
{
    public static readonly RankingRead Absent = new(null, false);
    public static readonly RankingRead Failure = new(null, true);

    public bool IsAbsent => Entry is null && !Failed;
}
