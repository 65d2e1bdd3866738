namespace Vintrel.Game.Items;

/// <summary>What the maps the player has opened hold, for the library's rebuild after loading (answered by the map data of the battle flow).</summary>
internal interface IUnlockedMapContents
{
    /// <summary>The distinct monster ids of every open map.</summary>
    List<int> MonstersOfUnlockedMaps();

    /// <summary>The rune rewards of every open map.</summary>
    List<int> RunesOfUnlockedMaps();
}
