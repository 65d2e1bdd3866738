using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// A player's chain with the mouse: the click on the chain button, then a closed path through the set's
/// nodes (onto the first node, press, 12 moves to each next node and back to the first) and the release.
/// </summary>
internal sealed class ChainPath(HeadlessHost host, SkillGroup bar)
{
    private const int MovesBetweenNodes = 12;

    public void ClickButton() => host.Click(Centre(bar.imageButtonChainSkill!));

    /// <summary>The pointer actions of the path, one a frame; the nodes are the open panel's, taken at the first.</summary>
    public IEnumerable<Action> Strokes()
    {
        var path = bar.chainSkillItemList.Where(node => node.activeSelf && bar.weaponSetInTeam.Contains(node.weaponID)).ToList();
        Vector2 first = Centre(path[0].GetComponent<Image>()!);
        yield return () => host.PointerMove(first);
        yield return () => host.PointerDown(first);
        foreach (ChainSkillItem node in path.Skip(1).Append(path[0]))
        {
            Vector2 from = host.Input.PointerPosition;
            Vector2 to = Centre(node.GetComponent<Image>()!);
            for (int step = 1; step <= MovesBetweenNodes; step++)
            {
                float along = step / (float)MovesBetweenNodes;
                yield return () => host.PointerMove(Vector2.Lerp(from, to, along));
            }
        }
    }

    public void Release() => host.PointerUp(host.Input.PointerPosition);

    private Vector2 Centre(Graphic graphic) => UiSystem.Of(host.Engine).ScreenRectOf(graphic)!.Value.Center;
}
