/*
 * Calls the chest panel's methods directly, without the menu or clicks, and compares what the
 * panel shows with what the store holds. One long test carries the same panel and record through
 * the opening, the reveal, the wait for the next free chest and the limit on free chests, so each
 * stage starts from the state the one before it left. Time is moved by shifting the host clock's
 * development offset and then reloading the panel.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The chest screen's free opening and its reveal over the shipped tables and the embedded store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ChestScreenTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly PanelChest panel;

    public ChestScreenTests()
    {
        new SceneObject("Chests").AddComponent<ChestController>();
        panel = ChestScreens.Build(new SceneObject("Canvas").Transform);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_free_chest_is_stored_with_its_flag_and_count_and_is_revealed_card_by_card_after_a_click()
    {
        var chest = game.Record.userChest;
        chest.InitDataUserChest();
        game.Host.Step();
        panel.SetActive(true);
        panel.Opening();
        Assert.True(panel.cards[(int)ChestType.ChestSocial].isLocked);
        Assert.False(panel.cards[(int)ChestType.ChestSocial].btnBuy1!.Interactable);
        Assert.True(panel.cards[0].btnFree!.SceneObject.ActiveSelf);

        // Asked for twice in a row while the first request may still be pending; the stored count
        // of 1 below shows that only one opening is recorded.
        panel.ActionGetFreeChest(panel.cards[0], 1);
        panel.ActionGetFreeChest(panel.cards[0], 1);
        game.StepUntilReal(() => panel.groupReveal!.ActiveSelf);
        game.Settle();
        var stored = game.Stored().userChest;
        Assert.Equal((false, 1), (stored.isEnableFreeChestNormal, stored.amountNormalChestOpened));
        Assert.False(panel.cards[0].btnFree!.SceneObject.ActiveSelf);

        var reveal = panel.reveal!;
        // A touch during the fly-in is ignored, so no item is shown; the same touch made 0.1 s
        // after FLY_SECONDS starts the reveal.
        reveal.TouchToOpenChest();
        Assert.Equal(0, reveal.shownItems);
        game.Host.StepSeconds(ChestReveal.FLY_SECONDS + 0.1f);
        reveal.TouchToOpenChest();
        // Closing is refused while items are still being shown; the same call hides the group once
        // isLoadItemDone is set.
        panel.CloseGroupGetItem();
        Assert.True(panel.groupReveal!.ActiveSelf);
        game.StepUntilReal(() => reveal.isLoadItemDone);
        Assert.Equal(reveal.amountItem, reveal.shownItems);
        Assert.True(reveal.amountItem > 0);
        panel.CloseGroupGetItem();
        Assert.False(panel.groupReveal.ActiveSelf);

        var period = TimeSpan.FromSeconds(TimeController.s_Instance!.GetPeriod(TimerType.RefreshNormalChest));
        var clock = game.Game.Services.Host.Clock;
        // Two minutes short of the period the chest stays locked and the countdown runs. Time
        // already spent in the test comes off the two minutes, so the pattern accepts 00:02:00 as
        // well as 00:01:55.
        clock.DevelopmentOffset = period - TimeSpan.FromMinutes(2);
        panel.Reload();
        game.Host.StepSeconds(2f);
        Assert.False(panel.cards[0].btnFree!.SceneObject.ActiveSelf);
        Assert.Matches(@"^00:0[12]:\d\d$", panel.cards[0].txtTimeRemain!.Content);

        // Two minutes past the period the free button must return and the flag on the record must
        // be set again.
        clock.DevelopmentOffset = period + TimeSpan.FromMinutes(2);
        panel.Reload();
        game.StepUntilReal(() => panel.cards[0].btnFree!.SceneObject.ActiveSelf);
        Assert.True(chest.isEnableFreeChestNormal);

        // With the count at its limit, even three full periods bring no further free chest, and
        // the countdown text is empty instead of running.
        chest.amountNormalChestOpened = UserChest.FREE_NORMAL_CHESTS;
        chest.isEnableFreeChestNormal = false;
        clock.DevelopmentOffset = 3 * period;
        panel.Reload();
        game.Host.StepSeconds(2f);
        Assert.False(chest.isEnableFreeChestNormal);
        Assert.Equal("", panel.cards[0].txtTimeRemain!.Content);
    }
}
