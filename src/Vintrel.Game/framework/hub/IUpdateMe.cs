namespace Vintrel.Game.Framework;

/// <summary>Called by the hub once per frame.</summary>
internal interface IUpdateMe : IFuncMono
{
    void UpdateMe();
}
