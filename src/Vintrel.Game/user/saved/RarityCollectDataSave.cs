namespace Vintrel.Game.User;

public enum RarityCollectType
{
    Weapon = 0,
    Material = 1,
}

/// <summary>One rarity collection's progress: the item ids collected so far.</summary>
public sealed class RarityCollectDataSave
{
    public RarityCollectType rarityCollectType;
    public List<int> itemIDCollectedList = new();
    public bool isCompleted;
}
