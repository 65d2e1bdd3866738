using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>A component whose first-frame and per-frame steps do nothing.</summary>
internal sealed class PageWeaponSets : Component
{
}
