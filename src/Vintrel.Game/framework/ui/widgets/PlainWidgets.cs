using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework;

/// <summary>One line of text in a list.</summary>
public sealed class ItemString : ItemList
{
    public Label? attribute;
}

/// <summary>Background and icon of a tab.</summary>
public sealed class ItemTab : Component
{
    public Image? imgBG;
    public Image? imgIcon;
}

/// <summary>Horizontal positions of the status icons over a fighter, for one number of icons.</summary>
public sealed class PositionIcon
{
    public float[] positionX = Array.Empty<float>();
}

public enum ActionAtPosition
{
    Idle = 0,
    Attack = 1,
    Run = 2,
}

/// <summary>A place where a preview model stands and what it does there.</summary>
public sealed class PositionModel : Component
{
    public ActionAtPosition action;
    public Transform? oldPos;
    public Transform? target;
}

public enum SpawnPosition
{
    Pos1 = 0,
    Pos2 = 1,
    Pos3 = 2,
    Pos4 = 3,
    Pos5 = 4,
    Pos6 = 5,
    Pos7 = 6,
    Pos8 = 7,
    Pos9 = 8,
    Pos10 = 9,
}

/// <summary>A numbered spawn or move-to point of the battle director.</summary>
public sealed class PositionObject : Component
{
    public SpawnPosition posID;
}
