/*
 * Watches one scene change for the SceneLoader routine, which makes a new instance per change and
 * polls it each frame until the gates are open, so the flags start afresh with each change.
 */
namespace Vintrel.Game.Framework;

/// <summary>Warns once per gate when a scene change has waited on it for long.</summary>
internal sealed class SceneLoadGates(SceneID sceneID, float startTime)
{
    private bool warnedEngine;
    private bool warnedAssets;
    private bool warnedSound;

    public void WarnWhenLate(float now, bool engineDone, bool assetGateOpen, bool soundGateOpen)
    {
        // With a start at 5 and the limit of 10, calls before 15 return here; at 15 the closed
        // gates are reported.
        if (now - startTime < SceneLoader.GATE_WARNING_SECONDS)
        {
            return;
        }

        WarnOnce(ref warnedEngine, engineDone, "the engine's scene load");
        WarnOnce(ref warnedAssets, assetGateOpen, "the asset gate");
        WarnOnce(ref warnedSound, soundGateOpen, "the sound gate");
    }

    private void WarnOnce(ref bool warned, bool open, string gate)
    {
        if (open || warned)
        {
            return;
        }

        warned = true;
        CommonDebug.LogWarning(FormattableString.Invariant($"Loading scene {sceneID} still waits for {gate} after {SceneLoader.GATE_WARNING_SECONDS:0} s."));
    }
}
