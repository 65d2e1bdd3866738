using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Engine.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.Tests.Screens;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Story;

/// <summary>
/// The shipped blacksmith lesson played through the headless game by clicks and a drag: a player with nothing
/// but what the fourth map gave wins it, crafts and upgrades the knight's sword in the blacksmith, puts it on
/// in the hero screen, and the lesson is stored completed with the starter pack open; the chain-skill lesson
/// of the same map comes next, back in the menu.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class CraftUpgradeTutorialRunTests : IDisposable
{
    private const int SWORD = CraftTutorialRewards.WEAPON;

    private readonly MenuGame game;
    private readonly TutorialClicks player;

    public CraftUpgradeTutorialRunTests()
    {
        game = new MenuGame();
        player = new TutorialClicks(game);
    }

    public void Dispose() => game.Dispose();

    private static TutorialManager Director => TutorialClicks.Director;

    private UserData Record => game.Record;

    /// <summary>The first three maps won with their lessons done, and every balance emptied.</summary>
    private void PlayTheFirstThreeMaps()
    {
        foreach (Tutorial done in Director.tutorialList.Where(t => t.tutorialID is TutorialID.ControlHero or TutorialID.UnlockCleric or TutorialID.UnlockArcher))
        {
            done.isUnlocked = true;
            done.isCompleted = true;
        }
        Director.processor!.processing = false;
        ContinentStateManager continents = ContinentStateManager.s_Instance!;
        for (int map = 0; map <= 2; map++)
        {
            continents.SetData(ContinentType.Continent1, map);
            continents.SetNewContinentState();
        }
        Record.userInfo.gold = 0;
        Record.userInfo.upgradeStone = 0;
        Record.materials.Clear();
    }

    /// <summary>The fourth map's rewards granted as its result screen grants them, then its win.</summary>
    private void WinTheFourthMap()
    {
        ContinentStateManager continents = ContinentStateManager.s_Instance!;
        continents.SetData(ContinentType.Continent1, 3);
        MapDataManager maps = MapDataManager.s_Instance!;
        maps.GenerateDataMapChosen(0);
        Reward.RewardAchievement(maps.GetLstRewardsCalculated(), CSVLoad.Instance.Grants, null);
        continents.SetNewContinentState();
        // The win's experience reaches level 2, which opens the blacksmith; back in the menu, its buttons announce themselves.
        Record.featureUnlockSaveList.Add(new FeatureUnlockDataSave { featureUnlockType = FeatureUnlockType.Blacksmith });
        SceneObject menu = game.MainMenu!.SceneObject;
        menu.SetActive(false);
        menu.SetActive(true);
    }

    private bool HoldsNothing => Record.userInfo.gold == 0 && Record.userInfo.upgradeStone == 0 && Record.materials.Values.All(amount => amount == 0);

    [Fact]
    public void The_fourth_maps_win_starts_the_lesson_its_rewards_pay_the_craft_and_the_upgrade_exactly_and_the_completion_is_stored_with_the_starter_pack()
    {
        game.ClickIntoMainMenu();
        PlayTheFirstThreeMaps();
        WinTheFourthMap();
        Assert.Equal(TutorialID.CraftUpgrade, Director.currentTutorialID);
        Assert.Contains(Record.tutorialCompletedList, e => e is { tutorialID: TutorialID.Chainskill, isUnlocked: true, isCompleted: false }); // waits its turn
        Assert.Equal(-1, Record.GetHeroInLst(ClassType.Knight).posWeapon); // the lesson has him put the new sword on
        ServerManager server = ServerManager.s_Instance!;
        Assert.False(server.stopSync); // the win is saved before the lesson's first step

        player.ClickSpotlight(ButtonTutorialID.Blacksmith);
        Assert.Equal(PanelID.Blacksmith, game.Top);
        player.ClickSpotlight(ButtonTutorialID.ItemWeapon);
        Assert.Equal(SWORD, BlacksmithController.s_Instance!.GetProductPicked().idItem);
        Assert.True(server.stopSync); // from the craft on, nothing is stored until the lesson ends
        player.ClickSpotlight(ButtonTutorialID.Craft);
        player.ClickSpotlight(ButtonTutorialID.HideHamer);
        Assert.Contains(Record.WeaponsData, w => w.id == SWORD && w.level == 1);

        player.ClickSpotlight(ButtonTutorialID.UpgradeMode);
        Assert.Equal(BlacksmithMode.Upgrade, BlacksmithController.s_Instance.currentMode);
        player.ClickSpotlight(ButtonTutorialID.ItemWeapon);
        player.ClickSpotlight(ButtonTutorialID.Upgrade);
        player.ClickSpotlight(ButtonTutorialID.HideHamer);
        // The owned list's last cell: the knight's own sword, as the list runs by descending id.
        int own = CSVLoad.Instance.GetIdBaseWeaponOfClass(ClassType.Knight);
        Assert.Equal([(SWORD, 1), (own, 2)], Record.WeaponsData.Select(w => (w.id, w.level)));
        Assert.True(HoldsNothing); // the map gave exactly what the two lessons spent

        player.ClickSpotlight(ButtonTutorialID.BackMenu);
        player.ClickSpotlight(ButtonTutorialID.HeroHouse);
        player.ClickSpotlight(ButtonTutorialID.ItemKnight);
        player.DragTheWeapon(ClassType.Knight, SWORD);
        player.ClickSpotlight(ButtonTutorialID.Back);
        Assert.Equal(PanelID.Hero, game.Top);

        Assert.False(server.stopSync);
        Assert.Equal(TutorialID.Chainskill, Director.currentTutorialID);
        game.StepUntilHeard(() => !server.HasPendingWrites);
        UserData stored = ReadStored();
        Assert.Contains(stored.tutorialCompletedList, e => e is { tutorialID: TutorialID.CraftUpgrade, isCompleted: true, isUnlocked: true });
        Assert.Contains(stored.userShop.listSpecialPackItem, p => p is { typeSpecialPack: TypeSpecialPack.StarterPack, isLock: false });
        Assert.Equal(SWORD, stored.weapons[stored.GetHeroInLst(ClassType.Knight).posWeapon]);

        // Back in the menu, the chain-skill lesson begins at the Heroes button.
        game.Click(TutorialClicks.Find<PanelHero>().Transform.Find("BtnBack")!.SceneObject.GetComponent<Image>()!);
        game.StepUntil(() => game.MainMenuShown, 10f);
        game.StepUntil(() => TutorialClicks.DialogueShown || TutorialClicks.Spotlit, 20f);
        if (TutorialClicks.DialogueShown) player.ClickThroughDialogue();
        game.StepUntil(() => TutorialClicks.Spotlit, 20f);
        Assert.Equal(ButtonTutorialID.HeroHouse, Director.buttonTutorialData.buttonTutorialID);
        Assert.Empty(game.Errors);
    }

    /// <summary>The player's record as the users' database holds it now.</summary>
    private UserData ReadStored()
    {
        ReadResult? read = null;
        game.Game.Services.Databases[DatabaseKind.Users].Read(ServerManager.USER_DATA + "/" + Record.userInfo.id, r => read = r);
        game.StepUntilHeard(() => read != null);
        Assert.True(read!.Snapshot!.Exists, "the record is stored");
        return WireReader.InitData(SyncUser.Parse(read.Snapshot.GetRawJsonValue()!), UserData.CreateDefault());
    }
}
