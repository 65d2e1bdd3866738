namespace Vintrel.Game.Screens.Library;

/// <summary>One moment of the book's page turn that handlers are added to and removed from; they run in the order added.</summary>
internal sealed class OnFlipBook
{
    private readonly List<Action> handlers = [];

    public void Add(Action handler) => handlers.Add(handler);

    public void Remove(Action handler) => handlers.Remove(handler);

    public void Invoke()
    {
        for (var i = 0; i < handlers.Count; i++) handlers[i]();
    }
}
