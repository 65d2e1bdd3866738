namespace Vintrel.Game.Battle.Monsters;

/// <summary>A whirling drain zone; it drains as the plain zone does.</summary>
internal sealed class Tornado : DealPercentHealthPerSecond
{
}
