using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Screens.Library;

/// <summary>
/// The library book's page turn: a page slides across the book (forward right to left, back left to right)
/// in real time, beginning on the frame after the request; the start and the end of each turn are told
/// through the flip events, then the next-page events. A turn asked for during a turn is ignored.
/// </summary>
internal sealed class BookController : Component
{
    public bool automatic;
    public bool canFlip = true;
    /// <summary>The sliding page, shown only during a turn.</summary>
    public RectTransform? curler;
    public float slideSeconds = 0.4f;
    /// <summary>How far the page's centre travels each side of the book's middle.</summary>
    public float slideDistance = 430f;

    public readonly OnFlipBook onStartFlipRightToLeft = new();
    public readonly OnFlipBook onCompleteFlipRightToLeft = new();
    public readonly OnFlipBook onStartFlipLeftToRight = new();
    public readonly OnFlipBook onCompleteFlipLeftToRight = new();
    public readonly OnFlipBook onStartNextPageRightToLeft = new();
    public readonly OnFlipBook onCompleteNextPageRightToLeft = new();
    public readonly OnFlipBook onStartNextPageLeftToRight = new();
    public readonly OnFlipBook onCompleteNextPageLeftToRight = new();

    private bool back;
    private bool started;
    private float elapsed;

    protected override void OnFirstFrame()
    {
        curler?.SceneObject.SetActive(false);
        if (automatic) Flip(false);
    }

    /// <summary>Turns back (left to right) when <paramref name="isPageTwo"/>, else forward.</summary>
    public void Flip(bool isPageTwo)
    {
        if (!canFlip) return;
        canFlip = false;
        back = isPageTwo;
        started = false;
        elapsed = 0f;
        curler?.SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (canFlip) return;
        if (!started)
        {
            started = true;
            if (back) OnStartFlipLeftToRight();
            else OnStartFlipRightToLeft();
            return;
        }
        elapsed += Engine.Time.UnscaledDeltaTime;
        float from = back ? -slideDistance : slideDistance;
        if (curler != null) curler.AnchoredPosition = new Vector2(from * (1f - 2f * Math.Min(1f, elapsed / slideSeconds)), 0f);
        if (elapsed < slideSeconds) return;
        if (back) OnCompleteFlipLeftToRight();
        else OnCompleteFlipRightToLeft();
    }

    public void OnStartFlipRightToLeft()
    {
        onStartFlipRightToLeft.Invoke();
        onStartNextPageRightToLeft.Invoke();
    }

    public void OnStartFlipLeftToRight()
    {
        onStartFlipLeftToRight.Invoke();
        onStartNextPageLeftToRight.Invoke();
    }

    public void OnCompleteFlipRightToLeft()
    {
        EndTurn();
        onCompleteFlipRightToLeft.Invoke();
        onCompleteNextPageRightToLeft.Invoke();
        if (automatic) Flip(false);
    }

    public void OnCompleteFlipLeftToRight()
    {
        EndTurn();
        onCompleteFlipLeftToRight.Invoke();
        onCompleteNextPageLeftToRight.Invoke();
        if (automatic) Flip(false);
    }

    private void EndTurn()
    {
        canFlip = true;
        curler?.SceneObject.SetActive(false);
    }
}
