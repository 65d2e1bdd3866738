using Vintrel.Engine;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>One row of the grid: its cells, left to right; the recycling view reuses whole rows.</summary>
internal sealed class ItemForgeRow : Component
{
    public ItemForge[] cells = [];
}
