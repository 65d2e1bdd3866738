namespace Vintrel.Game.Data;

/// <summary>What the table loader, the rewards and the items use of the rest of the game.</summary>
public sealed class DataServices
{
    public required ITableTextSource Tables { get; init; }

    public required IDataRandom Random { get; init; }

    public required IItemSprites Sprites { get; init; }

    public required IRewardGrants Grants { get; init; }

    public required IRareDropBonus RareDropBonus { get; init; }

    public required ILoaderStartup Startup { get; init; }

    public IGameModeQuery GameMode { get; init; } = new NoLeagueBattle();
}
