namespace Vintrel.Game.Data;

/// <summary>
/// A table of item definitions, one per row at the row's position, each with the icon at its
/// position of the holder's sprite list.
/// </summary>
public abstract class ItemTableHolder<T> : ScriptableObjectContainer
    where T : NormalMaterial
{
    private readonly ItemSpriteList icons;
    private readonly Func<CsvRow, IHolderServices, T> build;

    protected ItemTableHolder(ItemSpriteList icons, Func<CsvRow, IHolderServices, T> build)
    {
        this.icons = icons;
        this.build = build;
    }

    protected T[] Records { get; private set; } = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        IItemSprites sprites = services.Sprites;
        Records = BuildRecords(data, row =>
        {
            T record = build(row, services);
            record.sprite = sprites.GetSprite(icons, row.Index)
                ?? throw TableDataException.AtRow(row, null, $"the sprite list {icons} has no icon at position {row.Index}.");
            AfterBuild(record, row, sprites);
            return record;
        });
    }

    /// <summary>
    /// A random record of a rarity, each equally likely; null when the table has none, so the draw
    /// always ends. The record itself, not a copy.
    /// </summary>
    public virtual T? GetRandomElementByRarity(RarityType rarity) => PickRandom(Records.Where(record => record.rarityType == rarity).ToList());

    protected virtual void AfterBuild(T record, CsvRow row, IItemSprites sprites)
    {
    }

    protected T? PickRandom(List<T> candidates) =>
        candidates.Count == 0 ? null : candidates[Services.Random.Range(0, candidates.Count)];
}
