using Vintrel.Game.Data;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// When a tutorial unlocks: the win of a map (continent and map index), or with continent
/// <see cref="ContinentType.Limit"/> a player level. The tutorial's battle is the next map.
/// </summary>
internal sealed class TutorialUnlockCondition
{
    public ContinentType continentUnlocked = ContinentType.Continent1;

    /// <summary>Map index within the continent, or the player level for a level-gated tutorial.</summary>
    public int levelUnlocked;

    /// <summary>Zero or more blocks the map unlock.</summary>
    public int levelUserUnlocked = -1;
}
