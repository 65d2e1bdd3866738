using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The battle HUD as far as fighters need it: one floating number per hit, taken from its hidden numbers
/// (a new copy of the first one when all are showing) and placed at the fighter's health bar.
/// </summary>
public sealed class PanelGamePlay : Component
{
    public List<EffectReduceHP> listEffectReduceHP = new();

    /// <summary>The HUD of the loaded battle, when there is one.</summary>
    public static PanelGamePlay? Find() => SceneObject.FindFirst<PanelGamePlay>();

    public void CharacterHit(BaseCharacter baseCharacter, float damage, bool isCritical, BleedType type)
    {
        if (type != BleedType.Miss && damage == 0f) return;
        if (listEffectReduceHP.Count == 0) return;
        var anchor = baseCharacter.healthBar != null ? baseCharacter.healthBar.Transform : baseCharacter.Transform;
        FreeNumber().SetHp(damage, anchor.Position, isCritical, type);
    }

    private EffectReduceHP FreeNumber()
    {
        foreach (var number in listEffectReduceHP)
        {
            if (!number.IsShowing) return number;
        }
        var first = listEffectReduceHP[0];
        var copy = Cloner.Clone(first, first.Transform.Parent);
        copy.SceneObject.SetActive(false);
        listEffectReduceHP.Add(copy);
        return copy;
    }
}
