namespace Vintrel.Game.Framework;

/// <summary>A manager that builds its state once the start-up loading is done.</summary>
public interface ILoadDone
{
    void LoadDone();
}
