using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>One line of text in a list.</summary>
internal sealed class ItemString : ItemList
{
    public Label? attribute;
}

/// <summary>Background and icon of a tab.</summary>
internal sealed class ItemTab : Component
{
    public Image? imgBG;
    public Image? imgIcon;
}

internal enum SpawnPosition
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
internal sealed class PositionObject : Component
{
    public SpawnPosition posID;
}
