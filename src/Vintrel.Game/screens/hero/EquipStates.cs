using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Hero;

internal enum HeroListType
{
    Weapon = 0,
    Rune = 1,
    Non = 2,
}

/// <summary>The pick and equip state of the weapon slot: the position picked or just equipped, and the one equipped before.</summary>
internal class ActionEquipWeaponData
{
    public int newIndexEquip = -1;
    public int oldIndexEquip = -1;

    public void SetIndexPicked(int index) => newIndexEquip = index;

    public void SetOldIndex() => oldIndexEquip = newIndexEquip;

    public void SetIndexEquipped(int index) => newIndexEquip = oldIndexEquip = index;

    public void ResetIndexEquip() => newIndexEquip = oldIndexEquip = -1;
}

/// <summary>The state of one rune slot, in owned-rune positions.</summary>
internal sealed class ActionEquipRuneData : ActionEquipWeaponData
{
    public RuneType runeTypeEquip = RuneType.Limit;
    public ClassType heroType = ClassType.Limit;

    public void SetData(RuneType runeType, ClassType heroType)
    {
        runeTypeEquip = runeType;
        this.heroType = heroType;
    }

    public void SetData(RuneType runeType, ClassType heroType, int indexEquipped)
    {
        SetData(runeType, heroType);
        newIndexEquip = indexEquipped;
    }
}

/// <summary>The rune slot or rune picked last: (<see cref="RuneType.Limit"/>, -1) when none.</summary>
internal sealed class RuneEquipedIndex
{
    public RuneType runeType = RuneType.Limit;
    public int index = -1;

    public void Reset() => SetData(RuneType.Limit, -1);

    public void SetData(RuneType runeType, int index)
    {
        this.runeType = runeType;
        this.index = index;
    }
}
