using System.Globalization;
using System.Text.Json;
using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Services.Database;

namespace Vintrel.Game.Data;

/// <summary>
/// An online boss document: its HP, its header and its damage rows. Only the HP and the two texts are
/// stored; the parsed header and rows are rebuilt from the texts after every read.
/// </summary>
internal sealed class BossModelData
{
    public const string HEALTH = "healthCurrent";
    public const string INFO = "genBossInfo";
    public const string ELEMENT_TAKE_DMG = "genBossElementTakeDmg";

    public double healthCurrent;
    public string genBossInfo;
    public string genBossElementTakeDmg;

    private BossInfo? bossInfo;
    private SerialiList<BossElementDamage>? listBossElementDamage;

    public BossModelData()
    {
        bossInfo = new BossInfo();
        genBossInfo = PlainJson.Serialize(bossInfo);
        listBossElementDamage = new SerialiList<BossElementDamage>();
        genBossElementTakeDmg = PlainJson.Serialize(listBossElementDamage);
    }

    /// <summary>The parsed header (parsed from its text on first use, times left as they are).</summary>
    public BossInfo BossInfo
    {
        get => bossInfo ??= ReadHeader(genBossInfo) ?? new BossInfo();
        set
        {
            bossInfo = value;
            genBossInfo = PlainJson.Serialize(value);
        }
    }

    /// <summary>The parsed damage rows (parsed from their text on first use).</summary>
    public SerialiList<BossElementDamage> BossElementTakeDmg
    {
        get => listBossElementDamage ??= ReadRows(genBossElementTakeDmg);
        set
        {
            listBossElementDamage = value;
            genBossElementTakeDmg = PlainJson.Serialize(value);
        }
    }

    /// <summary>Rebuilds the parsed header (with its times) and rows from the texts; an empty text leaves its part as it was.</summary>
    public void LoadInfoFromText()
    {
        if (genBossInfo.Length > 0 && ReadHeader(genBossInfo) is { } header)
        {
            bossInfo = header;
            header.LoadDataFromText();
        }
        if (genBossElementTakeDmg.Length > 0) listBossElementDamage = ReadRows(genBossElementTakeDmg);
    }

    /// <summary>The stored form: exactly the HP and the two texts, in that order.</summary>
    public string ToStoredJson() => PlainJson.Serialize(this);

    /// <summary>
    /// A document as read from the database. A world boss carries its key as <see cref="BossInfo.idBossServer"/>,
    /// whatever its stored header says; an unreadable header gives the default one, unreadable rows none.
    /// </summary>
    public static BossModelData Read(DataSnapshot document, string? worldBossKey)
    {
        var header = ReadHeader(document.Child(INFO).Text) ?? new BossInfo();
        if (worldBossKey != null) header.idBossServer = worldBossKey;
        var boss = new BossModelData
        {
            BossInfo = header,
            BossElementTakeDmg = ReadRows(document.Child(ELEMENT_TAKE_DMG).Text),
            healthCurrent = ReadNumber(document.Child(HEALTH).Text) ?? 0,
        };
        boss.LoadInfoFromText();
        return boss;
    }

    /// <summary>A newly opened boss of <paramref name="row"/>: full HP, open from now for the row's lifetime, no damage rows.</summary>
    public static BossModelData Open(BossConfig row, TypeBoss type, DateTime nowUtc, string worldBossKey = "")
    {
        var header = new BossInfo
        {
            idBoss = row.id,
            idBossServer = worldBossKey,
            typeBoss = type,
            isOpen = true,
            TimeOpen = nowUtc,
            TimeClose = nowUtc.AddSeconds(row.timeLife),
        };
        return new BossModelData { healthCurrent = row.baseProps.hp, BossInfo = header };
    }

    /// <summary>A header text; null when empty or unreadable.</summary>
    public static BossInfo? ReadHeader(string? text) => Parse<BossInfo>(text);

    /// <summary>A damage-row text; an empty, missing or unreadable text gives no rows.</summary>
    public static SerialiList<BossElementDamage> ReadRows(string? text) => Parse<SerialiList<BossElementDamage>>(text) ?? new SerialiList<BossElementDamage>();

    /// <summary>A stored number read from its text; null when it is none.</summary>
    public static double? ReadNumber(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : null;

    /// <summary>A stored number as a typed database value (a number, or a text holding one); null when it is none.</summary>
    public static double? ReadNumber(object? value) => value switch
    {
        double number => number,
        long number => number,
        string text => ReadNumber(text),
        _ => null,
    };

    private static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return PlainJson.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
