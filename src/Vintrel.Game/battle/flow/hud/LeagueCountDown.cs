using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The league fight's start: on its notice shows 3, 2, 1, one number a second of game time, then clears the text and says the count is done.</summary>
internal sealed class LeagueCountDown : Component
{
    public const int START = 3;
    private static readonly string[] Numbers = ["", "1", "2", "3"];
    private static readonly Wait Second = Wait.Seconds(1f);

    public Label? textCountDown;

    private Action<object?>? onStart;

    protected override void OnCreate() => this.RegisterListener(EventID.StartLeagueCountDown, onStart = _ => StartRoutine(Count()));

    protected override void OnDestroyed()
    {
        if (onStart != null && EventDispatcher.HasInstance()) this.RemoveListener(EventID.StartLeagueCountDown, onStart);
    }

    private IEnumerator Count()
    {
        for (int left = START; left > 0; left--)
        {
            Show(Numbers[left]);
            yield return Second;
        }
        Show(Numbers[0]);
        this.PostEvent(EventID.DoneLeagueCountDown);
    }

    private void Show(string text)
    {
        if (textCountDown != null) textCountDown.Content = text;
    }
}
