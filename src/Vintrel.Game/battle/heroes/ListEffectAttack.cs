using Vintrel.Engine;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>One group of a melee hero's hit effects, picked by the hit event's parameters.</summary>
public sealed class ListEffectAttack
{
    public SceneObject?[] effectAttack = [];

    /// <summary>Shows object <paramref name="index"/> of group <paramref name="group"/>; positions outside the groups show nothing.</summary>
    public static void Show(ListEffectAttack[] groups, int group, int index)
    {
        if (group < 0 || group >= groups.Length) return;
        var effects = groups[group].effectAttack;
        if (index >= 0 && index < effects.Length) effects[index]?.SetActive(true);
    }

    public static void HideAll(ListEffectAttack[] groups)
    {
        foreach (var group in groups)
        {
            foreach (var effect in group.effectAttack) effect?.SetActive(false);
        }
    }
}
