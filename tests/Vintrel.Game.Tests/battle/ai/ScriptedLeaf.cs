using Vintrel.Game.Battle.Ai;

namespace Vintrel.Game.Tests.Battle.Ai;

/// <summary>A leaf that plays back a script of results (the last one repeats) and counts its runs.</summary>
public sealed class ScriptedLeaf
{
    private readonly ActionState[] script;

    public ScriptedLeaf(params ActionState[] script)
    {
        this.script = script;
        Node = new LeafNode().SetAction(Step);
    }

    internal LeafNode Node { get; }

    public int Runs { get; private set; }

    private ActionState Step()
    {
        var result = script[Math.Min(Runs, script.Length - 1)];
        Runs++;
        return result;
    }
}
