/*
 * Tests the popup queue on its own, without a scene. The newest request is the one shown, and
 * pressing a button acts on that request and uncovers the one before it. The constructor adds up
 * the deltas from CountChanged, so count equals the number of open requests. xUnit creates a new
 * instance of the class for each test, so queue and count start afresh.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class PopupQueueTests
{
    private readonly PopupQueue queue = new();
    private int count;

    public PopupQueueTests()
    {
        queue.CountChanged += d => count += d;
    }

    [Fact]
    public void Two_messages_count_two_and_the_first_comes_back_with_its_own_buttons_and_action()
    {
        var retried = 0;
        queue.ShowTryAgain("Network Notification", "Please connect to server and try again!", () => retried++);
        queue.ShowOk("Error", "Please try again later!");
        Assert.Equal(2, count);
        Assert.Equal("Error", queue.Current!.Title);
        Assert.Equal(PopupButtonSet.Ok, queue.Current.Buttons);

        // Closing the newer message brings back the older one with its own buttons, text and
        // action still attached.
        queue.PressOk();
        Assert.Equal(1, count);
        Assert.True(queue.IsShowing);
        Assert.Equal(PopupButtonSet.TryAgain, queue.Current!.Buttons);
        Assert.Equal("Please connect to server and try again!", queue.Current.Content);

        queue.PressTryAgain();
        Assert.Equal(1, retried);
        Assert.Equal(0, count);
        Assert.False(queue.IsShowing);
    }

    [Fact]
    public void Button_sets_and_their_actions()
    {
        var yes = 0;
        queue.ShowYesNo("Warning", "Do you really want to quit the game?", () => yes++);
        // No closes the question without running the action given for Yes.
        queue.PressNo();
        Assert.Equal(0, yes);
        queue.ShowYesNo("Warning", "q", () => yes++);
        queue.PressYes();
        Assert.Equal(1, yes);
        Assert.Equal(0, count);

        // A null action gives the NoButton set even though a label is passed.
        Assert.Equal(PopupButtonSet.NoButton, queue.ShowCustom("t", "c", "Go", false, null).Buttons);
        Assert.Equal(PopupButtonSet.Custom, queue.ShowCustom("t", "c", "Go", false, () => { }).Buttons);
        Assert.Equal(34, queue.ShowOk("t", "c").FontSize);
        Assert.Equal(20, queue.ShowOk("t", "c", 20).FontSize);
    }

    [Fact]
    public void A_message_opened_by_yes_stays_and_one_opened_by_try_again_opens_anew()
    {
        var transitions = new List<int>();
        queue.CountChanged += transitions.Add;
        queue.ShowYesNo("Message!", "a", () => queue.ShowOk("Success!", "Update Successfully!"));
        queue.PressYes();
        Assert.Equal("Success!", queue.Current!.Title);
        // Yes runs its action before closing the question: +1 for the question, +1 for the new
        // message, -1 for the question.
        Assert.Equal(new[] { 1, 1, -1 }, transitions);

        queue.PressOk();
        transitions.Clear();
        queue.ShowTryAgain("n", "b", () => queue.ShowOk("again", "c"));
        queue.PressTryAgain();
        // Try again closes first and then runs its action, so the count touches 0 between the two
        // messages.
        Assert.Equal(new[] { 1, -1, 1 }, transitions);
    }

    [Fact]
    public void Keep_open_custom_button_stays_until_its_action_succeeds_and_closes_it()
    {
        // Declared before the call so that the lambda can capture it; it is assigned by the time a
        // press runs the lambda.
        PopupRequest? request = null;
        var attempts = 0;
        request = queue.ShowCustom("Warning!", "Please connect to server and try again!", "Try Again", true, () =>
        {
            // The first press leaves the popup open with attempts at 1; the second closes it
            // through the request itself.
            if (++attempts == 2) request!.Close();
        });
        queue.PressCustom();
        Assert.True(request.IsOpen);
        Assert.Equal(1, count);
        queue.PressCustom();
        Assert.False(request.IsOpen);
        Assert.Equal(0, count);
        Assert.Equal(2, attempts);
    }

    [Fact]
    public void Presses_with_nothing_shown_do_nothing()
    {
        queue.PressOk();
        queue.PressYes();
        queue.PressCustom();
        queue.PressTryAgain();
        Assert.Equal(0, count);
    }
}
