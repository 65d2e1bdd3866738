namespace Vintrel.Game.Framework;

/// <summary>League points won and lost for one result.</summary>
public readonly record struct LeaguePoint(int pointWin, int pointLose);
