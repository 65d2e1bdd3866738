using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Library;

/// <summary>One entry cell of the library's right page: an item cell with one tap action and a picked highlight.</summary>
internal class ItemLibrary : ItemBaseElement
{
    public ButtonMultiAction? btnChoose;

    private Action<int, int>? choose;
    private int chosenId;
    private int cellIndex;
    private Action? onClick;

    /// <summary>
    /// The cell's tap does only <paramref name="action"/> (told the entry's id and the cell's position) from now
    /// on; none clears it. The list's handler is kept, not a new one per fill, so paging makes no garbage.
    /// </summary>
    public void SetAction(Action<int, int>? action, int id = 0, int index = 0)
    {
        choose = action;
        chosenId = id;
        cellIndex = index;
        if (btnChoose == null) return;
        onClick ??= () => choose?.Invoke(chosenId, cellIndex);
        if (btnChoose.onClick.Count != 1 || btnChoose.onClick[0] != onClick)
        {
            btnChoose.onClick.Clear();
            btnChoose.onClick.Add(onClick);
        }
        btnChoose.Interactable = action != null;
    }

    public virtual void Choose() => SetPickerItem(true);

    public virtual void UnChoose() => SetPickerItem(false);
}
