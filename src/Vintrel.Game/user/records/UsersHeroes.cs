using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>One owned hero: its rune slots and equipped weapon are positions in the record's item lists, -1 for none.</summary>
public sealed class UsersHeroes
{
    public const int RUNE_SLOTS = 4;

    public ClassType heroType;
    public int[] runes = NewRuneSlots();
    public int position;
    public int posWeapon = -1;

    /// <summary>For the JSON reader.</summary>
    public UsersHeroes()
    {
    }

    public UsersHeroes(ClassType classType)
    {
        heroType = classType;
        position = (int)classType;
        InitRunes();
    }

    public void InitRunes() => runes = NewRuneSlots();

    /// <summary>The rune position in a slot; -1 for an empty slot or a slot the array lacks.</summary>
    public int GetRuneSlot(RuneType runeType) => runes != null && (int)runeType >= 0 && (int)runeType < runes.Length ? runes[(int)runeType] : -1;

    private static int[] NewRuneSlots() => [-1, -1, -1, -1];
}
