namespace Vintrel.Game.Framework;

/// <summary>A manager that builds its state once the start-up loading is done.</summary>
internal interface ILoadDone
{
    void LoadDone();
}
