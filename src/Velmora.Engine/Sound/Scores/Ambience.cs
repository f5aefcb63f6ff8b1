using System.Runtime.CompilerServices;

namespace Velmora.Engine.Sound.Scores;

/// <summary>A score's reverb, and its echo that bounces from left to right.</summary>
internal sealed class Ambience(Score score)
{
    private const float EchoFeedback = 0.4f;

    private static readonly float[] WallSeconds =
    [
        0.0311f,
        0.0379f,
        0.0431f,
        0.0509f,
        0.0593f,
        0.0677f,
        0.0739f,
        0.0857f,
    ];

    private readonly DelayLine[] diffusers = [new(0.0047f), new(0.0083f), new(0.0127f)];
    private readonly DelayLine[] walls = Array.ConvertAll(WallSeconds, seconds => new DelayLine(seconds));
    private readonly float[] reflected = Array.ConvertAll(
        WallSeconds,
        seconds => MathF.Pow(0.001f, seconds / score.Room)
    );
    private readonly DelayLine leftEcho = new(score.EchoSeconds);
    private readonly DelayLine rightEcho = new(score.EchoSeconds);

    /// <summary>After this long, nothing that went in can be heard.</summary>
    public float MemorySeconds => Math.Max(score.Room * 1.5f, score.EchoSeconds * 10);

    /// <summary>Takes the next sample sent to the reverb (X) and to the echo (Y), and gives left and right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Next(Vector2 sent)
    {
        var output = new Vector2(leftEcho.Oldest, rightEcho.Oldest);
        leftEcho.PushDulled(sent.Y + EchoFeedback * output.Y);
        rightEcho.PushDulled(EchoFeedback * output.X);

        var input = sent.X;
        foreach (var diffuser in diffusers)
            input = diffuser.Diffuse(input);

        var sum = 0f;
        foreach (var wall in walls)
            sum += wall.Oldest;
        // Each wall hears all the others, in a way that neither adds energy nor loses any.
        var shared = sum * 2 / walls.Length;
        for (var i = 0; i < walls.Length; i++)
        {
            var heard = walls[i].Oldest;
            output += 0.35f * heard * new Vector2((i & 1) == 0 ? 1 : -1, (i & 2) == 0 ? 1 : -1);
            walls[i].PushDulled(input + reflected[i] * (heard - shared));
        }
        return output;
    }
}
