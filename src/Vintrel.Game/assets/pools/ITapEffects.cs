using System.Numerics;

namespace Vintrel.Game.Assets;

/// <summary>The pooled tap effect the shell's overlay shows under the pointer, implemented by the pools.</summary>
internal interface ITapEffects
{
    /// <summary>Shows the tap effect at a world point for some seconds; false when there is no tap-effect pool.</summary>
    bool ShowTap(Vector3 point, float seconds);
}
