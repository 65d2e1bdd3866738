namespace Vintrel.Game.Framework;

/// <summary>Called by the hub once per frame.</summary>
public interface IUpdateMe : IFuncMono
{
    void UpdateMe();
}
