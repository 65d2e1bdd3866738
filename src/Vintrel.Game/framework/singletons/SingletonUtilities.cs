namespace Vintrel.Game.Framework;

/// <summary>Keeps its object, and everything under it, alive across scene changes; a later copy removes itself.</summary>
internal sealed class SingletonUtilities : PersistentSingleton<SingletonUtilities>
{
}
