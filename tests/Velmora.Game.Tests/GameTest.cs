using Microsoft.Extensions.Time.Testing;

namespace Velmora.Game.Tests;

/// <summary>A test of the rules: no tables, a clock that stands still, seeded picks, and no error logged unawares.</summary>
public abstract class GameTest : IDisposable
{
    /// <summary>A Wednesday, in game time.</summary>
    public static readonly DateTime Noon = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    private readonly IDisposable seed = MathHelper.UseRandom(new Random(1));
    private readonly List<string> errors = [];
    private readonly List<string> expected = [];

    protected GameTest()
    {
        GameStatics.Reset();
        SetNow(Noon);
        DLogger.ErrorImplement = OnError;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        seed.Dispose();
        GameStatics.Reset();
        Assert.DoesNotContain(errors, line => !expected.Any(line.Contains));
        Assert.All(expected, part => Assert.Contains(errors, line => line.Contains(part)));
    }

    public static void Table<TRow>(string text)
        where TRow : StaticRow<TRow>, new() => StaticTable.Of<TRow>().Load(text);

    public static void Texts(params (string Key, string Text)[] texts) =>
        LocalizationText.KeyTextMap = texts.ToDictionary(entry => entry.Key, entry => entry.Text);

    /// <summary>The device is taken to stand in the game's own zone.</summary>
    public static void SetNow(DateTime gameTime)
    {
        var offset = TimeSpan.FromHours(TimeHelper.TimeZoneUtcOffset);
        var clock = new FakeTimeProvider(new DateTimeOffset(gameTime.Ticks, offset).ToUniversalTime());
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Game", offset, "Game", "Game"));
        TimeHelper.Clock = clock;
        TimeHelper.ServerTimeOffsetSecond = 0;
    }

    public static void Advance(TimeSpan span) => SetNow(TimeHelper.NowTime + span);

    /// <summary>The test then passes only if such a line is logged.</summary>
    protected void ExpectError(string part) => expected.Add(part);

    protected void OnError(string line)
    {
        lock (errors)
            errors.Add(line);
    }
}
