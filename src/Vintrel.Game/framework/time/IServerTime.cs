namespace Vintrel.Game.Framework;

/// <summary>Source of the server's current UTC time.</summary>
internal interface IServerTime
{
    DateTime UtcNow { get; }
}
