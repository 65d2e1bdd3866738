using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>A component with no behaviour.</summary>
public sealed class NoneScript : Component
{
}
