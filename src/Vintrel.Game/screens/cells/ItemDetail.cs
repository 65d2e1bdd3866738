/*
 * Fills the text of the item-detail popup from either an ItemTransfer or a Reward. Both routes
 * meet in the two-argument SetData, which hands the item to the base cell and then lets one setter
 * per label write its part. Stock counts come from the player's managers and names from the item
 * table, so a missing manager or row leads to a hidden label or an empty name. Labels are nullable
 * and each setter skips its own when it is not assigned.
 */
using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The item-detail popup's content: the tile, the name in its rarity colour, kind, level, count held and a description.</summary>
public sealed class ItemDetail : ItemBaseElement
{
    public const string FORMAT_LEVEL = "Lv.{0}";
    public const string FORMAT_PRICE = "Price: {0}";
    public const string FORMAT_NUMBER_OWNED = "In stock: {0}";
    public const string FORMAT_CHEST = "{0} randoms {1} {2} (Quantity: {3}/random)";
    public const string TYPE_SPECIAL = "Special Item";
    public const int NON_LEVEL = -1;
    public const int NON_AMOUNT = -1;

    public Label? textItemName;
    public Label? textLevel;
    public Label? textNumberOwned;
    public Label? textDescription;
    public Label? textType;

    public override void SetData(ItemTransfer item) => SetData(item, "");

    public void SetData(ItemTransfer data, string? description)
    {
        // Must run first: the calls below read itemTransfer, which this class never fills itself.
        base.SetData(data);
        SetName(itemTransfer);
        SetNumberOwned(GetAmountOwned(itemTransfer.itemType, itemTransfer.idItem, itemTransfer.level));
        SetLevel(itemTransfer.itemType, itemTransfer.level);
        SetTextType(itemTransfer.itemType);
        // The tile's own number is turned off, since the popup states a count through
        // textNumberOwned.
        SetActiveNumberItem(false);
        SetDescription(description);
    }

    /// <summary>A reward's detail: level 0, its rarity; a chest tells what its draws give.</summary>
    public void SetData(Reward reward)
    {
        // Fills all labels with an empty description, then replaces it below. The Reward
        // constructor sets level 0, so a weapon or rune reads "Lv.0" and its stock is counted from
        // level 0.
        SetData(new ItemTransfer(reward), "");
        if (reward is ChestBox chest && reward.rewardType == RewardType.Chest)
            SetDescription(string.Format(CultureInfo.InvariantCulture, FORMAT_CHEST, reward.amount, chest.specificRarity, chest.specificType, chest.amountRecieveEachRequest));
        else
            SetDescription(null);
    }

    public void SetName(ItemTransfer data)
    {
        if (textItemName == null) return;
        textItemName.Content = NameOf(data.itemType, data.idItem);
        var colors = CellStyle.Of().colorRarityList;
        // Out-of-range rarities take the nearest end: with five colours, 7 uses index 4 and -1
        // uses index 0. The length test also keeps Math.Clamp from throwing, as an empty list
        // would give it a maximum of -1.
        if (colors.Length > 0) textItemName.Color = colors[Math.Clamp(data.rarityLevel, 0, colors.Length - 1)];
    }

    /// <summary>The name a kind shows: currencies their own, items their table row's (id -1 read as 0).</summary>
    public static string NameOf(RewardType itemType, int idItem) => itemType switch
    {
        RewardType.Gold => "Gold",
        RewardType.Gem => "Soul Stone",
        RewardType.LeaguePoint => "League Coin",
        RewardType.ClanPoint => "Clan Coin",
        RewardType.Chest => "Chest",
        RewardType.Prefix => TableName(RewardType.Prefix, idItem),
        _ => TableName(itemType, idItem == -1 ? 0 : idItem),
    };

    /// <summary>How many the player holds: items of that id (weapons and runes at that level or above), else the currency's balance; -1 without a record.</summary>
    public static int GetAmountOwned(RewardType itemType, int id, int level)
    {
        if (UserManager.s_Instance?.userData is not { } record) return NON_AMOUNT;
        // A manager that does not exist gives NON_AMOUNT, which SetNumberOwned turns into a hidden
        // label, whereas a real count of 0 stays visible.
        return itemType switch
        {
            RewardType.Material => MaterialManager.s_Instance?.GetAmountCurrentMaterial(id) ?? NON_AMOUNT,
            RewardType.Rune => RuneManager.s_Instance?.GetAmountEachRuneOwner(id, level) ?? NON_AMOUNT,
            RewardType.Prefix => PrefixManager.s_Instance?.GetAmountCurrentPrefix(id) ?? NON_AMOUNT,
            RewardType.Weapon => WeaponManager.s_Instance?.GetAmountEachWeaponOwner(id, level) ?? NON_AMOUNT,
            _ => record.userInfo.GetAmountByRewardType(itemType),
        };
    }

    /// <summary>"In stock: n", written without a group separator; hidden for a negative count.</summary>
    public void SetNumberOwned(int numberOwned)
    {
        if (textNumberOwned == null) return;
        // Set on every call because the popup is refilled for item after item, and a label hidden
        // for one must return for the next.
        textNumberOwned.SceneObject.SetActive(numberOwned >= 0);
        if (numberOwned >= 0) textNumberOwned.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_NUMBER_OWNED, numberOwned);
    }

    public void SetLevel(RewardType itemType, int level)
    {
        if (textLevel == null) return;
        // Other kinds hide the label, even though their ItemTransfer still carries a level.
        var shows = itemType is RewardType.Rune or RewardType.Weapon or RewardType.Monster;
        textLevel.SceneObject.SetActive(shows);
        if (shows) textLevel.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_LEVEL, level);
    }

    public void SetTextType(RewardType itemType)
    {
        if (textType != null) textType.Content = TypeName(itemType);
    }

    /// <summary>
    /// The four item kinds show their enum member's name, so renaming a member changes the text on
    /// screen. Gold, for example, gives "Special Item".
    /// </summary>
    public static string TypeName(RewardType itemType) =>
        itemType is RewardType.Material or RewardType.Rune or RewardType.Prefix or RewardType.Weapon ? itemType.ToString() : TYPE_SPECIAL;

    private void SetDescription(string? description)
    {
        if (textDescription == null) return;
        // Null and "" both hide the label, so text left from an earlier item is not seen.
        var shows = !string.IsNullOrEmpty(description);
        textDescription.SceneObject.SetActive(shows);
        if (shows) textDescription.Content = description!;
    }

    private static string TableName(RewardType itemType, int id) =>
        CSVLoad.s_Instance?.FindItemValues(itemType, id)?.nameItem ?? "";
}
