using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Library;

/// <summary>One entry cell of the library's right page: an item cell with one tap action and a picked highlight.</summary>
internal class ItemLibrary : ItemBaseElement
{
    public ButtonMultiAction? btnChoose;

    /// <summary>The cell's tap does only <paramref name="action"/> from now on; none clears it.</summary>
    public void SetAction(Action? action)
    {
        if (btnChoose == null) return;
        btnChoose.onClick.Clear();
        if (action != null) btnChoose.onClick.Add(action);
        btnChoose.Interactable = action != null;
    }

    public virtual void Choose() => SetPickerItem(true);

    public virtual void UnChoose() => SetPickerItem(false);
}
