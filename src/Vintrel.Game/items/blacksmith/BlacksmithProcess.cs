using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// What the five blacksmith processes share: the tables they read, the stock checks against the local
/// record, the warning of the first shortage, the payments and the closing save. A process whose
/// check passed always succeeds; its execution pays without testing again.
/// </summary>
internal abstract class BlacksmithProcess<TSelf> : Singleton<TSelf>
    where TSelf : BlacksmithProcess<TSelf>
{
    public const string WARNING = "Warning";
    public const string WARNING_STRONG = "Warning!";

    /// <summary>The tables the requirements are read from; set by the scene that adds the process.</summary>
    public CSVLoad? tables;

    protected CSVLoad Tables => tables ?? throw new InvalidOperationException($"{GetType().Name} was given no tables.");

    protected static UserData Record =>
        UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record.");

    protected static WeaponManager Weapons => WeaponManager.s_Instance ?? throw new InvalidOperationException("There is no weapon manager.");

    protected static RuneManager Runes => RuneManager.s_Instance ?? throw new InvalidOperationException("There is no rune manager.");

    protected static MaterialManager Materials => MaterialManager.s_Instance ?? throw new InvalidOperationException("There is no material manager.");

    protected static PrefixManager Prefixes => PrefixManager.s_Instance ?? throw new InvalidOperationException("There is no prefix manager.");

    protected static bool Holds(RewardType kind, int amount) => Record.userInfo.CheckEnougItem(kind, amount);

    protected static void Pay(RewardType kind, int amount) => Record.userInfo.SubItemLocal(kind, amount);

    /// <summary>Every material known to the tables and held in the required amount; false at the first short one.</summary>
    protected static bool EnoughMaterials(MaterialRequireData[] materials)
    {
        foreach (var required in materials)
        {
            if (!required.IsKnown || !Materials.CheckEnoughMaterial(required.id, required.amount)) return false;
        }
        return true;
    }

    /// <summary>As <see cref="EnoughMaterials"/> for the table's "id|amount" pairs themselves, making no requirement.</summary>
    protected bool EnoughMaterials(ElementsDetect[] pairs)
    {
        foreach (var pair in pairs)
        {
            if (!Tables.HasItem(RewardType.Material, pair.id) || !Materials.CheckEnoughMaterial(pair.id, pair.value)) return false;
        }
        return true;
    }

    protected static void PayMaterials(MaterialRequireData[] materials)
    {
        foreach (var required in materials) Materials.SubMaterial(required.id, required.amount, null, false);
    }

    /// <summary>Shows the shortage on the shared pop-up and answers false.</summary>
    protected bool Short(string title, string text)
    {
        PopupMessageManager.ShowPoupOk(this, title, text);
        return false;
    }

    /// <summary>The first failing check's warning; true when every check passes.</summary>
    protected bool FirstShortage(params (bool enough, string title, string text)[] checks)
    {
        foreach (var (enough, title, text) in checks)
        {
            if (!enough) return Short(title, text);
        }
        return true;
    }

    protected static void OpenPack(TypeSpecialPack pack, bool isSyncData) =>
        SceneObject.FindFirst<ISpecialPackOffers>()?.UnlockPackSpecial(pack, false, isSyncData);

    /// <summary>
    /// Counts an upgrade in the record: from the second upgrade of any item on the small upgrade pack is
    /// offered, from the third rune upgrade on also the mysterious power pack; each with its own save.
    /// </summary>
    protected static void CountUpgrade(bool isRune)
    {
        var shop = Record.userShop;
        shop.numUpgradeRunesAndWeapons++;
        if (shop.numUpgradeRunesAndWeapons > 1) OpenPack(TypeSpecialPack.UpgradingPackSmall, true);
        if (!isRune) return;
        shop.numUpgradeRunes++;
        if (shop.numUpgradeRunes > 2) OpenPack(TypeSpecialPack.MysteriousPowerPack, true);
    }

    /// <summary>The execution's own save, with the loading circle.</summary>
    protected static void SaveRecord() => ServerManager.Save(null, null, true);
}
