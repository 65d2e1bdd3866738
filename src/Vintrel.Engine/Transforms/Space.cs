namespace Vintrel.Engine;

/// <summary>Whether a move or turn is measured in the transform's own axes or the world's.</summary>
public enum Space
{
    Self,
    World,
}
