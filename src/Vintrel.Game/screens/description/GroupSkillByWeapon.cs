using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Description;

/// <summary>A weapon's skill: its icon and name; pressing it opens the description popup with the skill's text.</summary>
internal sealed class GroupSkillByWeapon : Component, IPointerDownHandler
{
    public Image? imageIconSkill;
    public Label? txtNameSkill;
    public string m_SkillDescription = "";
    public string m_SkillName = "";

    public void SetSkill(string? spriteIcon, string textNameSkill, string skillDescription)
    {
        m_SkillName = textNameSkill;
        m_SkillDescription = skillDescription;
        if (imageIconSkill != null) imageIconSkill.Sprite = spriteIcon;
        if (txtNameSkill != null) txtNameSkill.Content = textNameSkill;
        SetActive(true);
    }

    public void SetActive(bool value) => SceneObject.SetActive(value);

    private readonly Dictionary<(int Skill, int Level), (SkillInfo Skill, string Description)> setUp = [];
    private Array? setUpFrom;

    /// <summary>
    /// Shows a weapon's skill set up for the weapon's level, and returns that copy; an id of no known skill
    /// hides the cell. Each skill and level is set up and described once per skill table.
    /// </summary>
    public SkillInfo? ShowSkillOf(int idSkill, int level)
    {
        var skills = CSVLoad.s_Instance?.skillData?.lstSkills;
        if (skills == null || idSkill < 0 || idSkill >= skills.Length)
        {
            SetActive(false);
            return null;
        }
        if (!ReferenceEquals(setUpFrom, skills))
        {
            setUp.Clear();
            setUpFrom = skills;
        }
        if (!setUp.TryGetValue((idSkill, level), out var shown))
        {
            var skill = ((SkillInfo)skills[idSkill].Clone()).SetupLevel(level);
            setUp[(idSkill, level)] = shown = (skill, skill.GetDescription());
        }
        SetSkill(SpriteContainer.Pick(ResourceManager.s_Instance?.spritesContainer.spritesSkill ?? [], idSkill), shown.Skill.name, shown.Description);
        return shown.Skill;
    }

    public void OnPointerDown(PointerEvent e)
    {
        this.PostEvent(EventID.SetupDesciption, string.Format(CultureInfo.InvariantCulture, PanelDetailWeaponSet.FORMAT_MESSAGE, m_SkillName, m_SkillDescription));
        this.PostEventOpenPanel(PanelID.WeaponSet, false, 0);
    }
}
