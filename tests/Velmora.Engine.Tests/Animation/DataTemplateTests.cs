/*
 * Builds scene objects from templates written in the tests and checks the values, references and
 * error messages that come out. MotionTest supplies the content folder and Spawn, which parses a
 * text, clones the result onto the stage and runs one step of zero length. Wiring is a component
 * declared here whose properties take a number, a text, a component and a list of objects, so that
 * a template can exercise each conversion.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class DataTemplateTests : MotionTest
{
    [Fact]
    public void A_template_extends_its_base_and_points_into_its_own_copy()
    {
        Content.Add(
            "Lamp.template",
            """
            { Params: { Watts: 40, Kind: "Plain" }, Position: [1, 2], Layer: "Lamps",
              Wiring: { Watts: "$Watts", Label: "${Kind} lamp", Bulb: "Bulb", Switches: ["Foot/Switch", "."] },
              Children: { Shade: {}, Head: { Children: { Bulb: { SpriteRenderer: { Color: "#FF0000" } } } },
                Foot: { Children: { Switch: {} } } } }
            """
        );
        // Kind is overridden and Watts is inherited, so the label reads "Desk lamp" beside 40
        // watts. A null child removes the base's Shade, and Head is merged, keeping its Bulb while
        // gaining a scale.
        var lamp = Spawn(
            """
            { Base: "Lamp", Params: { Kind: "Desk" }, // no shade
              Children: { Shade: null, Bulb2: { Active: false }, Head: { Scale: 2 } } }
            """
        );

        var wiring = lamp.Get<Wiring>()!;
        Assert.Equal((40, "Desk lamp", new Vector3(1, 2, 0)), (wiring.Watts, wiring.Label, lamp.LocalPosition));
        // Children of the base keep their order, and a child the heir adds comes after them.
        Assert.Equal(["Head", "Foot", "Bulb2"], lamp.Children.Select(child => child.Name));
        Assert.Equal((lamp.Find("Bulb"), Color.Red), (wiring.Bulb!.SceneObject, wiring.Bulb.Color));
        Assert.Equal([lamp.Find("Switch")!, lamp], wiring.Switches);
        // The scale was set on Head and the layer on the root, yet both must reach the Bulb
        // beneath.
        Assert.Equal(
            (new Vector3(2), Layers.Of("Lamps")),
            (wiring.Bulb.SceneObject.WorldScale, wiring.Bulb.SceneObject.Layer)
        );
    }

    [Theory]
    [InlineData("Wirring: {}", "Wirring is neither a component")]
    [InlineData("Wiring: { Wats: 1 }", "Wiring has no Wats")]
    [InlineData("Wiring: { Watts: 'many' }", "many")]
    [InlineData("Wiring: { Bulb: '.' }", "\".\" has no SpriteRenderer")]
    [InlineData("Wiring: { Switches: 'Gone' }", "no object at \"Gone\"")]
    [InlineData("Wiring: { Label: '$Who' }", "$Who is not in Params")]
    [InlineData("Scale: [1, 2, 3, 4]", "This is no Vector3")]
    [InlineData("Scale: 1 2", "unexpected character")]
    [InlineData("Base: 'Bad'", "Bad.template extends itself")]
    [InlineData("ParticleEmitter: { WhenDone: 'Vanish' }", "none of Stay, Hide, Destroy")]
    [InlineData("Skeleton: { Art: 'Gone' }", "no CutOut at Assets/Game/Gone")]
    [InlineData("Skeleton: { Bones: { a: { Parent: 'a' } } }", "hangs on itself")]
    [InlineData("Animator: { Graph: { States: { A: { Then: 'B' } } } }", "A names B")]
    [InlineData("Animator: { Graph: { States: { A: { Keys: { 'leg.X': 1 } } } } }", "leg.X names nothing")]
    [InlineData("Animator: { Graph: { States: { A: { Keys: { X: '1:0 0:1' } } } } }", "not later")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string message)
    {
        Content.Add("Bad.template", $"{{\n{line}\n}}").Add("Heir.template", "{ Base: 'Bad' }");
        var problem = Assert.Throws<AssetException>(() => AssetStore.Load<SceneObject>("Heir.template"));
        Assert.StartsWith("Bad.template:2: ", problem.Message);
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void A_missing_picture_is_logged_and_shown_as_the_neutral_mark()
    {
        // Unlike the mistakes above, a missing picture throws nothing: the object is still built.
        Assert.Same(Sprite.Missing, Spawn("{ SpriteRenderer: { Sprite: 'Gone' } }").Get<SpriteRenderer>()!.Sprite);
        Assert.Contains("Assets/Game/Gone", TakeError());
    }

    /// <summary>
    /// Templates name this class and its properties as text, so renaming either breaks them.
    /// </summary>
    private sealed class Wiring : Component
    {
        public int Watts { get; set; }
        public string Label { get; set; } = "";
        public SpriteRenderer? Bulb { get; set; }
        public List<SceneObject> Switches { get; set; } = [];
    }
}
