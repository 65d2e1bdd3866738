using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>The tutorial interface's object, kept through every scene change; no behaviour of its own.</summary>
internal sealed class UITutorial : PersistentSingleton<UITutorial>
{
}
