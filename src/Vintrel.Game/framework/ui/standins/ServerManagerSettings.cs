using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>The server client's values set on the scene, until the server client itself exists.</summary>
internal sealed class ServerManagerSettings : Component, IServerManager
{
    public const float DEFAULT_REQUEST_TIME_OUT = 5f;
    public const int DEFAULT_SERVICES_LOADING_STACK = 5;

    public float requestTimeOut { get; set; } = DEFAULT_REQUEST_TIME_OUT;

    public int SERVICES_LOADING_STACK { get; set; } = DEFAULT_SERVICES_LOADING_STACK;
}
