using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>Keeps its object through scene changes; no behaviour of its own.</summary>
internal sealed class StaticObject : PersistentSingleton<StaticObject>
{
}
