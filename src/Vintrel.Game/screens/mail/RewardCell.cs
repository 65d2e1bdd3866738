/*
 * Fills an attachment tile from a reward; the icon and label are optional, each skipped on its own
 * when missing, and the amount is formatted independently of locale.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens;

/// <summary>An attachment tile: the reward's icon and amount.</summary>
internal sealed class RewardCell : Component
{
    public Image? icon;
    public Label? amount;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void Show(Reward reward)
    {
        if (icon != null) icon.Sprite = reward.sprite;
        if (amount != null) amount.Content = reward.amount.ToString(CultureInfo.InvariantCulture);
    }
}
