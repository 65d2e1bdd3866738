using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The knight's weapon model: holds the casting effect of the knight's skill, made hidden when the model is created.</summary>
internal sealed class KnightWeapon : Component
{
    public SceneObject? effectCastSkill;
    public Transform? effectCastPosition;

    protected override void OnCreate()
    {
        if (GameData.s_Instance?.effectCastSkillKnight is not { } template) return;
        effectCastSkill = Cloner.Clone(template, effectCastPosition ?? Transform);
        effectCastSkill.SetActive(false);
    }

    public void ShowCastEffect(bool show) => effectCastSkill?.SetActive(show);
}
