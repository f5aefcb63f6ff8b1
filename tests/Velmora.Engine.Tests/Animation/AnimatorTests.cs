/*
 * Checks how an animator chooses, blends, layers and scrubs its states and calls their events, and
 * how curves and tweens reach their values. Most tests write a state graph as text, turn it into a
 * live object through Animate, let time pass and compare the state or the object's position with
 * numbers worked out by hand. Pass moves the scene on, while Advance moves a single animator. Ear
 * sits on the same object to receive the events.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class AnimatorTests : MotionTest
{
    /// <summary>
    /// The scripts below pin these rules: On starts a state when its parameter is set, While holds
    /// one as long as its flag is up, and a trigger interrupts a While state. Hold keeps Dead
    /// beyond its length, and Only lets nothing but Rise follow it. With Win and Stun both up,
    /// Win's states go first.
    /// </summary>
    private const string Fighter = """
        Idle: { Loop: true, Length: 1 },
        Hit: { On: "Dmg", Length: 0.5 },
        Wave: { On: "Touch", If: "!Enemy & Mood>1", Length: 0.5 },
        Dead: { On: "Dead", Hold: true, Only: "Rise", Length: 0.5 },
        Rise: { On: "Recover", From: "Dead", Length: 0.5 },
        Cheer: { While: "Win", Length: 0.5, Then: "Proud" },
        Proud: { While: "Win", Loop: true, Length: 1 },
        Stun: { While: "Stun", Loop: true, Length: 1 },
        """;

    // A word sets a trigger, +/- a flag, = a number; a figure lets seconds pass; ">" checks the state.
    [Theory]
    [InlineData("Dmg 0.01 >Hit 0.45 >Hit 0.1 >Idle")]
    [InlineData("Dmg 0.4 Dmg 0.4 >Hit")]
    [InlineData("Dmg Dead 2 >Dead Dmg +Stun 0.1 >Dead Recover 0.1 >Rise 0.5 >Stun -Stun 0.01 >Idle")]
    [InlineData("Recover 0.01 >Idle Dead 1 >Dead")]
    [InlineData("+Stun 0.01 >Stun Dmg 0.3 >Hit 0.3 >Stun")]
    [InlineData("+Win 0.3 >Cheer 2 >Proud +Stun 0.1 >Proud -Win 0.01 >Stun")]
    [InlineData("Touch 0.1 >Idle Mood=2 +Touch 0.1 >Wave 1 >Idle -Touch +Enemy +Touch 0.1 >Idle")]
    public void Parameters_choose_the_state(string script)
    {
        var animator = Animate(Fighter);
        foreach (var word in script.Split(' '))
        {
            if (word[0] == '>')
                Assert.Equal(word[1..], animator.Latest().Name);
            else if (word[0] is '+' or '-')
                animator.SetBool(word[1..], word[0] == '+');
            else if (char.IsDigit(word[0]))
                Pass(Curve.Parse(word).At(0));
            else if (word.Split('=') is [var name, var value])
                animator.SetFloat(name, int.Parse(value));
            else
                animator.SetTrigger(word);
        }
    }

    [Fact]
    public void A_state_blends_in_and_what_it_has_no_key_for_returns_to_rest()
    {
        var animator = Animate(
            """Idle: { Keys: { X: 100 } }, Go: { On: "Go", Tag: "Busy", Blend: 0.2, Length: 2, Keys: { Y: 40 } }"""
        );
        // Halfway through the blend of 0.2 seconds, X has fallen from 100 to 50 and Y has risen
        // from 0 to 20; 0.1 of 2 seconds is the 0.05. Once the blend ends, X is at 0, since Go has
        // no key for it.
        animator.SetTrigger("Go");
        animator.Advance(0.1f);
        Assert.Equal(new Vector2(50, 20), animator.SceneObject.Nudge);
        Assert.Equal(("Idle", new StateInfo("Go", "Busy", 0.05f, 2)), (animator.Current().Name, animator.Next()));

        animator.Advance(0.1f);
        Assert.Equal(
            (new Vector2(0, 40), "Go", null),
            (animator.SceneObject.Nudge, animator.Current().Name, animator.Next())
        );
    }

    [Fact]
    public void Layers_cover_or_add_by_their_weight_and_can_be_scrubbed()
    {
        var animator = Spawn(
                """
                { Animator: { Graph: {
                  States: { Idle: { Keys: { X: 10, Y: 10 } } },
                  Layers: {
                    Pull: { Weight: 0, States: { None: {}, Out: { Keys: { X: "0:0 linear 2:100" } } } },
                    Lift: { IsAdditive: true, States: { Up: { Scrub: "Height", Keys: { Y: "0:0 linear 1:8" } } } },
                  } } } }
                """
            )
            .Get<Animator>()!;
        var layer = animator.LayerIndex("Pull");
        animator.SetLayerWeight(layer, 0.5f);
        // Half of Out's 2 seconds gives X 50, and half weight over the base's 10 gives 30. Out has
        // no Y, so the base's 10 stays, and Lift adds a quarter of 8 to make 12.
        animator.Play("Out", layer, normalizedTime: 0.5f);
        animator.SetFloat("Height", 0.25f);
        // A step of no length applies the pose without moving the time set by Play.
        animator.Advance(0);
        Assert.Equal(new Vector2(30, 12), animator.SceneObject.Nudge);
        Assert.Equal((-1, false), (animator.LayerIndex("Other"), animator.HasState("Out")));
    }

    [Fact]
    public void Events_come_once_a_lap_however_long_the_frame()
    {
        var animator = Animate("""Walk: { Loop: true, Length: 1, Events: ["0 Hear left", "0.5 Hear right"] }""");
        animator.Advance(0.4f);
        // The walk goes from 0.4 to 1.6 in one step and so passes 0.5, 1 and 1.5, which gives
        // right, left, right.
        animator.Advance(1.2f);
        Assert.Equal(["left", "right", "left", "right"], animator.Get<Ear>()!.Heard);
    }

    [Fact]
    public void An_event_may_hide_the_object_which_then_starts_afresh()
    {
        var animator = Animate(
            """In: { Keys: { Alpha: "0:0 1:1" }, Events: ["1 Close", "1 Hear late"] }, Other: { While: "Flag" }"""
        );
        // Both events are due at 1 second, but Close hides the object first, so "late" is not
        // heard.
        Pass(1.1);
        Assert.False(animator.SceneObject.IsActive);
        Assert.Empty(animator.Get<Ear>()!.Heard);

        animator.SceneObject.SetActive(true);
        Assert.Equal((0, 0), (animator.Current().NormalizedTime, animator.Get<AlphaGroup>()!.Alpha));
    }

    /// <summary>
    /// Without a named ease the curve is smooth at both ends: a quarter of the way gives 3/16 -
    /// 2/64 = 0.15625, so 10 becomes 11.5625. The eases "in" and "out" are cubic, as half the way
    /// in gives 8 / 8 = 1. Outside the keys the nearest key's value holds.
    /// </summary>
    [Theory]
    [InlineData("1:10 3:20", 0, 10)]
    [InlineData("1:10 3:20", 1.5, 11.5625)]
    [InlineData("1:10 linear 3:20", 1.5, 12.5)]
    [InlineData("0:0 in 1:8 out 2:0", 0.5, 1)]
    [InlineData("0:0 in 1:8 out 2:0", 1.5, 1)]
    [InlineData("0:0 step 1:8", 0.99, 0)]
    [InlineData("0:0 elastic 1:8", 5, 8)]
    public void A_curve_eases_between_its_keys(string curve, float time, float value) =>
        Assert.Equal(value, Curve.Parse(curve).At(time), 0.0001);

    [Fact]
    public void A_tween_ends_exactly_on_its_target()
    {
        var ear = Spawn("{ Ear: {} }").Get<Ear>()!;
        var tween = ear.StartRoutine(Tween.Move(ear.SceneObject, new(0, 50, 0), 0.105f, EEase.Back));
        // Back overshoots, so at 0.07 seconds Y is beyond 50; the next step passes the end at
        // 0.105 and must land on 50 exactly.
        Pass(0.07);
        Assert.True(ear.SceneObject.Position.Y > 50);
        Pass(0.04);
        Assert.Equal((true, 50), (tween.IsDone, ear.SceneObject.Position.Y));
    }

    /// <summary>
    /// The doubled dollar sign keeps single braces as text, so only the states are filled in.
    /// </summary>
    private static Animator Animate(string states) =>
        Spawn($$"""{ Ear: {}, Animator: { Graph: { States: { {{states}} } } } }""").Get<Animator>()!;

    /// <summary>
    /// Event strings call these methods by name: "0.5 Hear right" calls Hear with "right" at 0.5
    /// seconds, so renaming one breaks the graphs.
    /// </summary>
    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string what) => Heard.Add(what);

        public void Close() => SceneObject.SetActive(false);
    }
}
