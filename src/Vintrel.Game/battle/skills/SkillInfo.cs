using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// One row of the skill table: the skill's numbers, shape and object, and its three buff lists
/// (for the caster, for allies, for each enemy hit).
/// </summary>
public sealed partial class SkillInfo : ISkillDamage, ICloneable
{
    public const float DAMAGE_FORMULA_COSTANT = 1.07f;
    public const int BUFF_PROPERTIES_COUNT = 6;
    public const int MAX_LEVEL_WEAPON = 5;

    public string name = string.Empty;
    public int id;
    public float skillCountDown;
    public float damage;
    public float size;
    public float damageTime;
    public List<BuffProcess> sideKickOnMe = [];
    public List<BuffProcess> helperBuffOnAllies = [];
    public List<BuffProcess> handicapBuffOnEnemy = [];
    public SkillType skillType;
    public SkillObjectType skillObject;
    public float timeDuration;
    public float delay;
    public float interval;
    public bool startOnMe;
    public string descriptionIndex = string.Empty;
    public SkillFunctionAndWeaponStats[] functions = [];

    /// <summary>The skill text table of the holder that read the row; copies share it.</summary>
    private readonly Func<int, string>? skillTexts;

    public SkillInfo()
    {
    }

    float ISkillDamage.damage => damage;

    IReadOnlyList<BuffProcess> ISkillDamage.handicapBuffOnEnemy => handicapBuffOnEnemy;

    /// <summary>
    /// A record from a row. Helper buff i takes its description from entry i of "Description",
    /// handicap buff i from entry i + 1; <paramref name="skillDescription"/> turns an entry into its text.
    /// </summary>
    public SkillInfo(CsvRow row, Func<int, string> skillDescription)
    {
        skillTexts = skillDescription;
        id = row.GetInt("ID");
        name = row.GetText("Name");
        skillCountDown = row.GetFloat("SkillCountDown");
        damage = row.GetFloat("Damage");
        size = row.GetFloat("SkillSize");
        timeDuration = row.GetFloat("TimeDuration");
        damageTime = row.GetFloat("DamageTime");
        skillType = row.GetEnum<SkillType>("AOEType");
        skillObject = row.GetEnum<SkillObjectType>("SkillObject");
        delay = row.GetFloat("Delay");
        interval = row.GetFloat("Interval");
        startOnMe = row.Parse("StartOnMe", text => bool.TryParse(text, out bool value) ? value : throw new FormatException("expected True or False."));

        string sideKick = row.GetText("SideKick"), helper = row.GetText("Helper"), handicap = row.GetText("Handicap");
        descriptionIndex = row.GetOptionalText("Description");
        int[] descriptions = descriptionIndex.Length == 0 ? [] : row.Parse("Description", IntList.Parse);

        sideKickOnMe = row.Parse("SideKick", _ => BuffCell.Parse(sideKick, skipPlaceholder: true));
        helperBuffOnAllies = row.Parse("Helper", _ => BuffCell.Parse(helper, skipPlaceholder: false));
        handicapBuffOnEnemy = row.Parse("Handicap", _ => BuffCell.Parse(handicap, skipPlaceholder: false));
        Describe(row, "Helper", helperBuffOnAllies, descriptions, 0, skillDescription);
        Describe(row, "Handicap", handicapBuffOnEnemy, descriptions, 1, skillDescription);
    }

    public void AddSideKickBuff(BuffProcess buff) => sideKickOnMe.Add(buff);

    public void AddHelperBuff(BuffProcess buff) => helperBuffOnAllies.Add(buff);

    public void AddHandicapBuff(BuffProcess buff) => handicapBuffOnEnemy.Add(buff);

    /// <summary>Buff i of a list takes entry i + offset of the description list; too few entries is a data error.</summary>
    private static void Describe(CsvRow row, string column, List<BuffProcess> buffs, int[] descriptions, int offset, Func<int, string> skillDescription)
    {
        for (int i = 0; i < buffs.Count; i++)
        {
            int entry = i + offset;
            if (entry >= descriptions.Length)
            {
                throw TableDataException.AtRow(row, "Description", $"buff {i} of {column} needs description entry {entry}, but the cell has {descriptions.Length}.");
            }
            buffs[i].description = row.Parse("Description", _ => skillDescription(descriptions[entry]));
        }
    }
}
