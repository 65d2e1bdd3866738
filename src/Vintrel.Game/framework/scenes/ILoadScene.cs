namespace Vintrel.Game.Framework;

/// <summary>Hears both scene notices.</summary>
public interface ILoadScene : ISceneLoading, ISceneLoaded
{
}
