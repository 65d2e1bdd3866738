using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// A flipbook over a sheet of cells: each hub frame the picture's texture rectangle steps one cell right;
/// past the last column it starts the row below, and below the last row it starts over at the top.
/// </summary>
internal sealed class RawImageRunAnim : Component, IUpdateMe
{
    public float minY;
    public float maxY;
    public float minX;
    public float maxX;
    public float distanceX = 0.125f;
    public float distanceY = 0.125f;
    public RawImage? rawImage;

    private Rect cell;

    public Rect current => cell;

    protected override void OnEnable()
    {
        rawImage ??= GetComponent<RawImage>();
        if (rawImage != null) cell = rawImage.UvRect;
        this.RegisterFunc(RegisterFunc.Frame);
    }

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    public void UpdateMe()
    {
        float x = cell.X + distanceX, y = cell.Y;
        if (x >= maxX)
        {
            x = minX;
            y -= distanceY;
            if (y < minY) y = maxY;
        }
        cell = new Rect(x, y, cell.Width, cell.Height);
        if (rawImage != null) rawImage.UvRect = cell;
    }
}
