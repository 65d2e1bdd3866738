namespace Vintrel.Game.Framework;

/// <summary>Called by the hub about once per second of game time.</summary>
internal interface ITickTacSecondsMe : IFuncMono
{
    void TickTacSecondsMe();
}
