using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The battle screen's banner panel: a hero starting its skill shows the single banner with its
/// portrait and the skill's name, with the skill sound, for <see cref="SHOW_SECONDS"/> of real time.
/// </summary>
internal sealed class PanelEffectSkill : Component, ISkillBanner
{
    public const float SHOW_SECONDS = 1.5f;

    public SkillEffect? skillEffect;

    private Routine? hide;

    public void ShowSkillEffect(ClassType classType, string skillName)
    {
        if (skillEffect == null) return;
        SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_UIUseSkill);
        skillEffect.ShowEffect(skillName, classType, false);
        if (hide != null) StopRoutine(hide);
        hide = StartRoutine(HideLater(skillEffect));
    }

    private static IEnumerator HideLater(SkillEffect banner)
    {
        yield return Wait.RealSeconds(SHOW_SECONDS);
        banner.Deactive();
    }
}
