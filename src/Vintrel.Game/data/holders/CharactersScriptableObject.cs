using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>
/// Base of the hero and enemy tables: one character per row, with the base property columns that
/// every character row may carry.
/// </summary>
public class CharactersScriptableObject : ScriptableObjectContainer
{
    private static readonly string[] PlainColumns = ["Defense", "Damage", "ATKSpeed", "HP", "ATKRange", "CriticalChance", "CriticalDamage", "DodgeChance"];

    private static readonly string[] GrowthColumns = ["ValueATKSpeed", "ValueDamage", "ValueCriticalChance", "ValueCriticalDamage", "ValueDefense", "ValueDodgeChance", "ValueHP"];

    public CharacterInfomation[] lstCharacters = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstCharacters = new CharacterInfomation[data.Count];

    /// <summary>
    /// The base properties of a row: each plain column present sets its stat; the growth block is
    /// always made, with a variable for each growth column present.
    /// </summary>
    public static BaseProperties LoadProperties(CsvRow data)
    {
        var properties = new BaseProperties();
        for (int k = 0; k < PlainColumns.Length; k++)
        {
            if (CheckKeyExist(data, PlainColumns[k]))
            {
                SetPlain(properties, k, data.GetFloat(PlainColumns[k]));
            }
        }
        properties.coefficent = new CoefficentProperties();
        for (int k = 0; k < GrowthColumns.Length; k++)
        {
            string column = GrowthColumns[k];
            if (!CheckKeyExist(data, column))
            {
                continue;
            }
            (float value, float denominator) = GetFloat(data, column);
            if (denominator == 0 && column is "ValueHP" or "ValueDamage" or "ValueDefense")
            {
                throw TableDataException.AtRow(data, column, "the growth needs a denominator other than 0 (\"value|denominator\").");
            }
            SetGrowth(properties.coefficent, k, new Variable(value, denominator));
        }
        return properties;
    }

    private static void SetPlain(BaseProperties properties, int column, float value)
    {
        switch (column)
        {
            case 0: properties.defense = value; break;
            case 1: properties.damage = value; break;
            case 2: properties.atkSpeed = value; break;
            case 3: properties.hp = value; break;
            case 4: properties.rangeAtk = value; break;
            case 5: properties.criticalChance = value; break;
            case 6: properties.criticalDamage = value; break;
            default: properties.dodgeChance = value; break;
        }
    }

    /// <summary>Growth variables in the order of <see cref="GrowthColumns"/>; hp, damage and defense divide by their denominator.</summary>
    private static void SetGrowth(CoefficentProperties growth, int column, Variable variable)
    {
        switch (column)
        {
            case 0: growth.valueATKSpeed = variable; break;
            case 1: growth.valueDamage = variable; break;
            case 2: growth.valueCriticalChance = variable; break;
            case 3: growth.valueCriticalDamage = variable; break;
            case 4: growth.valueDefense = variable; break;
            case 5: growth.valueDodgeChance = variable; break;
            default: growth.valueHP = variable; break;
        }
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

    public override void LoadDataFromCSV(List<CsvRow> data) => lstBossesConfig = BuildRecords(data, row => new BossConfig(row, Services));
}
