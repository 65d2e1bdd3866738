using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// Runs one per-scene load at a time. A scene-loading notice that comes while a load runs (a new
/// scene change taking over) is kept, the newest one winning, and loaded after it; the gate opens
/// only after the last, so a change that takes over is never left with a shut gate.
/// </summary>
internal sealed class LatestSceneLoad(Component owner, Func<SceneID, IEnumerator> load, Action openGate)
{
    private SceneID? next;
    private Routine? running;

    /// <summary>A load is under way (a routine stopped with its object counts as ended).</summary>
    public bool IsRunning => running is { IsRunning: true };

    public void Request(SceneID scene)
    {
        if (IsRunning)
        {
            next = scene;
            return;
        }

        next = null;
        running = owner.StartRoutine(Run(scene));
    }

    private IEnumerator Run(SceneID scene)
    {
        while (true)
        {
            yield return load(scene);
            if (this.next is not { } next) break;
            this.next = null;
            scene = next;
        }

        openGate();
    }
}
