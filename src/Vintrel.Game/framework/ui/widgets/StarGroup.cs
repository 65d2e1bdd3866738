/*
 * Lights the first stars of a row, at once or through a routine that adds the rest. Both ways
 * begin with a reset, which stops a running routine so it cannot light stars in the new display.
 */
using System.Collections;
using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>A row of stars, shown at once or one per second of game time.</summary>
public sealed class StarGroup : Component
{
    public SceneObject[] starList = Array.Empty<SceneObject>();

    private readonly SecondsWait m_WaitForShowStar = Wait.Seconds(1f);
    private Routine? showing;

    public void ShowStar(int numberStar)
    {
        Reset();
        for (var i = 0; i < numberStar && i < starList.Length; i++) starList[i].SetActive(true);
    }

    public void Reset()
    {
        StopRoutine(showing);
        foreach (var star in starList) star.SetActive(false);
    }

    public void ShowStarOneByOne(int oldNumberStar, int newNumberStar)
    {
        ShowStar(oldNumberStar);
        showing = StartRoutine(ShowOneByOne(oldNumberStar, newNumberStar));
    }

    private IEnumerator ShowOneByOne(int from, int to)
    {
        // From 1 to 3, star 0 is already lit, star 1 follows after one second and star 2 after
        // two.
        for (var i = from; i < to && i < starList.Length; i++)
        {
            yield return m_WaitForShowStar;
            starList[i].SetActive(true);
        }
    }
}
