/*
 * Tests renaming at two levels. The panel test feeds text into a built input panel and looks at
 * its button, price and saved value, with no rename taking place. The other tests call
 * PlayerRename inside a running RecordGame, where the answer comes through a callback while the
 * host steps, and then compare gems, name and free-change flag with the record and the store.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>The name input panel's rules and the rename's price, name check and save.</summary>
[Collection(ProcessStatics.Name)]
public sealed class PlayerRenameTests
{
    private static PlayerRename Rename => SceneObject.FindFirst<PlayerRename>()!;

    /// <summary>Renames and waits for the answer.</summary>
    private static bool RenameTo(RecordGame game, string name, int price)
    {
        // Null means no answer yet, which keeps a refusal (false) apart from a callback that has
        // not run.
        bool? renamed = null;
        Rename.Rename(name, price, ok => renamed = ok);
        game.StepUntilReal(() => renamed is not null);
        return renamed!.Value;
    }

    [Fact]
    public void The_panel_shows_the_price_enables_save_only_for_a_changed_name_cuts_at_twelve_and_saves_it_trimmed_once()
    {
        using var game = new RecordGame();
        var panel = RenamePanelBuilder.Build(ShellUi.Canvas("RenameTest", 5).Transform);
        var saved = new List<string>();

        // With price 0 the panel shows the free text and hides the currency icon. The name passed
        // in is the current one, so saving stays disabled until the text differs from it.
        panel.SetValue("Hero", 0, "currency_gem", saved.Add);
        Assert.Equal(UI_InputFieldValue.FREE_TEXT, panel.txtValue!.Content);
        Assert.False(panel.imgPriceUnit!.SceneObject.ActiveSelf);
        Assert.False(panel.btnChangeName!.Interactable);

        var input = panel.inputFieldValue!;
        input.Text = "Hero";
        Assert.False(panel.btnChangeName.Interactable);
        input.Text = "   ";
        Assert.False(panel.btnChangeName.Interactable);
        // Thirteen letters go in and twelve stay: the final M is cut.
        input.Text = "ABCDEFGHIJKLM";
        Assert.Equal("ABCDEFGHIJKL", input.Text);
        input.Text = "  Hero Two ";
        Assert.True(panel.btnChangeName.Interactable);
        panel.ButtonSave();
        // The second press must not call the callback again, hence the single entry in the list
        // below.
        panel.ButtonSave();
        Assert.Equal(["Hero Two"], saved);

        panel.SetValue("Hero", 50, "currency_gem", saved.Add);
        Assert.Equal("50", panel.txtValue.Content);
        Assert.True(panel.imgPriceUnit.SceneObject.ActiveSelf);
        Assert.Equal("currency_gem", panel.imgPriceUnit.Sprite);
    }

    [Fact]
    public void The_first_rename_is_free_later_ones_cost_their_price_and_a_taken_name_is_refused_whatever_the_price()
    {
        using var game = new RecordGame();
        var profile = game.Record.userInfo;
        // The profile holds 0 gems and the price is 50, so success here shows that the first
        // change is not charged. It also sets isFirstChangeName, which makes the later renames
        // cost their price.
        Assert.True(RenameTo(game, "Newcomer", 50));
        Assert.True(profile.isFirstChangeName);
        Assert.Equal(0, profile.gem);
        game.Settle();
        Assert.Equal("Newcomer", game.Stored().userInfo.name);

        profile.gem = 40;
        Assert.False(RenameTo(game, "Second", 50));
        Assert.Equal(PlayerRename.NOT_ENOUGH_GEMS, game.Popup.current!.Content);
        game.Popup.ButtonOk();
        Assert.Equal("Newcomer", profile.name);

        // A fresh record is named "OV" followed by its id, so this is the name of the player the
        // login created. With 40 gems against a price of 50 both refusals would apply, and the
        // taken name is the one reported.
        Assert.False(RenameTo(game, "OV" + RecordGame.LoginId, 50));
        Assert.Equal(PlayerRename.NAME_EXISTS, game.Popup.current!.Content);
        game.Popup.ButtonOk();
        Assert.Equal(40, profile.gem);

        profile.gem = 60;
        bool? first = null, second = null;
        Rename.Rename("Second", 50, ok => first = ok);
        Rename.Rename("Third", 50, ok => second = ok);
        // The second request is refused inside the call, before any step, because the first is
        // still unanswered. One charge follows: 60 - 50 = 10.
        Assert.False(second);
        game.StepUntilReal(() => first is not null);
        Assert.True(first);
        Assert.Equal(10, profile.gem);
        Assert.Equal("Second", profile.name);

        // A price below 0 counts as 0: the rename gives no gems back.
        Assert.True(RenameTo(game, "Fourth", -50));
        Assert.Equal(10, profile.gem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rename_whose_save_fails_takes_back_the_name_the_gems_and_the_free_change(bool freeChangeUsed)
    {
        using var game = new RecordGame();
        var profile = game.Record.userInfo;
        profile.isFirstChangeName = freeChangeUsed;
        profile.gem = 60;
        bool? renamed = null;
        Rename.Rename("Unlucky", 50, ok => renamed = ok);
        // The record takes the new name before its save is answered. Switching the fault on at
        // this point lets the rename get past its checks and makes the save fail.
        game.StepUntilReal(() => profile.name == "Unlucky");
        game.Faults.WritesFaulted = true;
        game.StepUntilReal(() => renamed is not null, 60);
        game.Faults.WritesFaulted = false;

        Assert.False(renamed);
        Assert.Equal(60, profile.gem);
        // With the free change used, 50 gems are taken and must come back (60, 10, 60). With it
        // unused, no gems move and the flag itself must return to false.
        Assert.Equal(freeChangeUsed, profile.isFirstChangeName);
        Assert.NotEqual("Unlucky", profile.name);
    }
}
