using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Base of every fighter. Until the fighters exist it carries nothing of its own.</summary>
public abstract class BaseCharacter : Component
{
}
