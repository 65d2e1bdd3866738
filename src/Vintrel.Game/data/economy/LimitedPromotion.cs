using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Data;

/// <summary>A special pack offered for a limited time: its entries, timings, shown prices and yearly window.</summary>
public sealed class LimitedPromotion
{
    public int id;
    public string nameItem = string.Empty;
    public int saleValue;
    public double timeEnd;
    public float priceBuy;
    public float priceSale;
    public int amountSell;
    public string description = string.Empty;
    public int repetition;
    public List<ItemRewardSpecialPack> listRewardPack = [];
    public DateTime dateOpen;
    public DateTime dateClose;
    public int loadLayoutImage;

    public LimitedPromotion()
    {
    }

    /// <summary>Copies the offer's values with a new list holding the same entries; the rest stays empty.</summary>
    public LimitedPromotion(LimitedPromotion item)
    {
        id = item.id;
        nameItem = item.nameItem;
        saleValue = item.saleValue;
        timeEnd = item.timeEnd;
        priceBuy = item.priceBuy;
        priceSale = item.priceSale;
        amountSell = item.amountSell;
        listRewardPack = [.. item.listRewardPack];
    }

    /// <summary>
    /// The entries of "Rewards", "RewardRDWeapons" and "RewardRDOther" in that order; the classes and
    /// rarities left to chance are drawn now. The yearly window is read when both date columns are there.
    /// </summary>
    public LimitedPromotion(CsvRow row, IDataRandom random, DateTime utcNow)
    {
        id = row.GetInt("ID");
        nameItem = row.GetText("Name");
        saleValue = row.GetInt("Sale");
        priceSale = row.GetPrice("PriceSale");
        priceBuy = row.GetPrice(BundlePackDetail.PRICE_COLUMN);
        amountSell = row.GetInt("Amount");
        timeEnd = row.GetDouble("TimeEnd");
        repetition = row.GetInt("Repetition");
        loadLayoutImage = row.GetInt("LoadLayoutImage");
        description = Utils.GetStringEndLine(row.GetText("Description"));
        ReadEntries(row, "Rewards", FixedEntry);
        ReadEntries(row, "RewardRDWeapons", fields => RandomWeaponEntry(fields, random));
        ReadEntries(row, "RewardRDOther", fields => RandomOtherEntry(fields, random));
        if (row.ContainsKey("DateOpen") && row.ContainsKey("DateClose"))
        {
            var open = row.Parse("DateOpen", YearlyDates.ParseMonthDay);
            var close = row.Parse("DateClose", YearlyDates.ParseMonthDay);
            (dateOpen, dateClose) = YearlyDates.Window(open, close, utcNow);
        }
    }

    public override string ToString() => FormattableString.Invariant($"[LimitedPromotion]=id= {id},nameitem= {nameItem},timeend= {timeEnd}");

    private void ReadEntries(CsvRow row, string column, Func<string[], ItemRewardSpecialPack> read)
    {
        if (!row.ContainsKey(column))
        {
            return;
        }
        foreach (string entry in row.GetText(column).Split('_'))
        {
            string[] fields = entry.Split('|');
            listRewardPack.Add(row.Parse(column, _ => read(fields)));
        }
    }

    /// <summary>kind|id|amount names an item; kind|amount an amount of a kind; another shape stays an empty entry.</summary>
    private static ItemRewardSpecialPack FixedEntry(string[] fields) => fields.Length switch
    {
        3 => new ItemRewardSpecialPack { isWeapons = true, rewardType = Kind(fields[0]), idItem = Whole(fields[1]), numValue = Whole(fields[2]) },
        2 => new ItemRewardSpecialPack { isWeapons = false, idItem = -1, rewardType = Kind(fields[0]), numValue = Whole(fields[1]) },
        _ => new ItemRewardSpecialPack(),
    };

    /// <summary>
    /// class|rarity|amount; class "x" is drawn from the five, drawn again (at most five times) while it
    /// equals the class of an entry drawn before.
    /// </summary>
    private ItemRewardSpecialPack RandomWeaponEntry(string[] fields, IDataRandom random)
    {
        RequireFields(fields, 3);
        var entry = new ItemRewardSpecialPack { isWeapons = true, rewardType = RewardType.Weapon };
        if (fields[0].Trim() == "x")
        {
            var drawnBefore = listRewardPack.Where(e => e.isAllClass).Select(e => e.classType).ToHashSet();
            var classType = (ClassType)random.Range(0, 5);
            for (int redraws = 0; drawnBefore.Contains(classType) && redraws < 5; redraws++)
            {
                classType = (ClassType)random.Range(0, 5);
            }
            entry.classType = classType;
            entry.isAllClass = true;
        }
        else
        {
            entry.classType = (ClassType)Whole(fields[0]);
        }
        entry.rarityType = (RarityType)Whole(fields[1]);
        entry.numValue = Whole(fields[2]);
        return entry;
    }

    /// <summary>kind|rarity|amount: "x" any rarity, "b" rare or legendary drawn now, "xmas1"/"xmas2" a seasonal weapon group.</summary>
    private static ItemRewardSpecialPack RandomOtherEntry(string[] fields, IDataRandom random)
    {
        RequireFields(fields, 3);
        var entry = new ItemRewardSpecialPack { isWeapons = false, isHandPick = true, rewardType = Kind(fields[0]) };
        switch (fields[1])
        {
            case "x":
                entry.isAllRarity = true;
                break;
            case "b":
                entry.rarityType = random.Range(0, 2) == 0 ? RarityType.Rare : RarityType.Legendary;
                break;
            case "xmas1":
                entry.isRDWeaponsXmas1 = true;
                break;
            case "xmas2":
                entry.isRDWeaponsXmas2 = true;
                break;
            default:
                entry.rarityType = (RarityType)Whole(fields[1]);
                break;
        }
        entry.numValue = Whole(fields[2]);
        return entry;
    }

    private static void RequireFields(string[] fields, int count)
    {
        if (fields.Length != count)
        {
            throw new FormatException($"\"{string.Join('|', fields)}\" needs {count} fields.");
        }
    }

    private static RewardType Kind(string field) => EnumText.Parse<RewardType>(field);

    private static int Whole(string field) => int.Parse(field.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The limited promotions, found by id.</summary>
public sealed class LimitedPromotionScriptableObject : ScriptableObjectContainer
{
    public LimitedPromotion[] listPack = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IDataRandom random = Services.Random;
        DateTime utcNow = ServerTime.UtcNow;
        listPack = BuildRecords(data, row => new LimitedPromotion(row, random, utcNow));
    }
}
