using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The chosen level before its battle: name, environment, power cost, rewards and enemies. Fight
/// pays the power, once, and loads the battle when that payment is stored; a failed save gives the
/// power back and the battle does not start. A rush settles one or ten runs at once with rush
/// tickets. A map that is not open never starts.
/// </summary>
internal sealed class PanelBattlefieldInfo : PanelObject
{
    public const string TEXT_RUSH_TICKETS = "You have ";
    public const string TEXT_MAP_LOCKED = "This map is not open yet.";
    public const int FONT_RUSH_TICKET = 42;
    public const string ENVIRONMENT_ICON = "environment_";

    public Label? textNameBattlefield;
    public Label? textNameEnvrionment;
    public Image? iconEvnrionment;
    public Label? txtEnergy;
    public SceneObject? m_ObjBeer;
    public Label? m_TxtFight;
    public Vector2 m_PosTextWhenHasBeer;
    public BaseButtonControl? btnRushX1;
    public BaseButtonControl? btnRushX10;
    public Label? txtCurrRushTicket;
    public SceneObject? raycastBlock;
    public BattlefieldRows? rows;
    public List<Reward> m_Rewards = [];
    public List<Reward> m_RewardsFinal = [];
    public int m_PowerRequired;

    private bool isPaying;

    private static UserData? Record => UserManager.s_Instance?.userData;

    private static GameMode Mode => GameContainer.s_Instance?.gameModeSelected ?? GameMode.QuestMode;

    protected override void OnCreate()
    {
        base.OnCreate();
        raycastBlock?.SetActive(false);
    }

    public override void Opening()
    {
        base.Opening();
        isPaying = false;
        raycastBlock?.SetActive(false);
        var continents = ContinentStateManager.s_Instance;
        if (continents != null && textNameBattlefield != null && textNameEnvrionment != null && iconEvnrionment != null)
        {
            continents.SetUpNameSpriteMap(textNameBattlefield, textNameEnvrionment, iconEvnrionment);
            // Without a sprite of its own the environment shows its generated badge.
            if (string.IsNullOrEmpty(iconEvnrionment.Sprite) && MapDataManager.s_Instance is { } maps)
            {
                iconEvnrionment.Sprite = ENVIRONMENT_ICON + maps.GetDataMapChosen().idEnvir.ToString(CultureInfo.InvariantCulture);
            }
        }
        SetStateButtonsRush();
        SetStateButtonFight();
        rows?.Fill();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
    }

    public override void Closing()
    {
        base.Closing();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public void SetStateButtonsRush()
    {
        bool tower = Mode == GameMode.TOEMode;
        btnRushX1?.SceneObject.SetActive(!tower);
        btnRushX10?.SceneObject.SetActive(!tower);
        btnRushX1?.SetInteractable(false);
        btnRushX10?.SetInteractable(false);
        if (txtCurrRushTicket != null) txtCurrRushTicket.Content = TEXT_RUSH_TICKETS + (Record?.userInfo.GetItem(RewardType.RushTicket) ?? 0).ToString(CultureInfo.InvariantCulture);
        if (ContinentStateManager.s_Instance is { } continents && continents.IsPassedMap())
        {
            btnRushX1?.SetInteractable(true);
            btnRushX10?.SetInteractable(true);
        }
    }

    public void SetStateButtonFight()
    {
        m_PowerRequired = 0;
        if (Mode == GameMode.QuestMode && MapDataManager.s_Instance is { } maps)
        {
            m_PowerRequired = maps.GetDataMapChosen().powerRequired;
            if (txtEnergy != null) txtEnergy.Content = m_PowerRequired.ToString(CultureInfo.InvariantCulture);
            if (m_TxtFight?.RectTransform is { } label) label.AnchoredPosition = m_PosTextWhenHasBeer;
            m_ObjBeer?.SetActive(true);
        }
        else
        {
            m_ObjBeer?.SetActive(false);
        }
    }

    /// <summary>Pays the fight's power (saved) and, once the payment is stored, loads the battle.</summary>
    public void ButtonStartBattleField()
    {
        if (isPaying || Record is not { } record || !IsMapOpen()) return;
        if (!record.userInfo.CheckEnougItem(RewardType.Power, m_PowerRequired))
        {
            OfferPower();
            return;
        }
        isPaying = true;
        raycastBlock?.SetActive(true);
        record.SubItem(RewardType.Power, m_PowerRequired, saved =>
        {
            if (saved)
            {
                this.PostEventLoadScene(SceneID.GamePlay);
                return;
            }
            isPaying = false;
            raycastBlock?.SetActive(false);
        });
    }

    /// <summary>Settles n runs at once: the rewards of n rolls, n rush tickets and n fights' power, saved together.</summary>
    public void ButtonRush(int rushTimes)
    {
        if (isPaying || Record is not { } record || MapDataManager.s_Instance is not { } maps || !IsMapOpen()) return;
        if (!record.userInfo.CheckEnougItem(RewardType.Power, rushTimes * m_PowerRequired))
        {
            OfferPower();
            return;
        }
        if (!record.userInfo.CheckEnougItem(RewardType.RushTicket, rushTimes))
        {
            PopupMessageManager.ShowPoupOk(this, "", GameConfig.TEXT_TITLE_RUSH_TICKET, FONT_RUSH_TICKET);
            return;
        }
        Utils.isRushMatch = true;
        m_Rewards.Clear();
        m_RewardsFinal.Clear();
        for (int run = 0; run < rushTimes; run++) m_Rewards.AddRange(maps.GetLstRewardsConstant().Select(reward => new Reward(reward)));
        for (int run = 0; run < rushTimes; run++)
        {
            m_Rewards.AddRange(maps.GetLstRewardsCalculated().Select(reward => new Reward(reward)));
            maps.GenerateDataMapChosen(0);
        }
        m_RewardsFinal = Reward.MergeListReward(m_Rewards);
        maps.rushTimes = rushTimes;
        Utils.LIST_REWARD_RUSH.Clear();
        Utils.LIST_REWARD_RUSH.AddRange(m_RewardsFinal);
        isPaying = true;
        raycastBlock?.SetActive(true);
        record.SubItem(RewardType.RushTicket, rushTimes, null);
        record.SubItem(RewardType.Power, rushTimes * m_PowerRequired, null);
        ServerManager.Save(saved =>
        {
            isPaying = false;
            raycastBlock?.SetActive(false);
            if (saved)
            {
                this.PostEventOpenPanel(PanelID.GameOver, false, 0);
                return;
            }
            Utils.isRushMatch = false;
            Utils.LIST_REWARD_RUSH.Clear();
        }, null, true);
    }

    /// <summary>A campaign map must be open; a closed one (a stale panel, a quest's shortcut) says so.</summary>
    private bool IsMapOpen()
    {
        if (Mode != GameMode.QuestMode || ContinentStateManager.s_Instance is not { } continents) return true;
        if (continents.CheckUnlockedMap(continents.continentSelected, continents.mapLevelSelected)) return true;
        PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_MESSAGE, TEXT_MAP_LOCKED);
        return false;
    }

    /// <summary>Not enough power: the shop's offer to buy more, whose Yes opens it on the Beer tab.</summary>
    private void OfferPower()
    {
        if (ShopController.s_Instance is { } shop) shop.OpenPanelShopForBuyItem(TypeTabShop.ShopPower, RewardType.Limit);
        else PopupMessageManager.ShowPoupYesNo(this, GameConfig.TEXT_TITLE_POWER, GameConfig.TEXT_CONTENT_POWER, null);
    }
}
