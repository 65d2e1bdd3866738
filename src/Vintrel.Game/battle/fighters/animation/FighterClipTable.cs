using Vintrel.Engine.Animation;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>One timed event of a clip: the fighter method it calls and its int and float arguments.</summary>
public readonly record struct ClipEvent(float Time, string Function, int Int = 0, float Float = 0f);

/// <summary>One clip of a fighter: the state it plays in, its variant (the "TypeAttack" value), length, looping and events.</summary>
public sealed record ClipRow(string State, float Length, bool Loop, int Variant, params ClipEvent[] Events);

/// <summary>
/// A fighter's animation clips as a table: the fighter plays states by name; several rows of one state
/// are its variants, picked by the "TypeAttack" parameter, or by the float that
/// <see cref="BlendParameters"/> names for that state.
/// </summary>
public sealed class FighterClipTable
{
    public FighterClipTable(string name, params ClipRow[] rows)
    {
        Name = name;
        Rows = rows;
    }

    private AnimatorController? controller;

    public string Name { get; }

    public IReadOnlyList<ClipRow> Rows { get; }

    /// <summary>The float that picks the variants of a state, for states that do not go by "TypeAttack".</summary>
    public IReadOnlyDictionary<string, string> BlendParameters { get; init; } = new Dictionary<string, string>();

    /// <summary>How many variants the attack state has.</summary>
    public int AttackVariants => Math.Max(1, Rows.Count(r => r.State == BaseCharacter.STATE_ATTACK));

    /// <summary>
    /// The table's controller, made once and shared by every fighter built from the table (a controller
    /// only describes states and clips; each animator keeps its own playback and parameter values).
    /// </summary>
    public AnimatorController Controller => LazyInitializer.EnsureInitialized(ref controller, Build);

    private AnimatorController Build()
    {
        var built = new AnimatorController(Name).Float(BaseCharacter.PARAMETER_TYPE_ATTACK);
        foreach (var parameter in BlendParameters.Values.Distinct()) built.Float(parameter);
        foreach (var state in Rows.Select(r => r.State).Distinct())
        {
            var variants = Rows.Where(r => r.State == state).Select(r => (Threshold: (float)r.Variant, Clip: Clip(r))).ToArray();
            if (variants.Length == 1) built.State(state, variants[0].Clip);
            else built.BlendState(state, BlendParameters.GetValueOrDefault(state, BaseCharacter.PARAMETER_TYPE_ATTACK), variants);
        }
        return built;
    }

    private static AnimationClip Clip(ClipRow row)
    {
        string name = row.Variant == 0 ? row.State : FormattableString.Invariant($"{row.State}_{row.Variant}");
        var clip = new AnimationClip(name, row.Length, row.Loop);
        foreach (var e in row.Events) clip.Add(new AnimationEvent(e.Time, e.Function, Int: e.Int, Float: e.Float));
        return clip;
    }
}
