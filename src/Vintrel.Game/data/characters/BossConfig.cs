/*
 * Turns one boss table row into typed fields and into the English sentences that describe the
 * boss's traits. The base constructor reads the shared columns first, then the derived one adds
 * the boss columns and overwrites the name. The description methods only format stored fields, so
 * they apply no effect themselves.
 */
using System.Globalization;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>A world or clan boss: its strengths and weaknesses against the heroes' elements, and its rewards.</summary>
public sealed class BossConfig : CharacterInfomation
{
    public TypeBoss typeBoss;
    public int timeLife;
    public int priceParticipant;
    public int levelRequire;
    public MonsterType monsterTypeResource;
    public int expClanReceive;
    public WeaponElementaryType bossElementary;
    public ElementaryCharacteristic increaseATK;
    public AttributeCharacteristic increaseDebuff;
    public float decreaseDMGDealt;
    public PropertyStatsType debuffImmuned;
    public float skillDMGAbsorded;
    public float decreaseSeft;
    public WeaponElementaryType forbidden;
    public Reward[] rewardsLose = [];
    public Reward[] rewardsWin = [];

    public BossConfig()
    {
    }

    public BossConfig(CsvRow row, IHolderServices tables)
        : base(row)
    {
        // The base constructor has already stored this same column as a number in type; here it
        // becomes the enum.
        typeBoss = row.GetEnum<TypeBoss>("Type");
        timeLife = row.GetInt("TimeLife");
        levelRequire = row.GetInt("LevelRequire");
        priceParticipant = row.GetInt("PriceParticipant");
        rewardsLose = row.Parse("RewardLose", text => RewardList(text, tables));
        rewardsWin = row.Parse("RewardWin", text => RewardList(text, tables));
        // The cast does not reject a number outside the enum; BossArt shows its default portrait
        // when no sprite is found for it.
        monsterTypeResource = (MonsterType)row.GetInt("Resource");
        rarity = (RarityType)row.GetInt("Rarity");
        expClanReceive = row.GetInt("ExpClan");
        bossElementary = row.GetEnum<WeaponElementaryType>("Elementary");
        // SetData changes the struct in place, which works because this is a field; a property
        // would hand out a copy. A cell ending in "|15" gives value 15, an empty one keeps the
        // defaults, and a cell without exactly two pieces throws.
        increaseATK.SetData(row, "IncreaseATK");
        increaseDebuff.SetData(row, "IncreaseDebuff");
        decreaseDMGDealt = row.GetFloat("DecreaseDMGDealt");
        debuffImmuned = row.GetEnum<PropertyStatsType>("DebuffImmuned");
        skillDMGAbsorded = row.GetFloat("SkillDMGAbsorded");
        decreaseSeft = row.GetFloat("DecreaseSeft");
        forbidden = row.GetEnum<WeaponElementaryType>("Forbidden");
        name = Utils.GetStringEndLine(row.GetText("Name"));
    }

    /// <summary>
    /// The numbers are stored as percentages or seconds, not fractions, so 15 prints as 15%. The
    /// first and third sentences share the element of increaseATK.
    /// </summary>
    public string[] GetAdvantageDescription() =>
    [
        Format("Increase ATK of {0} type of weapon to this enemy {1}%/ base DMG", increaseATK.elementary, increaseATK.value),
        Format("{0} debuff lasts more {1}s to this enemy", PropertyStat.GetNameDebuff(increaseDebuff.attribute), increaseDebuff.value),
        Format("Decrease {0}% DMG of this enemy to hero who equips {1} weapon", decreaseDMGDealt, increaseATK.elementary),
    ];

    public string[] GetDisadvantageDescription() =>
    [
        Format("{0} debuff is immuned by this enemy", PropertyStat.GetNameDebuff(debuffImmuned)),
        Format("{0} skill DMG is absorbed {1}% by this enemy", bossElementary, skillDMGAbsorded),
        Format("Decrease DEF/ATK of {0} weapon {1}%/base DEF/ATK", bossElementary, decreaseSeft),
    ];

    public string GetForbiddenDescription() => Format("All {0} weapon's DMG and skill cause no DMG to this enemies", forbidden);

    /// <summary>"_"-separated reward strings, one reward each.</summary>
    private static Reward[] RewardList(string text, IHolderServices tables) => RewardCells.ParseList(text, tables);

    /// <summary>
    /// The invariant culture prints 12.5 with a point whatever the system's language; enum
    /// arguments print as their member names.
    /// </summary>
    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
