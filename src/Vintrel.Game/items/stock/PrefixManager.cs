using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>How many prefix items of a first-level prefix are owned and how many its first reforge needs.</summary>
internal sealed class AmountInitPrefix
{
    public int idPrefix;
    public int amountOwner;
    public int amountRequire;

    public void SetData(int idPrefix, int amountOwner, int amountRequire)
    {
        this.idPrefix = idPrefix;
        this.amountOwner = amountOwner;
        this.amountRequire = amountRequire;
    }
}

/// <summary>The player's prefix items by prefix id, and the first-prefix choice of a first reforge.</summary>
internal sealed class PrefixManager : StockManager<PrefixManager, Prefix>
{
    private AmountInitPrefix[] amountInitPrefixes = [];

    protected override SortedDictionary<int, int> Counts => Record.prefixes;

    protected override Prefix TableCopy(int id) => Tables.GetPrefix(id);

    protected override void OnAddStored(int id, int amount) => ProgressKeys.Report(ProgressKeys.USER, 5, amount);

    public int GetAmountCurrentPrefix(int idPrefix) => Amount(idPrefix);

    public bool CheckEnoughPrefix(int idPrefix, int amount) => Enough(idPrefix, amount);

    public List<Prefix> GetListPrefixes() => List();

    /// <summary>No save: reward granting saves.</summary>
    public void AddPrefixToList(int idPrefix, int amount) => AddTo(Counts, idPrefix, amount);

    public void AddPrefix(int idPrefix, int amount) => AddSaving(idPrefix, amount);

    public bool SubPrefix(int idPrefix, int amount, Action<bool>? isEnoughAmount, bool isSyncData) => Subtract(idPrefix, amount, isEnoughAmount, isSyncData);

    public void SellPrefix(int idPrefix, int amount, Action<bool> isSellSuccess) => SellStock(idPrefix, amount, isSellSuccess);

    /// <summary>One entry per prefix type in type order: its first-level id, the owned count and what the reforge row of that id asks (rune or weapon table).</summary>
    public AmountInitPrefix[] GetAmountInitPrefixes(bool isShowedRune)
    {
        var tables = Tables;
        amountInitPrefixes = new AmountInitPrefix[(int)PrefixType.Limit];
        for (var type = PrefixType.HP; type < PrefixType.Limit; type++)
        {
            int id = PrefixIds.Of(type, 1);
            var reforge = isShowedRune ? tables.GetReforceRune(id) : tables.GetReforceWeapon(id);
            var entry = new AmountInitPrefix();
            entry.SetData(id, Amount(id), reforge.amountRequire);
            amountInitPrefixes[(int)type] = entry;
        }
        return amountInitPrefixes;
    }
}
