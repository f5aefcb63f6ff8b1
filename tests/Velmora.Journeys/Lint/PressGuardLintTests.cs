/*
 * Checks that PressGuardLint names a press that leads to a manager's Call or to an opened box,
 * unless Guarded() stands on the same button chain. Nothing in the fixture is run: Kit supplies
 * the small client that Screen needs, and Lines compiles the two strings together in memory and
 * returns the line numbers the lint reports. Those numbers count from the first line inside the
 * Screen string, so a line added or removed there shifts the expected list.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class PressGuardLintTests
{
    /// <summary>Just enough of the client for the fixture to bind: a node, a manager that sends, boxes and a notice.</summary>
    private const string Kit = """
        using System;
        public sealed class Node
        {
            public Node OnClick(Action method) => this;
            public Node Guarded() => this;
            public Node Named(string name) => this;
        }
        public static class Pieces { public static Node Button(string key) => new(); }
        public abstract class FeatureManager
        {
            protected void Call(string route) { }
        }
        public sealed class MailManager : FeatureManager
        {
            public void Receive(string id) => Call("Mail.Receive");
            public void ReceiveAll() => Receive("all");
            public int Count => 0;
            public bool IsEmpty() => Count == 0;
        }
        public static class OverlayPool { public static void Show<T>(string name, Action<T> fill) { } }
        public sealed class MessageBox
        {
            public static void Ask(Action<bool> answer) => OverlayPool.Show<MessageBox>("Box", box => { });
        }
        public abstract class PooledBox { protected static void Show<T>(string name, Action<T> fill) { } }
        public sealed class CostBox : PooledBox
        {
            public static void Ask() => Show<CostBox>("CostBox", box => { });
        }
        namespace Velmora.Client.UI.Notices
        {
            public sealed class Toast
            {
                public static void Say(string words) => OverlayPool.Show<Toast>("Toast", toast => { });
            }
        }
        """;

    [Fact]
    public void APressThatSendsOrOpensABoxIsNamedUnlessItsControlIsGuarded()
    {
        // Each handler is one route to a verdict. ReceiveAll reaches Call through Receive,
        // ThroughAStep goes through Step, and Prices reaches a box through PriceStep and the Show
        // inherited from PooledBox. IsEmpty belongs to a manager but sends nothing, so Reads stays
        // free, and Toast stays free although it uses the same OverlayPool.Show as MessageBox.
        const string Screen = """
            sealed class Screen
            {
                MailManager Mail = null!;

                void Receive() => Mail.Receive("a");
                void ReceiveAll() => Mail.ReceiveAll();
                void ThroughAStep() => Step();
                void Step() => Mail.Receive("b");
                void Asks() => MessageBox.Ask(yes => Mail.Receive("c"));
                void Reads() => Mail.IsEmpty();
                void Closes() { }
                void Prices() => PriceStep();
                void PriceStep() => CostBox.Ask();
                void Says() => Velmora.Client.UI.Notices.Toast.Say("Not yet");

                Node Build() =>
                    Pieces.Button("Receive").Named("Receive").OnClick(Receive);

                Node[] Rest() =>
                [
                    Pieces.Button("All")
                        .OnClick(ReceiveAll),
                    Pieces.Button("Step").OnClick(ThroughAStep),
                    Pieces.Button("Guarded").Guarded().OnClick(Receive),
                    Pieces.Button("GuardedAfter").OnClick(Receive).Guarded(),
                    Pieces.Button("Asks").OnClick(Asks),
                    Pieces.Button("Reads").OnClick(Reads),
                    Pieces.Button("Closes").OnClick(Closes),
                    Pieces.Button("Prices").OnClick(Prices),
                    Pieces.Button("GuardedPrices").OnClick(Prices).Guarded(),
                    Pieces.Button("Says").OnClick(Says),
                ];
            }
            """;

        Assert.Equal([17, 22, 23, 26, 29], Lines(Screen));
    }

    private static List<int> Lines(string screen)
    {
        // The core library is the one reference, so any other type the fixture needs has to be
        // declared in Kit.
        var compilation = CSharpCompilation.Create(
            "Fixture",
            [CSharpSyntaxTree.ParseText(Kit), CSharpSyntaxTree.ParseText(screen)],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
        );
        // Index 1 is the screen, the second tree handed to Create. Swapping the two trees would
        // lint Kit instead and make the line numbers meaningless.
        return [.. PressGuardLint.Problems(compilation.GetSemanticModel(compilation.SyntaxTrees[1]))];
    }
}
