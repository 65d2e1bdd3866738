namespace Vintrel.Game.Framework.UI;

/// <summary>What the overlay and the start-up bar read of the server client.</summary>
public interface IServerManager
{
    /// <summary>Seconds of focused real time the connectivity probe waits.</summary>
    float requestTimeOut { get; }

    /// <summary>The number of named steps the start-up bar counts.</summary>
    int SERVICES_LOADING_STACK { get; }
}
