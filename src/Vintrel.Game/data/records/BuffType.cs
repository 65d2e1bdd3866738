namespace Vintrel.Game.Data;

/// <summary>How long a buff lives: the answer of its activation.</summary>
public enum BuffType
{
    /// <summary>Stored, counted down, ended when its time runs out.</summary>
    Time = 0,

    /// <summary>Stored, never counted down; ends when the list is emptied or an equal, longer buff replaces it.</summary>
    Longterm = 1,

    /// <summary>Acts once at activation and is not stored.</summary>
    Trigger = 2,

    /// <summary>Acts once and empties the fighter's other list (a dispel); not stored.</summary>
    Debuff = 3,
}
