namespace Vintrel.Game.Framework;

/// <summary>League points won and lost for one result.</summary>
public readonly record struct LeagueResultPoints(int pointWin, int pointLose);
