using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The battle screen's banner panel: a hero starting its skill shows the single banner with its
/// portrait and the skill's name, with the skill sound, for <see cref="SHOW_SECONDS"/> of real time.
/// A chain shows the group of chain banners, one per hero of the team, for as long.
/// </summary>
internal sealed class PanelEffectSkill : Component, ISkillBanner
{
    public const float SHOW_SECONDS = 1.5f;
    private static readonly Wait ShowWait = Wait.RealSeconds(SHOW_SECONDS);

    public SkillEffect? skillEffect;

    /// <summary>The group of chain banners, shown together.</summary>
    public SceneObject? chainSkillEffect;
    public SkillEffect[] chainSkillEffects = [];

    private readonly HideSteps hide;

    public PanelEffectSkill() => hide = new HideSteps(this);
    private double hideChainAt = double.PositiveInfinity;

    public void ShowSkillEffect(ClassType classType, string skillName)
    {
        if (skillEffect == null) return;
        SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_UIUseSkill);
        skillEffect.ShowEffect(skillName, classType, false);
        RunAgain(hide);
    }

    /// <summary>Fills one chain banner per hero of the team, in team order, with its skill's name, and hides the spare ones.</summary>
    public void SetChainSkillEffect(IReadOnlyList<(ClassType Hero, string SkillName)> team)
    {
        int shown = Math.Min(team.Count, chainSkillEffects.Length);
        for (int i = 0; i < shown; i++) chainSkillEffects[i].ShowEffect(team[i].SkillName, team[i].Hero, true);
        for (int i = shown; i < chainSkillEffects.Length; i++) chainSkillEffects[i].Deactive();
    }

    /// <summary>Shows the chain banners for <see cref="SHOW_SECONDS"/> of real time.</summary>
    public void ShowChainSkillEffect()
    {
        if (chainSkillEffect == null) return;
        chainSkillEffect.SetActive(true);
        hideChainAt = Engine.Time.RealTime + SHOW_SECONDS;
    }

    protected override void OnFrame()
    {
        if (Engine.Time.RealTime < hideChainAt) return;
        hideChainAt = double.PositiveInfinity;
        chainSkillEffect?.SetActive(false);
    }

    /// <summary>Hides the banner shown when the run started, after the show time; a new showing starts the wait again.</summary>
    private sealed class HideSteps(PanelEffectSkill panel) : RoutineSteps(panel)
    {
        private SkillEffect? banner;

        protected override object? Step(int index)
        {
            if (index == 0)
            {
                banner = panel.skillEffect;
                return ShowWait;
            }
            banner?.Deactive();
            return End;
        }
    }
}
