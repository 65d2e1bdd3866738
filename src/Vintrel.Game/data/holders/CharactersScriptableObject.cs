using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>
/// Base of the hero and enemy tables: one character per row, with the base property columns that
/// every character row may carry.
/// </summary>
public class CharactersScriptableObject : ScriptableObjectContainer
{
    private static readonly (string column, Action<BaseProperties, float> set)[] PlainColumns =
    [
        ("Defense", (p, v) => p.defense = v),
        ("Damage", (p, v) => p.damage = v),
        ("ATKSpeed", (p, v) => p.atkSpeed = v),
        ("HP", (p, v) => p.hp = v),
        ("ATKRange", (p, v) => p.rangeAtk = v),
        ("CriticalChance", (p, v) => p.criticalChance = v),
        ("CriticalDamage", (p, v) => p.criticalDamage = v),
        ("DodgeChance", (p, v) => p.dodgeChance = v),
    ];

    /// <summary>Growth columns; those whose denominator divides in the growth formula must not be 0.</summary>
    private static readonly (string column, bool divides, Action<CoefficentProperties, Variable> set)[] GrowthColumns =
    [
        ("ValueATKSpeed", false, (c, v) => c.valueATKSpeed = v),
        ("ValueDamage", true, (c, v) => c.valueDamage = v),
        ("ValueCriticalChance", false, (c, v) => c.valueCriticalChance = v),
        ("ValueCriticalDamage", false, (c, v) => c.valueCriticalDamage = v),
        ("ValueDefense", true, (c, v) => c.valueDefense = v),
        ("ValueDodgeChance", false, (c, v) => c.valueDodgeChance = v),
        ("ValueHP", true, (c, v) => c.valueHP = v),
    ];

    public CharacterInfomation[] lstCharacters = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstCharacters = new CharacterInfomation[data.Count];

    /// <summary>
    /// The base properties of a row: each plain column present sets its stat; the growth block is
    /// always made, with a variable for each growth column present.
    /// </summary>
    public static BaseProperties LoadProperties(CsvRow data)
    {
        var properties = new BaseProperties();
        foreach ((string column, Action<BaseProperties, float> set) in PlainColumns)
        {
            if (CheckKeyExist(data, column))
            {
                set(properties, data.GetFloat(column));
            }
        }
        properties.coefficent = new CoefficentProperties();
        foreach ((string column, bool divides, Action<CoefficentProperties, Variable> set) in GrowthColumns)
        {
            if (!CheckKeyExist(data, column))
            {
                continue;
            }
            (float value, float denominator) = GetFloat(data, column);
            if (divides && denominator == 0)
            {
                throw TableDataException.AtRow(data, column, "the growth needs a denominator other than 0 (\"value|denominator\").");
            }
            set(properties.coefficent, new Variable(value, denominator));
        }
        return properties;
    }

    public static BaseProperties LoadProperties(List<CsvRow> data, int levelObject) => LoadProperties(data[levelObject]);

    public static bool CheckKeyExist(CsvRow dic, string key) => dic.ContainsKey(key);

    /// <summary>
    /// A "value|denominator" cell: both 0 at first, a piece that does not parse reads 1, a missing
    /// second piece leaves 0. More than two pieces is a data error.
    /// </summary>
    public static (float value, float denominator) GetFloat(CsvRow dic, string key) =>
        dic.Parse(key, text =>
        {
            string[] pieces = text.Split('|');
            if (pieces.Length > 2)
            {
                throw new FormatException("a growth cell holds at most a value and a denominator.");
            }
            float[] pair = new float[2];
            for (int k = 0; k < pieces.Length; k++)
            {
                pair[k] = float.TryParse(pieces[k], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
                    ? number
                    : 1;
            }
            return (pair[0], pair[1]);
        });
}

/// <summary>The hero table: row i is the class whose <see cref="ClassType"/> value is i.</summary>
public sealed class HeroesScriptableObject : CharactersScriptableObject
{
    public override void LoadDataFromCSV(List<CsvRow> data) =>
        lstCharacters = BuildRecords(data, row => new CharacterInfomation
        {
            name = row.GetText("Class"),
            type = row.GetInt("Type"),
            id = (int)row.GetEnum<ClassType>("Class"),
            baseProps = LoadProperties(row),
            description = row.GetText("Description"),
        });
}

/// <summary>The enemy tables: row i is <see cref="MonsterType"/> i, with the i-th enemy portrait.</summary>
public sealed class EnemiesScriptableObject : CharactersScriptableObject
{
    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IItemSprites sprites = Services.Sprites;
        lstCharacters = BuildRecords(data, row => new CharacterInfomation
        {
            name = row.GetText("Name"),
            type = row.GetInt("Type"),
            rarity = (RarityType)row.GetInt("Rarity"),
            id = row.GetInt("ID"),
            idSkill = row.GetInt("IdSkill"),
            baseProps = LoadProperties(row),
            sprite = sprites.GetSprite(ItemSpriteList.spritesEnemies, row.Index)
                ?? throw TableDataException.AtRow(row, null, $"the sprite list {ItemSpriteList.spritesEnemies} has no portrait at position {row.Index}."),
        });
    }
}

/// <summary>The world and clan bosses, found by id and boss type.</summary>
public sealed class BossConfigScriptableObject : ScriptableObjectContainer
{
    public BossConfig[] lstBossesConfig = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstBossesConfig = BuildRecords(data, row => new BossConfig(row));
}
