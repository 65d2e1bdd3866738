using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>A component with no behaviour.</summary>
internal sealed class NoneScript : Component
{
}
