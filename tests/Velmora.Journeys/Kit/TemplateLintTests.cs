using Velmora.Tools.Lint;

namespace Velmora.Journeys.Kit;

public sealed class TemplateLintTests : HeadlessGame
{
    [Fact]
    public void EachKindOfFaultIsNamed() =>
        Assert.Equal(
            [
                "Faulty.Forgotten is not bound (make it nullable if code sets it)",
                "several controls are named \"Go\"",
                "a control under \"Faulty\" has no name",
                "there is no text \"UI_Nowhere\"",
                "the art of \"Faulty/Art\" is missing",
            ],
            Check(Faulty.Build)
        );

    [Fact]
    public void ALambdaAsAHandlerIsRefused() =>
        Assert.Contains("closure", Assert.Single(Check(Faulty.BuildWithLambda)));

    private static IEnumerable<string> Check(Func<Faulty, Node> build) =>
        TemplateLint.Check(new("Faulty", build.Method));

    private sealed class Faulty : Component
    {
        public TextLabel Title = null!;
        public TextLabel Forgotten = null!;
        public Image? Optional = null;

        public static Node Build(Faulty ui) =>
            Column(
                Label("UI_Nowhere").As(out ui.Title),
                Picture("Nowhere.png").Named("Art"),
                SmallButton().OnClick(ui.OnGo),
                SmallButton().OnClick(ui.OnGo),
                SmallButton(),
                Part<AlphaGroup>(_ => Row(SmallButton().OnClick(ui.OnGo)))
            );

        public static Node BuildWithLambda(Faulty ui) => SmallButton().OnClick(() => ui.OnGo());

        private void OnGo() { }
    }
}
