namespace Vintrel.Game.Battle.Flow;

/// <summary>The battle background as the director reads it.</summary>
internal interface IBattleBackground
{
    /// <summary>No hero is placed before the background has loaded.</summary>
    bool doneLoadBg { get; }
}
