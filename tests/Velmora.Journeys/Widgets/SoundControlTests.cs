/*
 * Checks which music plays after a run of requests, what a screen gives back when it is hidden,
 * and how effect sounds are reused. The tests drive a headless game: they ask for a clip, let game
 * time pass, then read the names of the sources that are playing in the scene. Music is one shared
 * control, so the order of requests within a test matters.
 */
namespace Velmora.Journeys.Widgets;

public sealed class SoundControlTests : HeadlessGame
{
    // Short clips stand in for music, which takes a while to synthesise.
    private const string A = "Sound/Jingle/Victory";
    private const string B = "Sound/Jingle/Defeat";

    private static BGMControl Music => BGMControl.Instance;
    private static IEnumerable<string> Playing =>
        Scene.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.SceneObject.Name);

    [Fact]
    public void OnlyTheMusicLastAskedForPlaysAndNoKeepsItsName()
    {
        // No time passes between this request and the one for B, so A is overtaken before a frame
        // has run.
        Music.SetNowBGM(A);
        Ask(B);
        Assert.Equal(["Defeat"], Playing);
        // After "no", asking for B again starts nothing. After an empty name the same request does
        // start it.
        Ask("no");
        Ask(B);
        Assert.Empty(Playing);
        Ask("");
        Ask(B);
        Assert.Equal(["Defeat"], Playing);
    }

    [Fact]
    public void AScreenGivesTheEarlierMusicBackUnlessADataUpdateMadeItsOwnTheEarlier()
    {
        Start();
        Ask(A);
        var screen = new SceneObject();
        screen.Add<BGMSourceControl>(source => (source.BGMName, source.KeepOldBGM) = (B, true));
        Pass(0.2);
        Assert.Equal(B, Music.NowTemplateName);
        screen.SetActive(false);
        Assert.Equal(A, Music.NowTemplateName);

        screen.SetActive(true);
        Pass(0.2);
        // The update arrives while B is playing and records B as the earlier music, so hiding the
        // screen no longer returns to A.
        DataUpdateListenerHelper.FireUIDataUpdate(screen, null);
        Assert.Equal(B, screen.Get<BGMSourceControl>()!.OldBGMName);
        screen.SetActive(false);
        Assert.Equal(B, Music.NowTemplateName);
    }

    [Fact]
    public void ASoundGoesBackToItsCacheWhenItEndsIsStoppedOrItsOwnerIsHidden()
    {
        var owner = new SceneObject();
        List<SoundControl> played = [];
        Action[] endings = [() => Pass(10), () => SoundControl.StopAllSound(owner), () => owner.SetActive(false)];
        foreach (var end in endings)
        {
            SoundControl.LoadSoundObject(A, owner, AddressCachePool.GetNewPool(owner), played.Add);
            Pass(0.2);
            Assert.Single(Playing);
            end();
            // The third ending hides the owner, so it must be shown again before the next round.
            // This also proves that showing it does not resume the sound.
            owner.SetActive(true);
            Assert.Empty(Playing);
        }

        // Three loads hand over one and the same control, so each ending gave it back.
        Assert.Equal((3, 1), (played.Count, played.Distinct().Count()));
    }

    [Fact]
    public void EverySoundOfTheInterfaceIsListedAtItsOwnPlace()
    {
        Start();
        var list = GameControl.Instance.GameUISoundListControl!;
        Assert.Equal(Enum.GetNames<EControlSound>(), list.AudioSourceList.Select(source => source.SceneObject.Name));
        // The index is one past the end and must play nothing.
        list.PlaySound((uint)list.AudioSourceList.Count);
        ControlLook.PlaySound!(EControlSound.Tab);
        Assert.Equal(["Tab"], Playing.Except(["Title"]));
    }

    private void Ask(string name)
    {
        Music.SetNowBGM(name);
        Pass(0.2);
    }
}
