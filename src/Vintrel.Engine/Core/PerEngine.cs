namespace Vintrel.Engine;

/// <summary>
/// One value per engine where code would otherwise keep a process-wide static: an engine's value is
/// made on its first read, and engines side by side never see each other's.
/// </summary>
public sealed class PerEngine<T>(Func<T> initial)
{
    private readonly int slot = EngineSlots.NewSlot();

    public T this[GameEngine engine]
    {
        get
        {
            var box = engine.Slots.GetOrAdd<Box>(slot);
            if (!box.made)
            {
                box.value = initial();
                box.made = true;
            }
            return box.value!;
        }
        set
        {
            var box = engine.Slots.GetOrAdd<Box>(slot);
            box.value = value;
            box.made = true;
        }
    }

    private sealed class Box
    {
        public T? value;
        public bool made;
    }
}
