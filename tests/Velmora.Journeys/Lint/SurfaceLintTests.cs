/*
 * Checks SurfaceLint, which lists public fields of UI types that another type writes or dresses,
 * and compares them with a list of known names. OpenCard and ClosedCard are the types under test,
 * and Dresser holds the ways another screen can touch them. Writers hands over these types
 * together with the nested types of Dresser. The fixtures are never run: they are read as types,
 * so their fields may stay null.
 */
using System.Reflection;
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class SurfaceLintTests
{
    /// <summary>A card whose parts are open, and one that keeps them and offers a method instead.</summary>
    private sealed class OpenCard : Component
    {
        public TextLabel Name = null!;
        public Image Icon = null!;
        public SceneObject Badge = null!;
        public int Count;
        public List<string> Tags = [];
        public TextLabel ReadOnly = null!;
        public TextLabel Untouched = null!;
        public SceneObject BoundInPlace = null!;
        public Image Emblem = null!,
            Frame = null!;
        public int Parsed;
        public readonly TextLabel Fixed = null!;

        /// <summary>
        /// A type may dress its own part. Writers includes OpenCard, so this shows that its own
        /// writes do not count.
        /// </summary>
        public void Dress() => Untouched.Text = "its own";
    }

    private sealed class ClosedCard : Component
    {
        private TextLabel name = null!;

        public void Show(string text) => name.Text = text;
    }

    /// <summary>Another screen: each way of dressing a card's part, a lambda among them, and reads that change nothing.</summary>
    private sealed class Dresser
    {
        /// <summary>Another template that builds the card in its own look binds its parts, which dresses nothing.</summary>
        public static Node Build(OpenCard card) =>
            Pieces.Row(Pieces.Box().As(out card.BoundInPlace), GuildEmblem.Of(40, out card.Emblem, out card.Frame));

        public void Dress(OpenCard card, ClosedCard closed, bool wide)
        {
            // Setting a property of the part counts as writing the field, even though the field
            // itself keeps its reference.
            card.Name.Text = wide ? "wide" : "narrow";
            card.Icon.SceneObject.SetActive(true);
            // The lambda captures card, so its body lives in a nested type of Dresser. Badge would
            // be missed if Writers left the nested types out.
            Action later = () => card.Badge.SetActive(false);
            later();
            card.Count = 3;
            card.Tags.Add("new");
            // An out argument counts as a write here, unlike the out arguments in Build, which
            // bind the parts of a card under construction.
            _ = int.TryParse("3", out card.Parsed);
            closed.Show("closed");
            Console.WriteLine(card.ReadOnly.Text.Length + card.Fixed.Text.Length);
            Console.WriteLine(card.Untouched == card.ReadOnly);
        }
    }

    private static IEnumerable<Type> Writers =>
        [typeof(OpenCard), typeof(ClosedCard), typeof(Dresser), .. Nested(typeof(Dresser))];

    /// <summary>
    /// Goes down through all levels, since nested types may hold nested types. The cast is needed
    /// because a collection expression has no type of its own for SelectMany to infer from.
    /// </summary>
    private static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(each => (Type[])[each, .. Nested(each)]);

    [Fact]
    public void Fields_that_another_type_writes_or_dresses_count_and_reads_do_not()
    {
        // The expected names are in alphabetical order, not in the order of declaration.
        Assert.Equal(
            ["OpenCard.Badge", "OpenCard.Count", "OpenCard.Icon", "OpenCard.Name", "OpenCard.Parsed", "OpenCard.Tags"],
            SurfaceLint.WrittenFields([typeof(OpenCard), typeof(ClosedCard)], Writers)
        );
    }

    [Fact]
    public void A_newcomer_is_named_with_its_writers_and_the_game_keeps_to_its_own()
    {
        string[] known = ["OpenCard.Badge", "OpenCard.Count", "OpenCard.Icon", "OpenCard.Parsed", "OpenCard.Tags"];
        Assert.Empty(
            new SurfaceLint([typeof(OpenCard)], Writers, new("known.txt", [.. known, "OpenCard.Name"])).FindProblems()
        );
        // Name is written but missing from the list, so it is a newcomer with its writer. Frame is
        // listed, but Build merely binds it, so it counts as no longer written.
        Assert.Equal(
            [
                "surfaces: OpenCard.Name is a public field that Dresser writes; keep the parts private and offer a "
                    + "method that says what the caller gives",
                "surfaces: OpenCard.Frame is no longer written by another type; strike it from known.txt, so that "
                    + "it stays closed",
            ],
            new SurfaceLint([typeof(OpenCard)], Writers, new("known.txt", [.. known, "OpenCard.Frame"])).FindProblems()
        );
        // Shows that the real scan finds fields, so the clean result below does not rest on an
        // empty one.
        Assert.NotEmpty(SurfaceLint.WrittenFields(SurfaceLint.UiTypes(), SurfaceLint.ClientTypes()));
        Assert.Empty(new SurfaceLint().FindProblems());
    }
}
