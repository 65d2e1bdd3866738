/*
 * Checks that GenericCodeWarmUp finds closed generic types with a value type argument and can
 * compile them. The private types below are samples: the scan covers this assembly, so their
 * fields, parameters and locals are what it has to discover.
 */
using Vintrel.Game.Startup;

namespace Vintrel.Game.Tests.Startup;

public sealed class GenericCodeWarmUpTests
{
    private enum Kind { First, Second }

    /// <summary>
    /// Holder closes this over Kind, which turns the field into List&lt;Kind&gt;. No field,
    /// parameter or local here names that type, so it is found only by following the fields of
    /// Box&lt;Kind&gt;.
    /// </summary>
    private sealed class Box<T>
    {
        public List<T> items = new();
    }

    private sealed class Holder
    {
        public Dictionary<Kind, string> byKind = new();
        /// <summary>
        /// The counterexample: its only type argument is a reference type, so the scan must leave
        /// it out.
        /// </summary>
        public List<string> names = new();
        public Box<Kind> box = new();

        public static int Distinct(IEnumerable<(Kind Kind, int Count)> pairs)
        {
            var seen = new HashSet<Kind>();
            foreach (var pair in pairs) seen.Add(pair.Kind);
            return seen.Count;
        }
    }

    [Fact]
    public void Instantiations_over_a_value_type_are_found_in_fields_parameters_locals_and_the_fields_of_those_found()
    {
        var found = GenericCodeWarmUp.Instantiations([typeof(GenericCodeWarmUpTests).Assembly]);

        Assert.Contains(typeof(Dictionary<Kind, string>), found);
        Assert.Contains(typeof(IEnumerable<(Kind, int)>), found);
        Assert.Contains(typeof(ValueTuple<Kind, int>), found);
        Assert.Contains(typeof(HashSet<Kind>), found);
        Assert.Contains(typeof(Box<Kind>), found);
        Assert.Contains(typeof(List<Kind>), found);
        Assert.DoesNotContain(typeof(List<string>), found);
        Assert.All(found, type => Assert.True(!type.ContainsGenericParameters && type.GetGenericArguments().Any(a => a.IsValueType), type.ToString()));
    }

    [Fact]
    public void The_game_and_engine_code_is_compiled_without_an_error()
    {
        // The lower bound keeps a scan that finds next to nothing from passing as error-free.
        Assert.True(GenericCodeWarmUp.Compile([typeof(GenericCodeWarmUp).Assembly, typeof(Vintrel.Engine.GameEngine).Assembly]) > 1000);
    }
}
