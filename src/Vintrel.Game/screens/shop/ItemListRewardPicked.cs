/*
 * One selectable reward cell that never changes its own mark on a click: Press reports the wanted
 * state to the callback given in SetDataItem, and the owner answers by calling ChoiceItem, which
 * lets it refuse a pick.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Shop;

/// <summary>A candidate of the choice pack: its item and a pick mark; a click asks to mark or unmark it.</summary>
internal sealed class ItemListRewardPicked : Component, IActiveSelf
{
    public Image? imgIcon;
    public Label? txtName;
    public SceneObject? imgChoice;
    public ButtonMultiAction? button;
    public Reward? reward;
    private Action<ItemListRewardPicked, bool>? myActionItemTransfer;
    private bool clickBound;

    public bool activeSelf => SceneObject.ActiveSelf;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void SetDataItem(Reward item, Action<ItemListRewardPicked, bool> actionItemTransfer)
    {
        if (!clickBound && button != null)
        {
            button.onClick.Clear();
            button.onClick.Add(Press);
            clickBound = true;
        }
        reward = item;
        myActionItemTransfer = actionItemTransfer;
        if (imgIcon != null) imgIcon.Sprite = item.sprite;
        if (txtName != null) txtName.Content = item.name;
        ChoiceItem(false);
    }

    public void ChoiceItem(bool isChoice) => imgChoice?.SetActive(isChoice);

    public bool GetChoiceItem() => imgChoice is { ActiveSelf: true };

    /// <summary>
    /// Sends the opposite of the current mark: a marked cell asks for false, an unmarked one for
    /// true. A cell without imgChoice counts as unmarked, so it asks for true each time.
    /// </summary>
    private void Press() => myActionItemTransfer?.Invoke(this, !GetChoiceItem());
}
