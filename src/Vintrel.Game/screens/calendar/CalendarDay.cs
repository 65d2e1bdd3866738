using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>
/// A day cell of the login calendars: the day's label and value, the reward's picture (a random chest
/// also shows the kind of item it holds), the claimed
/// mark and shadow, the claimable glow with its button, and the greyed or stressed look.
/// </summary>
internal sealed class CalendarDay : Component
{
    public static readonly Color[] BorderColours = [Color.White, new(1f, 0.82f, 0.4f)];

    public Label? txtDay;
    public Label? txtAmount;
    public Image? imageItem;
    public Image? imageTypeRandomChest;
    public Image? imageBorder;
    public SceneObject? imageClaimed;
    public SceneObject? imageUnlocked;
    public SceneObject? imageDisabled;
    public ButtonMultiAction? btnClaim;
    public Action? onClaim;

    /// <summary>Day <paramref name="day"/> (from 1) with its reward; stressed days are bold and larger with the bright border.</summary>
    public void Show(string day, Reward? reward, string value, bool isStressed)
    {
        if (txtDay != null)
        {
            txtDay.Content = day;
            txtDay.Bold = isStressed;
        }
        if (txtAmount != null)
        {
            txtAmount.Content = value;
            txtAmount.Bold = isStressed;
            txtAmount.FontSize = isStressed ? 45f : 30f;
        }
        if (imageItem != null) imageItem.Sprite = reward == null ? "item_chest" : RewardCellFill.IconOf(reward);
        bool randomChest = reward is ChestBox { rewardType: RewardType.Chest };
        if (imageTypeRandomChest != null)
        {
            imageTypeRandomChest.SceneObject.SetActive(randomChest);
            if (randomChest) imageTypeRandomChest.Sprite = RewardCellFill.KindIconOf(((ChestBox)reward!).specificType);
        }
        if (imageBorder != null) imageBorder.Color = BorderColours[isStressed ? 1 : 0];
    }

    /// <summary>Claimed: mark and shadow, no button; claimable: the glow and the button; greyed: the overlay.</summary>
    public void SetState(bool isClaimed, bool isClaimable, bool isGreyed)
    {
        imageClaimed?.SetActive(isClaimed);
        imageUnlocked?.SetActive(isClaimable);
        imageDisabled?.SetActive(isGreyed);
        if (btnClaim != null) btnClaim.Interactable = isClaimable;
    }

    public void ButtonClaim() => onClaim?.Invoke();

    public static string AmountText(Reward? reward) => reward == null ? "" : reward.amount.ToString("#,##0", CultureInfo.InvariantCulture);
}
