namespace Vintrel.Engine.Art;

/// <summary>Where a sprite lies in an atlas: its page and its pixel rectangle there.</summary>
public readonly record struct AtlasRegion(int Page, int X, int Y, int Width, int Height);

/// <summary>
/// One texture page of an atlas; <see cref="Version"/> grows each time pixels are added, and the changed area is
/// kept until <see cref="TakeChangedArea"/> hands it out, so a backend uploads only what is new.
/// </summary>
public sealed class AtlasPage
{
    private int changedLeft = int.MaxValue, changedTop = int.MaxValue, changedRight, changedBottom;

    internal AtlasPage(int size) => Image = new PixelImage(size, size);

    public PixelImage Image { get; }
    public int Version { get; private set; }

    /// <summary>The rectangle (x, y, width, height) changed since the last call, or null when nothing changed.</summary>
    public (int X, int Y, int Width, int Height)? TakeChangedArea()
    {
        if (changedRight <= changedLeft || changedBottom <= changedTop) return null;
        var area = (changedLeft, changedTop, changedRight - changedLeft, changedBottom - changedTop);
        (changedLeft, changedTop, changedRight, changedBottom) = (int.MaxValue, int.MaxValue, 0, 0);
        return area;
    }

    internal void MarkChanged(int x, int y, int width, int height)
    {
        Version++;
        changedLeft = Math.Min(changedLeft, Math.Max(0, x));
        changedTop = Math.Min(changedTop, Math.Max(0, y));
        changedRight = Math.Max(changedRight, Math.Min(Image.Width, x + width));
        changedBottom = Math.Max(changedBottom, Math.Min(Image.Height, y + height));
    }

    internal List<Shelf> Shelves { get; } = [];
    internal int UsedHeight { get; set; }

    internal sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;
        public int Height { get; } = height;
        public int UsedWidth { get; set; }
    }
}

/// <summary>
/// Packs sprites onto square pages in shelves (rows), growing new pages as needed, so that many sprites share one
/// texture. Each sprite gets a padding whose pixels repeat its edge, so filtered sampling never bleeds in a neighbour.
/// Adding a name twice returns its first region.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<string, AtlasRegion> regions = new(StringComparer.Ordinal);
    private Task<AtlasPage>? sparePage;

    public SpriteAtlas(int pageSize = 1024, int padding = 2)
    {
        if (pageSize < 16)
            throw new ArgumentOutOfRangeException(nameof(pageSize), "An atlas page must be at least 16 pixels.");
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        PageSize = pageSize;
        Padding = padding;
    }

    public int PageSize { get; }
    public int Padding { get; }
    public IReadOnlyList<AtlasPage> Pages => pages;
    public int Count => regions.Count;

    public bool TryGet(string name, out AtlasRegion region) => regions.TryGetValue(name, out region);

    /// <summary>Packs many sprites at once, tallest first, which fills shelves better than arrival order.</summary>
    public static SpriteAtlas Pack(IEnumerable<KeyValuePair<string, PixelImage>> sprites, int pageSize = 1024, int padding = 2)
    {
        var atlas = new SpriteAtlas(pageSize, padding);
        foreach (var (name, image) in sprites.OrderByDescending(s => s.Value.Height).ThenBy(s => s.Key, StringComparer.Ordinal))
            atlas.Add(name, image);
        return atlas;
    }

    public AtlasRegion Add(string name, PixelImage image)
    {
        if (regions.TryGetValue(name, out var existing))
            return existing;
        var w = image.Width + Padding * 2;
        var h = image.Height + Padding * 2;
        var (pageIndex, x, y) = Place(w, h);
        var page = pages[pageIndex];
        Blit(page.Image, image, x + Padding, y + Padding);
        page.MarkChanged(x, y, w, h);
        var region = new AtlasRegion(pageIndex, x + Padding, y + Padding, image.Width, image.Height);
        regions.Add(name, region);
        PrepareSparePage();
        return region;
    }

    private (int Page, int X, int Y) Place(int w, int h)
    {
        if (w > PageSize || h > PageSize)
        {
            // Too big to share: a page of its own, just large enough.
            pages.Add(new AtlasPage(Math.Max(w, h)));
            return (pages.Count - 1, 0, 0);
        }
        for (var i = 0; i < pages.Count; i++)
            if (TryPlace(pages[i], w, h, out var x, out var y))
                return (i, x, y);
        var fresh = TakeSparePage();
        pages.Add(fresh);
        TryPlace(fresh, w, h, out var fx, out var fy);
        return (pages.Count - 1, fx, fy);
    }

    /// <summary>
    /// The next shared page: made on a worker thread once the last page is half full, so that the frame which
    /// needs it does not clear a whole page's pixels itself.
    /// </summary>
    private AtlasPage TakeSparePage()
    {
        var page = sparePage?.GetAwaiter().GetResult() ?? new AtlasPage(PageSize);
        sparePage = null;
        return page;
    }

    private void PrepareSparePage()
    {
        if (sparePage != null || pages.Count == 0 || pages[^1].Image.Width != PageSize || pages[^1].UsedHeight * 2 < PageSize) return;
        var size = PageSize;
        sparePage = Task.Run(() => new AtlasPage(size));
    }

    private static bool TryPlace(AtlasPage page, int w, int h, out int x, out int y)
    {
        // A shelf of about the same height first, then a new shelf, then any shelf with room.
        if (TryShelf(page, w, h, tight: true, out x, out y))
            return true;
        if (page.UsedHeight + h <= page.Image.Height)
        {
            var shelf = new AtlasPage.Shelf(page.UsedHeight, h) { UsedWidth = w };
            page.Shelves.Add(shelf);
            page.UsedHeight += h;
            (x, y) = (0, shelf.Y);
            return true;
        }
        return TryShelf(page, w, h, tight: false, out x, out y);
    }

    private static bool TryShelf(AtlasPage page, int w, int h, bool tight, out int x, out int y)
    {
        foreach (var shelf in page.Shelves)
        {
            var fits = h <= shelf.Height && shelf.UsedWidth + w <= page.Image.Width;
            if (fits && (!tight || h * 4 >= shelf.Height * 3))
            {
                (x, y) = (shelf.UsedWidth, shelf.Y);
                shelf.UsedWidth += w;
                return true;
            }
        }
        (x, y) = (0, 0);
        return false;
    }

    private void Blit(PixelImage page, PixelImage image, int left, int top)
    {
        for (var y = -Padding; y < image.Height + Padding; y++)
        {
            var sy = Math.Clamp(y, 0, image.Height - 1);
            for (var x = -Padding; x < image.Width + Padding; x++)
            {
                var sx = Math.Clamp(x, 0, image.Width - 1);
                page[left + x, top + y] = image[sx, sy];
            }
        }
    }
}
