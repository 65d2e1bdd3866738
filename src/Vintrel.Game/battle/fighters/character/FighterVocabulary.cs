namespace Vintrel.Game.Battle.Fighters;

public enum AttackType
{
    NotSet = 0,
    Melee = 1,
    Ranger = 2,
}

/// <summary>Facing: <see cref="Right"/> toward +x, <see cref="Left"/> toward −x.</summary>
public enum CharacterDirection
{
    Right = 0,
    Left = 1,
}

/// <summary>Size class that scales a fighter's effect objects.</summary>
public enum TypeOfSizeCharacter
{
    NoScaleSize = 0,
    Size1 = 1,
    Size2 = 2,
    Size3 = 3,
    Size4 = 4,
    Size5 = 5,
    Limit = 6,
}

internal enum CharacterAction
{
    Idle = 0,
    Moving = 1,
    Attack = 2,
    Skill = 4,
}

internal enum ChangeStateAnimation
{
    Walk = 0,
    Stop = 1,
    Dead = 2,
    Limit = 3,
}

internal enum CharacterAnimType
{
    Run = 0,
    Attack = 1,
    SpecialSkill = 2,
    Idle = 3,
}

/// <summary>The kind of a floating hit number; the number's colours are keyed by it.</summary>
public enum BleedType
{
    Ignite = 16,
    Poison = 20,
    Bleed = 21,
    Haunt = 22,
    Normal = 23,
    Critical = 24,
    Heal = 25,
    Freeze = 26,
    Miss = 27,
    Forbidden = 28,
    Limit = 29,
}

/// <summary>One side of a battle: its living fighters in spawn order.</summary>
public sealed class ListCharacterControl
{
    /// <summary>Room for a crowded side, so the list does not grow the first time a fight reaches a new count.</summary>
    private const int ROOM = 32;

    public List<BaseCharacter> listChar = new(ROOM);

    /// <summary>Takes the fighter off the side; whether it was on it. Found by reference, so no comparer is made at the first removal.</summary>
    public bool Remove(BaseCharacter fighter)
    {
        for (int i = 0; i < listChar.Count; i++)
        {
            if (!ReferenceEquals(listChar[i], fighter)) continue;
            listChar.RemoveAt(i);
            return true;
        }
        return false;
    }
}
