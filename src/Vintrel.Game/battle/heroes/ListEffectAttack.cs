using Vintrel.Engine;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>One group of a melee fighter's attack effects; hit events pick a group and an object in it.</summary>
internal sealed class ListEffectAttack
{
    public SceneObject?[] effectAttack = [];

    /// <summary>Hides every object of every group.</summary>
    public static void HideAll(ListEffectAttack[] groups)
    {
        foreach (ListEffectAttack group in groups)
        {
            foreach (SceneObject? effect in group.effectAttack) effect?.SetActive(false);
        }
    }

    /// <summary>Shows object <paramref name="index"/> of group <paramref name="group"/>; an index outside the groups shows nothing.</summary>
    public static void Show(ListEffectAttack[] groups, int group, int index)
    {
        if (group < 0 || group >= groups.Length) return;
        SceneObject?[] effects = groups[group].effectAttack;
        if (index >= 0 && index < effects.Length) effects[index]?.SetActive(true);
    }
}
