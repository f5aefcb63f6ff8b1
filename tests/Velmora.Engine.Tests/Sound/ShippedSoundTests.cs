/*
 * Measures each score in the content folder for clipping, silence and clicks, and proves with
 * made-up sines that the measuring finds such faults. Listening.FaultsOf does the work for both.
 */
namespace Velmora.Engine.Tests.Sound;

public sealed class ShippedSoundTests
{
    [Fact]
    public async Task NoScoreClipsOrClicksAtItsEndsOrItsLoopPoint()
    {
        var files = Directory.GetFiles(App.ContentFolder, "*.score", SearchOption.AllDirectories);
        var faults = new List<string>();
        foreach (var file in files)
            faults.AddRange(
                (await Listening.FaultsOf(SoundClip.Read(File.ReadAllBytes(file)))).Select(fault => $"{file} {fault}")
            );

        // Without this, a folder with no scores would pass.
        Assert.NotEmpty(files);
        Assert.Empty(faults);
    }

    /// <summary>
    /// At 441 hertz a second holds whole waves and ends near zero. The extra quarter wave at 441.25
    /// ends near the peak, which clicks at an end or, in a loop, against the zero it starts from.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 441, false, "clips")]
    [InlineData(0.001f, 441, false, "is silent")]
    [InlineData(0.5f, 441.25f, false, "clicks at an end")]
    [InlineData(0.5f, 441.25f, true, "clicks at its loop point")]
    public async Task TheCheckHearsEachFault(float peak, float hertz, bool isLoop, string fault)
    {
        float[] sine =
        [
            .. Enumerable
                .Range(0, 2 * Mixer.Rate)
                .Select(i => peak * MathF.Sin(MathF.Tau * hertz * (i / 2) / Mixer.Rate)),
        ];

        Assert.Contains(fault, await Listening.FaultsOf(new(1, Mixer.Rate, () => sine) { IsLoop = isLoop }));
    }
}
