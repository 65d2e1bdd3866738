using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>The special packs; the value is also the pack's row id in the limited-promotion table.</summary>
public enum TypeSpecialPack
{
    StarterPack = 0,
    TalvessasPack = 1,
    MoriandelsPack = 2,
    QuillanesPack = 3,
    OrvalunePack = 4,
    LegendaryPack = 5,
    UpgradingPackSmall = 6,
    UpgradingPackBig = 7,
    MysteriousPowerPack = 8,
    HandpickedPack = 9,
    MegaPowerPack = 10,
    LittleChristmasPack = 11,
    CozyChristmasPack = 12,
    CelebrationofWinterPack = 13,
    FestivalofWinterPack = 14,
    Non = 15,
}

/// <summary>One reward entry of a pack: a given item, or a random one of a kind, class and rarity.</summary>
public sealed class ItemRewardSpecialPack
{
    public bool isHandPick;
    public bool isWeapons;
    public RewardType rewardType;
    public bool isAllClass;
    public ClassType classType;
    public bool isAllRarity;
    public RarityType rarityType;
    public int numValue;
    public bool isRDWeaponsXmas1;
    public bool isRDWeaponsXmas2;
    public int idItem = -1;
}

/// <summary>One special-pack offer; its end time is stored as general date-time text (UTC).</summary>
public sealed class SpecialPackItem
{
    public TypeSpecialPack typeSpecialPack = TypeSpecialPack.Non;
    public int numberview;
    public bool isLock;
    public List<ItemRewardSpecialPack> listRewardPack = new();
    public string? timeEndString;
    private DateTime m_timeEnd;

    public SpecialPackItem()
    {
    }

    /// <summary>A new offer of a kind; its end time starts at <paramref name="utcNow"/> and is not yet written.</summary>
    public SpecialPackItem(TypeSpecialPack typeSpecialPack, bool isLock, DateTime utcNow)
    {
        this.typeSpecialPack = typeSpecialPack;
        this.isLock = isLock;
        m_timeEnd = utcNow;
    }

    public SpecialPackItem(SpecialPackItem other)
    {
        typeSpecialPack = other.typeSpecialPack;
        numberview = other.numberview;
        isLock = other.isLock;
        listRewardPack = other.listRewardPack;
        timeEndString = other.timeEndString;
        LoadDataFromText();
    }

    public DateTime TimeEnd
    {
        get => m_timeEnd;
        set
        {
            m_timeEnd = value;
            timeEndString = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Reads the stored end time; an unset or unreadable text leaves it as it was.</summary>
    public void LoadDataFromText()
    {
        if (DateTime.TryParse(timeEndString, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed)) m_timeEnd = parsed;
    }
}
