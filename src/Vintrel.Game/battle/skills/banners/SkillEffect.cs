using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// A skill banner: the hero's full portrait on its class colour and the skill's name with a large first
/// letter. A chain banner recolours its decorations; a single one its name plate, outline and shadow.
/// </summary>
internal sealed class SkillEffect : Component
{
    public const string NAME_FORMAT = "<size=170>{0}</size>{1}";

    public Image? imageAvatar;
    public Image? imageBgAvatar;
    public Image[] imageDecoList = [];
    public Image? imageBgSkillName;
    public Label? textSkillName;
    public Outline? outLineTextSkillName;
    public Shadow? shadowTextSkillName;

    /// <summary>Banner texts made once per skill name (shared by every engine in the process).</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> s_FormattedNames = new();

    /// <summary>The name as the banner shows it: the first letter at size 170, the rest at the text's own size.</summary>
    public static string FormatName(string skillName) =>
        skillName.Length == 0 ? string.Empty : s_FormattedNames.GetOrAdd(skillName, static name => string.Format(System.Globalization.CultureInfo.InvariantCulture, NAME_FORMAT, name[0], name[1..]));

    public void ShowEffect(string skillName, ClassType heroType, bool isChainSkill)
    {
        if (textSkillName != null) textSkillName.Content = FormatName(skillName);
        if (imageAvatar != null) imageAvatar.Sprite = SkillBannerStyle.Portrait(heroType);
        Color color = SkillBannerStyle.ColorOf(heroType);
        if (imageBgAvatar != null) imageBgAvatar.Color = color;
        if (isChainSkill)
        {
            SetColorDeco(color);
        }
        else
        {
            if (imageBgSkillName != null) imageBgSkillName.Color = color;
            if (outLineTextSkillName != null) outLineTextSkillName.Color = color;
            if (shadowTextSkillName != null) shadowTextSkillName.Color = color;
        }
        SceneObject.SetActive(true);
    }

    public void SetColorDeco(Color color)
    {
        foreach (Image deco in imageDecoList) deco.Color = color;
    }

    public void Deactive() => SceneObject.SetActive(false);
}
