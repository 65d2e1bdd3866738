using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The skill table: row n is skill n; buff descriptions come from the skill text table.</summary>
public sealed class SkillsScriptableObject : ScriptableObjectContainer
{
    public SkillInfo[] lstSkills = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        lstSkills = BuildRecords(data, row => new SkillInfo(row, services.GetSkillDescription));
    }
}
