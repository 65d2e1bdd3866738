using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>A row of the hero, enemy or boss table: name, ids, rarity, base properties and skill.</summary>
public class CharacterInfomation
{
    public string name = string.Empty;
    public int id;
    public int type;
    public RarityType rarity;
    public BaseProperties baseProps = new();
    public string? sprite;
    public int idSkill;
    public string description = string.Empty;

    public CharacterInfomation()
    {
    }

    /// <summary>"Name", "ID", "Type", the base property columns and "IdSkill", in that order.</summary>
    public CharacterInfomation(CsvRow row)
    {
        name = row.GetText("Name");
        id = row.GetInt("ID");
        type = row.GetInt("Type");
        baseProps = CharactersScriptableObject.LoadProperties(row);
        idSkill = row.GetInt("IdSkill");
    }
}
