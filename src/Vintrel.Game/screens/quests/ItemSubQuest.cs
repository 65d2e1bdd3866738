/*
 * Fills one quest step's row from a SubQuestData: its marks, its description and its reward cells.
 * SetData sets the marks and text, calls LoadReward and shows the row last. Reward cells are kept
 * between calls, so a row can be filled again with a longer or shorter reward list.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>One step of a quest's detail: its description, claimed or waiting mark, and its rewards.</summary>
internal sealed class ItemSubQuest : Component
{
    public SceneObject? gameObjectCompleted;
    public SceneObject? gameObjectUnclaimed;
    public Label? textDescription;
    public ItemBaseElement? baseItemMaterialReward;

    /// <summary>
    /// The cell at index i shows reward i. The list only grows; spare cells are hidden, not
    /// removed.
    /// </summary>
    private readonly List<ItemBaseElement> rewardCells = new();

    private readonly ItemTransfer itemTransfer = new();

    public void SetData(SubQuestData data)
    {
        gameObjectCompleted?.SetActive(data.IsClaimed());
        gameObjectUnclaimed?.SetActive(data.IsUnclaimed());
        if (textDescription != null) textDescription.Content = data.description;
        LoadReward(data.rewardDataList);
        SceneObject.SetActive(true);
    }

    /// <summary>One cell per reward, copied from the template only for indexes not made yet.</summary>
    public void LoadReward(Reward[] rewardDataList)
    {
        for (int i = 0; i < rewardDataList.Length; i++)
        {
            // The template must be set before the first reward is loaded, as it is used here
            // without a null check.
            if (i == rewardCells.Count) rewardCells.Add(SceneObject.Clone(baseItemMaterialReward!.SceneObject, baseItemMaterialReward.Transform.Parent).GetComponent<ItemBaseElement>()!);
            RewardCellFill.Fill(rewardCells[i], rewardDataList[i], itemTransfer);
            rewardCells[i].SceneObject.SetActive(true);
        }
        // Hides cells left from a longer list: after three rewards, a step with one hides cells 1
        // and 2, which a later step can show again.
        for (int i = rewardDataList.Length; i < rewardCells.Count; i++) rewardCells[i].SceneObject.SetActive(false);
    }
}
