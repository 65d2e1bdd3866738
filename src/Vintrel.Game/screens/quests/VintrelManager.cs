using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Blacksmith;

namespace Vintrel.Game.Screens;

/// <summary>
/// Connects the quest-board screen: the board listed last, the quest chosen in the list, the claim and
/// its success, and the go-to action that takes the player to the place a step needs. A place the scene
/// has no screen for, or whose feature is closed, closes the quest screen instead.
/// </summary>
internal sealed class VintrelManager : Singleton<VintrelManager>
{
    public event Action<QuestData>? OnViewQuestDetail;
    public event Action? OnClaimReward;
    public event Action<VintrelType>? OnChangeVintrelType;

    public VintrelType vintrelTypePicked;

    private readonly Action onClaimSucced;

    public VintrelManager() => onClaimSucced = () => OnClaimReward?.Invoke();

    public List<QuestData> GetQuestDataList(VintrelType vintrelType)
    {
        vintrelTypePicked = vintrelType;
        OnChangeVintrelType?.Invoke(vintrelType);
        return QuestManager.s_Instance?.GetQuestDataList(vintrelType) ?? [];
    }

    public void ViewQuestDetail(QuestData itemQuest) => OnViewQuestDetail?.Invoke(itemQuest);

    public void ClaimReward(QuestData questData) => QuestManager.s_Instance?.ClaimReward(vintrelTypePicked, questData, onClaimSucced);

    /// <summary>The go-to action of a step, by the place it names.</summary>
    public void PickQuest(SubQuestData step)
    {
        switch (step.questPlaceType)
        {
            case QuestPlaceType.Conquest:
                GotoConquest(step);
                break;
            case QuestPlaceType.BlackSmith:
                GotoBlacksmith(step);
                break;
            case QuestPlaceType.League:
                OpenIfUnlocked(FeatureUnlockType.Arena, PanelID.League);
                break;
            case QuestPlaceType.TOE:
                OpenIfUnlocked(FeatureUnlockType.TOE, PanelID.TOE);
                break;
            case QuestPlaceType.Shop:
                OpenOtherPanel(PanelID.Shop);
                break;
            case QuestPlaceType.Clan:
                OpenIfUnlocked(FeatureUnlockType.Clan, PanelID.Clan);
                break;
            case QuestPlaceType.User:
                UserPlace(step);
                break;
            case QuestPlaceType.Chest:
                OpenOtherPanel(PanelID.PanelChest);
                break;
            default:
                CloseQuestScreen();
                break;
        }
    }

    /// <summary>
    /// Element 1 is the continent + 1 and element 2 the map + 1. No continent: the world map. A map not
    /// open yet, or none named (element 2 below 1), opens that continent's land map; an open map its battle.
    /// </summary>
    public void GotoConquest(SubQuestData step)
    {
        int continentPlus = Element(step, 1);
        int mapPlus = Element(step, 2);
        if (continentPlus < 1 || ContinentStateManager.s_Instance is not { } continents)
        {
            OpenOtherPanel(PanelID.WorldMap);
            return;
        }
        var continent = (ContinentType)(continentPlus - 1);
        if (mapPlus < 1 || continents.GetMapUnlocked(continent) < mapPlus - 1)
        {
            continents.continentSelected = continent;
            OpenOtherPanel(PanelID.LandMap);
            return;
        }
        continents.SetData(continent, mapPlus - 1);
        GotoBattle();
    }

    /// <summary>The blacksmith in the step's mode, when the blacksmith (and for a reforge the reforge) is open.</summary>
    public void GotoBlacksmith(SubQuestData step)
    {
        if (!IsUnlockBlacksmithMode(step))
        {
            CloseQuestScreen();
            return;
        }
        if (BlacksmithController.s_Instance is { } blacksmith && step.conditionList.Length > 2) blacksmith.currentMode = (BlacksmithMode)step.conditionList[2];
        OpenOtherPanel(PanelID.Blacksmith);
    }

    /// <summary>What a step of the player's own progress leads to, by its kind.</summary>
    public void UserPlace(SubQuestData step)
    {
        switch ((QuestUserCollectType)Element(step, 1))
        {
            case QuestUserCollectType.Level:
            case QuestUserCollectType.Material:
            case QuestUserCollectType.PrefixStone:
            case QuestUserCollectType.Rune:
            case QuestUserCollectType.Monster:
            case QuestUserCollectType.MaterialRarity:
            case QuestUserCollectType.UseSkill:
                GotoRecentUnlockLevel();
                break;
            case QuestUserCollectType.SkillPoint:
                OpenOtherPanel(PanelID.PanelMastery);
                break;
            case QuestUserCollectType.Weapon:
            case QuestUserCollectType.WeaponsRarity:
            case QuestUserCollectType.WeaponReforge:
                OpenOtherPanel(PanelID.Blacksmith);
                break;
        }
    }

    /// <summary>The most recently opened continent at its open map, to battle.</summary>
    public void GotoRecentUnlockLevel()
    {
        ContinentStateManager.s_Instance?.SetRecentLevel();
        GotoBattle();
    }

    private void GotoBattle()
    {
        if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.QuestMode;
        MapDataManager.s_Instance?.GenerateDataMapChosen(0);
        OpenOtherPanel(PanelID.BattlefieldInfo);
    }

    /// <summary>Opens the panel in place of the quest screen; a place the scene has no screen for closes the quest screen.</summary>
    public void OpenOtherPanel(PanelID panelOther)
    {
        if (!PanelMainMenu.HasPanel(panelOther))
        {
            CloseQuestScreen();
            return;
        }
        this.PostEventOpenPanel(panelOther, true, 1);
    }

    public static bool IsPlaceUnlocked(FeatureUnlockType featureUnlockType) => QuestList.IsPlaceUnlocked(featureUnlockType);

    /// <summary>The blacksmith is open, and for a reforge step its reforge too.</summary>
    public static bool IsUnlockBlacksmithMode(SubQuestData subQuestData) => QuestList.IsUnlockBlacksmithMode(subQuestData);

    private void OpenIfUnlocked(FeatureUnlockType feature, PanelID panel)
    {
        if (IsPlaceUnlocked(feature)) OpenOtherPanel(panel);
        else CloseQuestScreen();
    }

    private void CloseQuestScreen() => this.PostEventClosePanel(PanelID.Vintrel, true, 1);

    private static int Element(SubQuestData step, int index) => index < step.conditionList.Length ? step.conditionList[index] : -1;
}
