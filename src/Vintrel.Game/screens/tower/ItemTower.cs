using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// One floor of the floor view: its label, the floor picture lit while picked, the milestone and the
/// gate of floor 1, and the cloud band of every ninth floor. Filling a cell only shows the pick; a
/// click picks the floor, so recycling a row never picks its floor again. The cell showing floor 1
/// carries the tutorial id <see cref="ButtonTutorialID.Floor1"/>.
/// </summary>
internal sealed class ItemTower : BaseButtonControl
{
    public const string FORMAT_FLOOR = "Floor {0}";

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, string> s_FloorTexts = new();

    public Image? imageFloor;
    public Image? imageBgTextNumberFloor;
    public Label? textFloorNumber;
    public SceneObject? gameObjectGate;
    public SceneObject? gameObjectMilestone;
    public SceneObject? gameObjectEffect;
    public SceneObject? gameObjectEffectMileStone;
    public SceneObject? gameObjectEffectGate;
    public CloudGroup[] cloudList = [];

    public int floorNumber;
    private bool picked;
    private bool topFloor;
    private int indexCloud = -1;

    public bool IsPicked => picked;

    /// <summary>A floor's label, made once per floor (cells refill while the view scrolls; shared by every engine in the process).</summary>
    private static string FloorText(int floor) =>
        s_FloorTexts.GetOrAdd(floor, static f => string.Format(System.Globalization.CultureInfo.InvariantCulture, FORMAT_FLOOR, f));

    public void OnUpdateItem(int floor, bool isTopFloor, bool isMilestone, bool isShowCloud, int band, bool isUnlocked, bool isPicked, bool isCurrent)
    {
        SetTutorialFloor(floor);
        floorNumber = floor;
        gameObjectMilestone?.SetActive(isMilestone);
        gameObjectEffectMileStone?.SetActive(isMilestone);
        gameObjectGate?.SetActive(floor == 1);
        gameObjectEffectGate?.SetActive(floor == 1);
        DeactiveCloud();
        topFloor = isTopFloor;
        if (isShowCloud && band < cloudList.Length)
        {
            indexCloud = band;
            cloudList[band].SetTarget(Transform);
        }
        if (textFloorNumber != null) textFloorNumber.Content = FloorText(floor);
        if (imageBgTextNumberFloor != null) imageBgTextNumberFloor.Color = isCurrent ? TowerScreens.LabelCurrent : isUnlocked ? TowerScreens.LabelCleared : TowerScreens.LabelLocked;
        SetPicked(isPicked);
    }

    /// <summary>Hidden and shown again when its id changes, so the tutorial forgets the old id and hears the new one.</summary>
    private void SetTutorialFloor(int floor)
    {
        ButtonTutorialID id = floor == 1 ? ButtonTutorialID.Floor1 : ButtonTutorialID.Non;
        if (id == buttonTutorialID && id == ButtonTutorialID.Non) return;
        bool shown = SceneObject.ActiveSelf;
        SceneObject.SetActive(false);
        buttonTutorialID = id;
        imageButton ??= imageFloor;
        SceneObject.SetActive(shown);
    }

    public void SetPicked(bool isPicked)
    {
        picked = isPicked;
        if (imageFloor != null) imageFloor.Color = isPicked ? TowerScreens.FloorPicked : TowerScreens.FloorIdle;
        if (gameObjectMilestone is not { ActiveSelf: true }) gameObjectEffect?.SetActive(isPicked);
    }

    /// <summary>Marks the cell picked exactly when it shows that floor; true when it does.</summary>
    public bool OnPickFloor(int number)
    {
        SetPicked(number == floorNumber);
        return picked;
    }

    /// <summary>Hides the cell's effects (the panel does so as it opens and closes).</summary>
    public void DeActiveEffect()
    {
        gameObjectEffect?.SetActive(false);
        gameObjectEffectMileStone?.SetActive(false);
        gameObjectEffectGate?.SetActive(false);
    }

    public void DeactiveCloud()
    {
        if (indexCloud >= 0 && indexCloud < cloudList.Length) cloudList[indexCloud].SetActive(false);
        indexCloud = -1;
    }

    /// <summary>A click picks the floor, except on the picked cell and the top-floor row.</summary>
    public override void ActionClick()
    {
        base.ActionClick();
        if (picked || topFloor) return;
        TowerOfEternityManager.s_Instance?.PickFloor(floorNumber);
    }
}
