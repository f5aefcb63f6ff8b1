/*
 * Checks StaticsLint, which lists static state that can change and compares it with a list of
 * known names. Holder offers one static of each kind, HolderTypes passes it on with its nested
 * types, and Known builds the list in memory. The last test runs the lint on the game's own types.
 */
using System.Reflection;
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class StaticsLintTests
{
    /// <summary>Two mutable statics, a setter's storage among them, beside statics that cannot change.</summary>
    private static class Holder
    {
        public const int Fixed = 1;
        public static readonly int Read = 2;
        public static int Counter;

        public static int Settable { get; set; }
        public static int GetterOnly { get; } = 3;

        /// <summary>
        /// This lambda captures nothing, so C# caches it in a static field of a nested type.
        /// HolderTypes includes the nested types so that the cache is looked at and shown not to
        /// count.
        /// </summary>
        public static Func<int> Closure => () => Counter++ + Settable + GetterOnly + Read + Fixed;
    }

    private static IEnumerable<Type> HolderTypes =>
        [typeof(Holder), .. typeof(Holder).GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)];

    [Fact]
    public void Fields_and_setters_count_and_a_newcomer_or_a_static_gone_is_named()
    {
        // Settable is listed under the property's name, not that of its hidden storage field.
        Assert.Equal(["Holder.Counter", "Holder.Settable"], StaticsLint.MutableStatics(HolderTypes));
        Assert.Empty(new StaticsLint(HolderTypes, Known("Holder.Counter", "Holder.Settable")).FindProblems());
        // The list is checked in both directions: Settable is found but not known, and Gone is
        // known but not found.
        Assert.Equal(
            [
                "statics: Holder.Settable is a new mutable static; hand the state to whoever needs it, or keep it in "
                    + "the session or in its owner's one instance",
                "statics: Holder.Gone is gone; strike it from known.txt, so that it stays gone",
            ],
            new StaticsLint(HolderTypes, Known("Holder.Counter", "Holder.Gone")).FindProblems()
        );
    }

    private static KnownNames Known(params string[] names) => new("known.txt", names);

    [Fact]
    public void The_game_is_read_for_real_and_keeps_under_its_ceiling()
    {
        var found = StaticsLint.MutableStatics(StaticsLint.GameTypes());
        Assert.Contains("GameControl.m_Instance", found);
        // Names with an angle bracket belong to generated members, which must not reach the list.
        Assert.DoesNotContain(found, name => name.Contains('<'));
        Assert.Empty(new StaticsLint().FindProblems());
    }
}
