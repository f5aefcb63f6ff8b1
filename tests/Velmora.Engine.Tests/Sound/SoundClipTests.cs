/*
 * Checks that SoundClip.Read turns score text and recorded files into samples of the right pitch,
 * length and loudness, and refuses bad input with a telling message. Score passes text as the
 * bytes of a file, and Recording reads a file from the test's output folder. Pitch is measured by
 * counting waves in the left channel.
 */
using System.Text;

namespace Velmora.Engine.Tests.Sound;

public sealed class SoundClipTests
{
    private const string Organ = "instrument organ sine sustain=1 release=0.01\n";

    /// <summary>
    /// Each score lasts one second plus the organ's release of 0.01. At tempo 120 a beat takes half
    /// a second, so A3 and A5 give 110 + 440 = 550 waves. The pattern is played twice, 12 semitones
    /// down, at 220. A glide from 220 to 440 that rises evenly in pitch averages 220 / ln 2, about
    /// 317.
    /// </summary>
    [Theory]
    [InlineData("play organ A4", 440)]
    [InlineData("play organ C#5:1/2 Db5", 554)]
    [InlineData("pattern half A4:0.5 # a comment\nplay organ half-12*2", 220)]
    [InlineData("tempo 120\nplay organ A3 A5", 550)]
    [InlineData("play organ A3>A4", 317)]
    public async Task AScoreSoundsAtItsWrittenPitchForItsWrittenTime(string lines, int waves)
    {
        var clip = Score(Organ + lines);
        var left = Listening.Left(await clip.Samples);

        Assert.Equal(1.01, clip.Length, 0.001);
        Assert.Equal(1.01 * Mixer.Rate, left.Length, 2.0);
        Assert.InRange(Listening.Waves(left[..Mixer.Rate]), waves - 3, waves + 6);
    }

    [Fact]
    public async Task ALoopBeginsWithTheRingOfItsOwnEnding()
    {
        var clip = Score("loop\nroom 3\ninstrument bell sine reverb=1 echo=0.5 release=0.2\nplay bell r:1.9 A4:0.1");
        var left = Listening.Left(await clip.Samples);

        // The rest and the note make two beats of a second each. The release adds nothing to a
        // loop's length.
        Assert.Equal(2, clip.Length, 0.001);
        // This quarter of a second lies in the written rest, so what sounds there is the ring of
        // the note at the end, carried round to the start.
        Assert.True(Listening.Peak(left[(Mixer.Rate / 4)..(Mixer.Rate / 2)]) > 0.02);
        Assert.Empty(await Listening.FaultsOf(clip));
    }

    [Theory]
    [InlineData("play harp A4", "Line 2 of the score: There is no instrument 'harp'.")]
    [InlineData("play organ H4", "no note or pattern 'H4'")]
    [InlineData("play organ A4:3 | A4", "bar line at beat 3")]
    [InlineData("instrument harp saw colour=3", "no setting 'colour=3'")]
    [InlineData("tempo 0", "must be above 0")]
    [InlineData("loop\nplay organ A4\nplay organ A4:2", "not 1, 2 beats")]
    [InlineData("play organ A4:9999", "at most 600 seconds")]
    [InlineData("", "must play something")]
    public void AMistakeInAScoreIsNamed(string lines, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Score(Organ + lines)).Message);

    [Theory]
    [InlineData("tone-8-bit.wav")]
    [InlineData("tone-16-bit-stereo.wav")]
    [InlineData("tone-24-bit.wav")]
    [InlineData("tone-float.wav")]
    [InlineData("tone.ogg")]
    public async Task RecordingsOfATenthOfASecondAt400HertzAreRead(string name)
    {
        var clip = SoundClip.Read(Recording(name));
        var left = Listening.Left(await clip.Samples);

        // A tenth of a second at 8000 samples a second is 800 for each channel, and 400 hertz
        // makes 40 waves of it.
        Assert.Equal((8000, 800), (clip.Rate, left.Length));
        Assert.Equal(0.1, clip.Length, 0.001);
        Assert.Equal(0.5, Listening.Peak(left), 0.06);
        Assert.InRange(Listening.Waves(left), 39, 41);
    }

    [Theory]
    [InlineData("tone.ogg")]
    [InlineData("tone-8-bit.wav")]
    public void ARecordingThatIsCutOffInItsHeaderIsRefused(string name) =>
        Assert.Throws<InvalidDataException>(() => SoundClip.Read(Recording(name)[..30]));

    private static SoundClip Score(string text) => SoundClip.Read(Encoding.UTF8.GetBytes(text));

    private static byte[] Recording(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Sound", "Recordings", name));
}
