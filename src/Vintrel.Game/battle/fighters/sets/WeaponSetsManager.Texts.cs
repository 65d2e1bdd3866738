using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The menu text of a set: its stat lines under one title, its chain-skill lines under another.</summary>
public sealed partial class WeaponSetsManager
{
    public const string STATS_TITLE = "<color=#5AD4ED><b>Stats Buff</b></color>";
    public const string CHAIN_SKILL_TITLE = "<color=#28DE9C><b>Chain Skill</b></color>";

    private readonly string prefixTitle = "- ";
    private string buffedStat = string.Empty;
    private string chainSkillStat = string.Empty;

    /// <summary>Builds both texts of a set.</summary>
    public void ViewData(WeaponSet weaponSet)
    {
        LoadBuffedStats(weaponSet);
        LoadChainSkills(weaponSet);
    }

    /// <summary>The set-stats text, a blank line, the chain-skill text, as the last <see cref="ViewData"/> built them.</summary>
    public string GetDescription() => buffedStat + "\n\n" + chainSkillStat;

    public void LoadBuffedStats(WeaponSet weaponSet) =>
        buffedStat = STATS_TITLE + Lines(weaponSet.weaponSetBuffedStats, weaponSet.weaponSetBuffedStatsDescription);

    public void LoadChainSkills(WeaponSet weaponSet)
    {
        ChainSkill chain = weaponSet.chainSkill;
        string damage = string.Format(CultureInfo.InvariantCulture, chain.chainSkillDamageDescription, chain.chainSkillDamage);
        chainSkillStat = CHAIN_SKILL_TITLE + "\n" + prefixTitle + damage + Lines(chain.buffedStats, chain.buffedStatsDescription);
    }

    /// <summary>One "- " line per modifier: its format filled with the value and, when it lasts, the duration.</summary>
    private string Lines(PropertyStat[] stats, string[] formats)
    {
        string text = string.Empty;
        for (int i = 0; i < stats.Length; i++)
        {
            PropertyStat stat = stats[i];
            string line = stat.duration > 0f
                ? string.Format(CultureInfo.InvariantCulture, formats[i], stat.value, stat.duration)
                : string.Format(CultureInfo.InvariantCulture, formats[i], stat.value);
            text += "\n" + prefixTitle + line;
        }
        return text;
    }
}
