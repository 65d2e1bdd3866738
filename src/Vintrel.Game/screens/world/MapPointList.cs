using System.Numerics;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens;

/// <summary>A continent's land map: its name, its picture's name in the world-map bundle, the picture once found, and its map points in level order.</summary>
public sealed class MapPointList
{
    public string name = "";
    public string nameImage = "";
    public string? mapBG;
    public ContinentType continentType;
    public List<Vector3> positionMapPointList = [];
}
