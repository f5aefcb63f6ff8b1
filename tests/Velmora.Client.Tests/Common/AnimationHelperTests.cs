/*
 * Exercises the animation helpers on live scene objects: sounds fired by events, waiting for an
 * animator state, behaviours attached to a state, and a timeline that finds its camera by tag.
 * Most scenes are written as short templates and made by Spawn. Pass and WaitUntil then move the
 * game on, and the effects are read only after that.
 */
namespace Velmora.Client.Tests.Common;

public sealed class AnimationHelperTests : HeadlessGame
{
    [Fact]
    public void A_sound_key_takes_its_variants_in_turn_and_never_overlaps_itself()
    {
        const string Key = "Sound/Battle/Hit~Sound/Voice/SoftGreet";
        var events = new SceneObject().Add<AnimationEventControl>();
        List<AudioSource> played = [];
        for (var round = 0; round < 3; round++)
        {
            // The key holds two variants joined by ~. Each round asks for it twice, and the single
            // source found shows that the second request started nothing. Rounds 0 and 2 share a
            // source while round 1 has another, so the variants alternate.
            events.Sound(Key);
            Pass();
            events.Sound(Key);
            Pass();
            played.Add(Assert.Single(events.GetAllInChildren<AudioSource>()));
            Pass(3);
        }
        Assert.Equal((true, false), (played[0] == played[2], played[0] == played[1]));

        AnimationEventControl.StopAllEventSounds(events.SceneObject);
        Assert.Empty(events.GetAllInChildren<AudioSource>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void The_wait_for_a_state_ends_with_it_at_any_game_speed(float speed)
    {
        Time.Scale = speed;
        var animator = Spawn(
                "{ Animator: { Graph: { States: { InOut: { Length: 2, Then: 'Gone' }, Gone: { Blend: 0 } } } } }"
            )
            .Get<Animator>()!;
        var wait = animator.StartRoutine(AnimatorHelper.WaitAnimationStateFinish(animator, "InOut"));
        WaitUntil(() => wait.IsDone);
        // The state lasts 2 units of game time at either speed. The upper limit widens with the
        // speed, because one step then covers more game time: 2.07 at speed 1, 5.5 at speed 50.
        Assert.InRange(Time.Now, 1.98, 2 + 0.07 * speed);
    }

    [Fact]
    public void State_behaviours_play_the_effect_and_hide_the_object()
    {
        var made = Spawn(
            """
            { ParticleEmitter: { PlaysOnEnable: false, Burst: 3 },
              Animator: { Graph: { States: { Idle: {}, Pop: { On: 'Pop', Length: 0.5,
                Behaviours: { AnimationStateParticle: {}, DeactiveStateBehaviour: {} } } } } } }
            """
        );
        // The Pop state lasts 0.5. After 0.2 the burst of 3 is out, which only the state can have
        // caused since the emitter does not play on enable; after 0.6 in all the state is over and
        // the object hidden.
        made.Get<Animator>()!.SetTrigger("Pop");
        Pass(0.2);
        Assert.Equal(3, made.Get<ParticleEmitter>()!.Count);
        Pass(0.4);
        Assert.False(made.IsActive);
    }

    [Fact]
    public void A_timeline_films_with_the_camera_of_its_tag()
    {
        var camera = Spawn("{ Tag: 'Story', Camera: {} }");
        // The shot stands at X = 5 and the camera at its default place, so the camera reaches 5
        // only by following the shot.
        Spawn(
            "{ Timeline: {}, VirtualCameraFinder: { CameraTag: 'Story' }, Children: { Shot: { Position: [5, 0], VirtualCamera: {} } } }"
        );
        Pass();
        Assert.Equal(5, camera.Position.X);
    }

    private static SceneObject Spawn(string template) =>
        DataTemplateLoader.Build("", DataFile.Parse(template, "Test.template")).Clone();
}
