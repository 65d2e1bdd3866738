/*
 * Keeps material counts in the player record by handing each call to the shared stock logic, which
 * reads and changes them through Counts.
 */
using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>The player's crafting materials by id, and the reforge stones.</summary>
internal sealed class MaterialManager : StockManager<MaterialManager, NormalMaterial>
{
    protected override SortedDictionary<int, int> Counts => Record.materials;

    /// <summary>
    /// List writes the held count into the returned object, so this must not hand out a shared
    /// table row.
    /// </summary>
    protected override NormalMaterial TableCopy(int id) => Tables.GetMaterial(id);

    /// <summary>
    /// Runs only after AddMaterial's save succeeds, once per call whatever the amount;
    /// AddMaterialToList bypasses it.
    /// </summary>
    protected override void OnAddStored(int id, int amount) => RarityCollector.s_Instance?.CollectNewItem(RarityCollectType.Material, id);

    public int GetAmountCurrentMaterial(int id) => Amount(id);

    public int GetAmountEachMaterialOwner(int idMaterial) => Amount(idMaterial);

    public bool CheckEnoughMaterial(int idMaterial, int amount) => Enough(idMaterial, amount);

    public List<NormalMaterial> GetListMaterials() => List();

    /// <summary>No save: reward granting saves.</summary>
    public void AddMaterialToList(int idMaterial, int amount) => AddTo(Counts, idMaterial, amount);

    public void AddMaterial(int idMaterial, int amount) => AddSaving(idMaterial, amount);

    public bool SubMaterial(int idMaterial, int amount, Action<bool>? isEnoughAmount, bool isSyncData) => Subtract(idMaterial, amount, isEnoughAmount, isSyncData);

    /// <summary>
    /// Selling 3 at a priceSell of 20 credits 60 gold.
    /// </summary>
    public void SellMaterial(int idMaterial, int amount, Action<bool> isSellSuccess) => SellStock(idMaterial, amount, isSellSuccess);

    /// <summary>
    /// Stones are an item of userInfo, not an entry in Counts, so AddMaterial and SubMaterial don't
    /// change them.
    /// </summary>
    public int GetAmountReforceStone() => Record.userInfo.GetItem(RewardType.ReforgeStone);

    public bool CheckEnoughReforceStone(int amountCheck) => Record.userInfo.CheckEnougItem(RewardType.ReforgeStone, amountCheck);
}
