using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.DataGen;

/// <summary>The per-class skill templates of Design/skills.json.</summary>
internal sealed record SkillDesign(
    int skillsPerClass,
    int seasonalGroups,
    float damageFirst,
    float damagePerSkill,
    float countDownFirst,
    float countDownPerSkill,
    SkillClassDesign[] classes,
    Dictionary<string, int> descriptions);

/// <summary>
/// One class's skills: object prefix, name, shapes taken in turn, size and its growth per skill, buffs
/// taken in turn. For the cleric's ally buff the size is the ally selector (0 the weakest ally, 5 all),
/// so it does not grow.
/// </summary>
internal sealed record SkillClassDesign(string prefix, string name, string[] shapes, float size, float sizePerSkill, string[][] buffs);

/// <summary>
/// The skill table: blocks of 19 per class in <see cref="ClassType"/> order (the class's skill
/// objects 01 to 19), then the seasonal groups, one skill per class each (objects 20 and 21).
/// </summary>
internal sealed class SkillDataSet(SkillDesign design)
{
    public void WriteTo(string folder)
    {
        var table = new CsvTable("ID", "Name", "SkillCountDown", "Damage", "SkillSize", "TimeDuration", "DamageTime", "AOEType", "SkillObject",
            "Delay", "Interval", "StartOnMe", "SideKick", "Helper", "Handicap", "Description");
        for (int c = 0; c < design.classes.Length; c++)
        {
            for (int k = 0; k < design.skillsPerClass; k++)
            {
                Add(table, design.classes[c], k, k);
            }
        }
        for (int group = 0; group < design.seasonalGroups; group++)
        {
            foreach (SkillClassDesign skillClass in design.classes)
            {
                Add(table, skillClass, design.skillsPerClass + group, design.skillsPerClass - 1);
            }
        }
        table.Write(Path.Combine(folder, "Skills.csv"));
    }

    /// <summary>Skill object <paramref name="slot"/> + 1 of a class, as strong as position <paramref name="power"/> of its block.</summary>
    private void Add(CsvTable table, SkillClassDesign skillClass, int slot, int power)
    {
        string[] buff = skillClass.buffs[slot % skillClass.buffs.Length];
        int strength = 1 + power / 4;
        string cell = BuffItem(buff[1], strength);
        bool helper = buff[0] == "Helper", handicap = buff[0] == "Handicap";
        int text = design.descriptions[buff[1]];
        table.Add(
            ("ID", table.RowCount),
            ("Name", slot < design.skillsPerClass ? $"{skillClass.name} {slot + 1}" : $"Season {skillClass.name} {slot - design.skillsPerClass + 1}"),
            ("SkillCountDown", design.countDownFirst + design.countDownPerSkill * power),
            ("Damage", skillClass.shapes[0] == "ClericBuff" ? 0f : design.damageFirst + design.damagePerSkill * power),
            ("SkillSize", skillClass.size + power * skillClass.sizePerSkill),
            ("TimeDuration", 0f),
            ("DamageTime", 0f),
            ("AOEType", skillClass.shapes[slot % skillClass.shapes.Length]),
            ("SkillObject", skillClass.prefix + (slot + 1).ToString("00", CultureInfo.InvariantCulture)),
            ("Delay", 0.3f),
            ("Interval", 0f),
            ("StartOnMe", skillClass.shapes[0] == "ClericBuff" ? "True" : "False"),
            ("SideKick", buff[0] == "SideKick" ? cell : null),
            ("Helper", helper ? cell : null),
            ("Handicap", handicap ? cell : null),
            ("Description", helper ? text.ToString(CultureInfo.InvariantCulture) : handicap ? "0|" + text.ToString(CultureInfo.InvariantCulture) : null));
    }

    /// <summary>One buff item: action, type and five values per level for duration, interval, chance and value.</summary>
    private static string BuffItem(string action, int strength)
    {
        BuffAction buffAction = Enum.Parse<BuffAction>(action);
        bool instant = buffAction is BuffAction.RestoreHealth;
        string type = instant ? nameof(BuffType.Trigger) : nameof(BuffType.Time);
        string duration = Levels(level => instant ? 0 : 2 + 0.5f * level + strength * 0.25f);
        string interval = Levels(_ => buffAction is BuffAction.Ignite or BuffAction.Haunt ? 1 : 0);
        string chance = Levels(level => Math.Min(100, 40 + 10 * level + 5 * strength));
        string value = Levels(level => buffAction switch
        {
            BuffAction.RestoreHealth => 10 + 3 * level + strength,
            BuffAction.Freeze => 20 + 5 * level,
            BuffAction.Ignite or BuffAction.Haunt => 10 + 4 * level + 2 * strength,
            _ => 10 + 5 * level,
        });
        return string.Join('_', action, type, duration, interval, chance, value);
    }

    private static string Levels(Func<int, float> valueAt) =>
        string.Join('/', Enumerable.Range(0, 5).Select(level => valueAt(level).ToString("0.##", CultureInfo.InvariantCulture)));
}
