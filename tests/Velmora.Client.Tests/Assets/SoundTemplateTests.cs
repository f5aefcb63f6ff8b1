/*
 * Clones sound templates and checks that the folder of a sound sets its group, whether it starts
 * by itself and whether it loops.
 */
namespace Velmora.Client.Tests.Assets;

public sealed class SoundTemplateTests : HeadlessGame
{
    [Theory]
    [InlineData("Music/Lobby", "BackgroundMusic", true, true)]
    [InlineData("Battle/Hit", "Effect", true, false)]
    [InlineData("Voice/SoftGreet_ENG", "Dialog", true, false)]
    [InlineData("UI/Click", "UIEvent", false, false)]
    public void ASoundsFolderDecidesHowItsTemplatePlays(string name, string group, bool playsAtOnce, bool goesOn)
    {
        var source = AssetStore
            .Load<SceneObject>($"Assets/Game/Sound/{name}.template")
            .Clone(isActive: true)
            .Get<AudioSource>()!;
        Assert.Equal((group, playsAtOnce), (source.Group, source.IsPlaying));

        // Just past the end of the clip a looping source still plays and a single one has stopped.
        Pass(source.Clip!.Length + 0.1);

        Assert.Equal(goesOn, source.IsPlaying);
    }

    [Fact]
    public void OnlyALanguageIsDroppedFromAName() =>
        Assert.False(AssetStore.Exists("Sound/Voice/SoftGreet_Old.template"));
}
