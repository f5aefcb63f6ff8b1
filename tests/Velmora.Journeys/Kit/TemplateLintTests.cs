/*
 * Checks the linter for interface templates against small components that are faulty on purpose.
 * The linter gets a component's build method, taken from the compiled classes at the bottom, and
 * optionally an index of source texts. The index is built from the short strings in the tests and
 * decides whether another class names a public field. Names in the strings must therefore match
 * the compiled classes.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Kit;

public sealed class TemplateLintTests : HeadlessGame
{
    private const string OwnFile = "sealed class Faulty { TextLabel Title, Shown; }";
    /// <summary>
    /// Names Shown from outside the component, so that only Title is left as needlessly public.
    /// </summary>
    private const string Reader = "class Reader { void Read(Faulty faulty) => faulty.Shown.Text = \"\"; }";

    /// <summary>
    /// The comparison covers the order of the problems as well as their words. The buttons tied to
    /// OnGo share the name "Go", and the one without a handler has none. Optional goes unreported
    /// because it is nullable, and kept because it is private and bound.
    /// </summary>
    [Fact]
    public void EachKindOfFaultIsNamed() =>
        Assert.Equal(
            [
                "Faulty.Forgotten is not bound (make it nullable if code sets it)",
                "Faulty.Title is public, yet only its own template binds it (make it private)",
                "several controls are named \"Go\"",
                "a control under \"Faulty\" has no name",
                "there is no text \"UI_Nowhere\"",
                "the art of \"Faulty/Art\" is missing",
            ],
            Check(Faulty.Build, new([OwnFile, Reader]))
        );

    /// <summary>
    /// Each row swaps the reading class. A Shown on an unrelated Other does not count, nor does a
    /// use inside Faulty's own partial class, so both fields are reported. Special inherits the
    /// field and Shelf holds Faulty objects, so both reach Shown and only Title remains.
    /// </summary>
    [Theory]
    [InlineData(Reader, "Title")]
    [InlineData("class Reader { void Read(Other other) => other.Shown.Text = \"\"; }", "Title Shown")]
    [InlineData("partial class Faulty { void Read() => Shown.Text = \"\"; }", "Title Shown")]
    [InlineData("class Reader { void Read(Special special) => special.Shown.Text = \"\"; }", "Title")]
    [InlineData("class Reader { void Read(Shelf shelf) => shelf.Faulties[0].Shown.Text = \"\"; }", "Title")]
    public void ABoundFieldMayBePublicOnlyWhereAnotherClassNamesIt(string reader, string open) =>
        Assert.Equal(
            open.Split(' ').Select(field => $"Faulty.{field}"),
            Check(Faulty.Build, new([OwnFile, reader]))
                .Where(problem => problem.Contains("make it private"))
                .Select(problem => problem.Split(' ')[0])
        );

    /// <summary>
    /// In the first row TextLabel stands for the type, so the field counts as unread and is
    /// reported. In the second it is reached through the value plain, which justifies its being
    /// public.
    /// </summary>
    [Theory]
    [InlineData("class Reader { bool Read(Plain plain) => TextLabel.Equals(plain, null); }", true)]
    [InlineData("class Reader { void Read(Plain plain) => plain.TextLabel.Text = \"\"; }", false)]
    public void AFieldNamedAsATypeIsNamedOnlyWhereAValueReachesIt(string reader, bool isOpen) =>
        Assert.Equal(
            isOpen ? ["Plain.TextLabel is public, yet only its own template binds it (make it private)"] : [],
            TemplateLint.Check(
                new("Plain", ((Func<Plain, Node>)Plain.Build).Method),
                new(["sealed class Plain { TextLabel TextLabel; }", reader])
            )
        );

    /// <summary>
    /// This template leaves Title, Shown and Forgotten unbound too, yet Single demands that the
    /// closure be the only problem reported.
    /// </summary>
    [Fact]
    public void ALambdaAsAHandlerIsRefused() =>
        Assert.Contains("closure", Assert.Single(Check(Faulty.BuildWithLambda)));

    /// <summary>
    /// The delegate only carries the method's reflection data to the linter. The name given here is
    /// the one that the messages begin with.
    /// </summary>
    private static IEnumerable<string> Check(Func<Faulty, Node> build, SourceIndex? sources = null) =>
        TemplateLint.Check(new("Faulty", build.Method), sources);

    /// <summary>
    /// Not sealed, because Special extends it to test access through inheritance.
    /// </summary>
    private class Faulty : Component
    {
        public TextLabel Title = null!;
        public TextLabel Shown = null!;
        public TextLabel Forgotten = null!;
        public Image? Optional = null;
        private TextLabel kept = null!;

        public static Node Build(Faulty ui) =>
            Column(
                Label("UI_Nowhere").As(out ui.Title),
                Label(Style.Body).As(out ui.Shown),
                Label(Style.Body).As(out ui.kept),
                Picture("Nowhere.png").Named("Art"),
                SmallButton().OnClick(ui.OnGo),
                SmallButton().OnClick(ui.OnGo),
                SmallButton(),
                Part<AlphaGroup>(_ => Row(SmallButton().OnClick(ui.OnGo)))
            );

        /// <summary>
        /// The lambda captures ui, which makes it a closure, whereas the other template passes the
        /// method OnGo itself.
        /// </summary>
        public static Node BuildWithLambda(Faulty ui) => SmallButton().OnClick(() => ui.OnGo());

        private void OnGo() => kept.Text = "";
    }

    private sealed class Plain : Component
    {
        public TextLabel TextLabel = null!;

        public static Node Build(Plain ui) => Label(Style.Body).As(out ui.TextLabel);
    }

    /// <summary>Reaches the fields of the card that it extends.</summary>
    private sealed class Special : Faulty;

    /// <summary>Reaches the fields of the cards that it holds.</summary>
    private sealed class Shelf
    {
        public Faulty[] Faulties = [];
    }
}
