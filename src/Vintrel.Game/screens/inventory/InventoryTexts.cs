/*
 * Holds the inventory's fixed texts and builds its number strings with the invariant culture, so
 * the device's language never changes separators or digits.
 */
using System.Globalization;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>The inventory's texts and number formats.</summary>
internal static class InventoryTexts
{
    public const string TITLE = "Inventory";
    public static readonly string[] TabTexts = ["Weapons", "Runes", "Materials", "Others"];
    public const string PRICE_FORMAT = "Price: {0}";
    public const string STOCK_FORMAT = "In stock: {0}";
    public const string SELL_TEXT = "Sell";
    public const string EQUIP_TEXT = "Equip";
    public const string BLACKSMITH_TEXT = "Blacksmith";
    public const string COLLECT_TEXT = "Where to find";
    public const string SELLER_TITLE = "Sell";
    public const string SOURCES_TITLE = "Where it drops";
    public const string OK_TEXT = "OK";
    public const string MAX_TEXT = "Max";
    public const string PLACE_FORMAT = "{0} - {1}";
    public const string GO_TEXT = "Go";
    public const string LOCKED_PLACE_TEXT = "Incompleted";

    /// <summary>
    /// Groups thousands with commas and keeps at least one digit: 1234567 gives "1,234,567" and 0
    /// gives "0".
    /// </summary>
    public static string Count(int amount) => amount.ToString("#,##0", CultureInfo.InvariantCulture);

    public static string Price(int price) => string.Format(CultureInfo.InvariantCulture, PRICE_FORMAT, Count(price));

    /// <summary>
    /// Passes the plain number rather than going through Count, so 1500 reads "In stock: 1500"
    /// while the same value as a price reads "Price: 1,500".
    /// </summary>
    public static string Stock(int amount) => string.Format(CultureInfo.InvariantCulture, STOCK_FORMAT, amount);
}
