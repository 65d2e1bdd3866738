namespace Vintrel.Game.Framework;

/// <summary>
/// What the lower layers tell the loading screen during start-up, implemented by the shell's overlay:
/// a start-up step is done, and the connection check before the bundles are synced.
/// </summary>
internal interface IStartupProgress
{
    /// <summary>Takes the named step off the loading screen's list.</summary>
    void StepDone(string step);

    /// <summary>Checks the connection and answers once with whether the services were reached.</summary>
    void CheckConnection(Action<bool> answered);
}
