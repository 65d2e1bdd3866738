namespace Vintrel.Game.Framework;

/// <summary>An object that can register with the update hub.</summary>
public interface IFuncMono
{
}
