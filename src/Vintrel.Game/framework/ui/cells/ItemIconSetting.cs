using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// A picture cell of a picker: the picture, a lock mark over its shadow, a selection mark and an
/// optional unlock text. A click always reports the cell's index and whether it is locked; the picker
/// decides what a locked pick does.
/// </summary>
internal sealed class ItemIconSetting : ItemList, IPointerClickHandler
{
    public Image? imgIcon;
    public Image? imgLockShadow;
    public SceneObject? imgLock;
    public SceneObject? imgSelect;
    public Label? txtUnlock;

    private bool locked;
    private int indexList;
    private Action<int, bool>? actionSelect;

    public int index => indexList;

    public bool isLock => locked;

    public bool SelectIcon
    {
        get => imgSelect is { ActiveSelf: true };
        set => imgSelect?.SetActive(value);
    }

    public void SetValue(string picture, bool isLock, bool isSelect, int indexList, Action<int, bool> actionSelect)
    {
        locked = isLock;
        this.indexList = indexList;
        this.actionSelect = actionSelect;
        if (imgIcon != null) imgIcon.Sprite = picture;
        if (imgLockShadow != null)
        {
            imgLockShadow.Sprite = picture;
            imgLockShadow.SceneObject.SetActive(isLock);
        }
        imgLock?.SetActive(isLock);
        SelectIcon = isSelect;
        txtUnlock?.SceneObject.SetActive(false);
    }

    public void SetTextUnlock(bool isActive, string textvalue)
    {
        if (txtUnlock == null) return;
        txtUnlock.Content = textvalue;
        txtUnlock.SceneObject.SetActive(isActive);
    }

    public void OnPointerClick(PointerEvent e) => actionSelect?.Invoke(indexList, locked);
}
