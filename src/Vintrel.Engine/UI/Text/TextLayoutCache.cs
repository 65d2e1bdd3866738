using Vintrel.Engine.Text;

namespace Vintrel.Engine.UI;

/// <summary>
/// Laid-out lines an engine's labels have made, by what they were made for, so a label given a text some
/// label already showed (a list cell refilled while scrolling) takes its lines instead of laying them out
/// again. Lines are never changed once made, so labels share them. The cache is emptied when full and
/// let go at every scene change, so the texts one scene showed are not kept through the next.
/// </summary>
internal sealed class TextLayoutCache
{
    internal const int MostEntries = 4096;
    private static readonly int Slot = EngineSlots.NewSlot();
    private Dictionary<TextLayoutKey, IReadOnlyList<TextLine>> made = new();
    private bool listening;

    public static TextLayoutCache Of(GameEngine engine)
    {
        var cache = engine.Slots.GetOrAdd<TextLayoutCache>(Slot);
        if (!cache.listening)
        {
            // A method, not a lambda: a lambda capturing the local would make a closure at every call.
            engine.Scenes.Loaded += cache.LetGo;
            cache.listening = true;
        }
        return cache;
    }

    public int Count => made.Count;

    private void LetGo(Scene _) => made = new();

    public bool TryGet(in TextLayoutKey key, out IReadOnlyList<TextLine> lines) => made.TryGetValue(key, out lines!);

    public void Add(in TextLayoutKey key, IReadOnlyList<TextLine> lines)
    {
        if (made.Count >= MostEntries) made.Clear();
        made[key] = lines;
    }
}

/// <summary>What a label's lines depend on: its text and style, wrapping, font scale, width and measurer.</summary>
internal readonly record struct TextLayoutKey(string Content, TextRunStyle Style, bool RichText, bool Wrap, float Scale, float Width, ITextMeasurer Measurer);
