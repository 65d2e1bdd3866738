namespace Vintrel.Engine.UI;

/// <summary>What happens when content is pulled past its ends.</summary>
public enum ScrollMovement
{
    /// <summary>Content goes anywhere.</summary>
    Unrestricted,
    /// <summary>Content stretches past the ends and springs back.</summary>
    Elastic,
    /// <summary>Content stops at the ends.</summary>
    Clamped,
}
