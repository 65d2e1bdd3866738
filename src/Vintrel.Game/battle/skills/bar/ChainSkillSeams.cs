using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The battle party's weapon set as the chain skill reads it.</summary>
internal interface IChainSkillSet
{
    /// <summary>Checks the party again; true when it completes a set.</summary>
    bool GetResultCheckHasWeaponSet();

    /// <summary>The set's weapon ids that the party wears, in party order (after a check that found a set).</summary>
    IReadOnlyList<int> GetWeaponSetInTeam();
}

/// <summary>Gives the set's chain-skill buffs to every hero and its debuffs to every enemy; the battle director implements it.</summary>
internal interface IChainSkillBuffs
{
    void BuffWhenChainSKill();
}

/// <summary>Starts dragging a hero out of its skill button; the battle's touch control implements it.</summary>
internal interface IHeroDrag
{
    /// <summary>A drag is under way.</summary>
    bool isDragging { get; }

    /// <summary>
    /// Begins dragging the first living hero of the class, when it can be steered; <paramref name="endDrag"/>
    /// runs when that drag ends. False when no drag began.
    /// </summary>
    bool DragHeroOfClass(ClassType classType, Action endDrag);
}

/// <summary>The scene's weapon-set manager as the chain skill's set; no manager, no set.</summary>
internal sealed class WeaponSetChainSource : IChainSkillSet
{
    private static readonly List<int> None = new();

    public bool GetResultCheckHasWeaponSet() => WeaponSetsManager.s_Instance?.GetResultCheckHasWeaponSet() ?? false;

    public IReadOnlyList<int> GetWeaponSetInTeam() => WeaponSetsManager.s_Instance?.GetWeaponSetInTeam() ?? None;
}
