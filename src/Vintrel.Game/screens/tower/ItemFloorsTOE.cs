using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>A tower floor as a list cell: "Tower: n", a lock while the floor is locked; a click reports its map id and list index.</summary>
internal sealed class ItemFloorsTOE : ItemList, IPointerClickHandler
{
    public const string FORMAT_FLOOR = "Tower: {0}";

    public Label? txtFloorNum;
    public Image? imgLock;

    private int mapID;
    private int indexInList;
    private Action<int, int>? actionClick;

    public void SetValue(int indexMapID, int indexinList, bool isUnlock, Action<int, int>? onClick)
    {
        mapID = indexMapID;
        indexInList = indexinList;
        actionClick = onClick;
        if (txtFloorNum != null) txtFloorNum.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_FLOOR, indexMapID + 1);
        imgLock?.SceneObject.SetActive(!isUnlock);
        SetActive(true);
    }

    public void OnPointerClick(PointerEvent e) => actionClick?.Invoke(mapID, indexInList);
}
