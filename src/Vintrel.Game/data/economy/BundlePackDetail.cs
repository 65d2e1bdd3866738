namespace Vintrel.Game.Data;

/// <summary>A fixed pack of rewards with its shown price.</summary>
public sealed class BundlePackDetail
{
    /// <summary>The column that "PriceBuy{0}" names with an empty argument.</summary>
    public const string PRICE_COLUMN = "PriceBuy";

    public int id;
    public string namePack = string.Empty;
    public float price;
    public string description = string.Empty;
    public Reward[] lstRewards = [];

    public BundlePackDetail()
    {
    }

    public BundlePackDetail(CsvRow row, IHolderServices tables)
    {
        id = row.GetInt("ID");
        namePack = row.GetText("Name");
        price = row.GetPrice(PRICE_COLUMN);
        description = row.GetText("Description");
        lstRewards = row.GetCountedRewards("Reward{0}", tables);
    }
}
