/*
 * Turns the text of a score into a checked Score, one line at a time. Parse cuts a line into words
 * and ReadLine picks a reader by the first word, filling one parser's score, instruments and
 * patterns. A name must therefore be defined on a line above its use. The helpers report a mistake
 * as a FormatException, to which Parse adds the line number; Checked then tests what only the
 * whole score can show.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmora.Engine.Sound.Scores;

/// <summary>Reads the text of a score, and names the line of any mistake in it.</summary>
internal sealed partial class ScoreParser
{
    private const int LongestSeconds = 600;
    /// <summary>
    /// A letter's index is its semitones above C, with the spaces standing for the black keys: D is
    /// 2, F is 5, B is 11.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private readonly Score score = new();
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Phrase> patterns = [];
    private float beatsPerBar = 4;

    /// <summary>
    /// Takes a rest or a chord, then an accent and a length: C4+E4&gt;G4!:3/2 captures pitch twice,
    /// end once, and 3/2 as the length.
    /// </summary>
    [GeneratedRegex(
        @"^(?:r|(?<pitch>[A-G][#b]?\d)(?:\+(?<pitch>[A-G][#b]?\d))*(?:>(?<end>[A-G][#b]?\d))?)(?<accent>[!?])?(?::(?<length>[\d./]+))?$"
    )]
    private static partial Regex NoteForm { get; }

    [GeneratedRegex(@"^(?<name>\w+)(?<shift>[+-]\d{1,2})?(?:\*(?<times>\d{1,3}))?$")]
    private static partial Regex PatternForm { get; }

    public static Score Parse(string text)
    {
        var parser = new ScoreParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // The null separator splits at any white space, which also drops a carriage
                // return. Only a word that begins with # opens a comment, so F#4 is kept.
                parser.ReadLine([
                    .. line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                        .TakeWhile(word => word[0] != '#'),
                ]);
            }
            catch (FormatException problem)
            {
                throw new InvalidDataException($"Line {index + 1} of the score: {problem.Message}");
            }
        }
        return Checked(parser.score);
    }

    private static Score Checked(Score score)
    {
        // The count comes first, since Length takes a maximum that would throw on no tracks.
        if (score.Tracks.Count == 0 || score.Length > LongestSeconds)
            throw new InvalidDataException($"A score must play something, for at most {LongestSeconds} seconds.");
        // Rounded because lengths such as 1/3 do not add up exactly.
        var beats = score.Tracks.Select(track => Math.Round(track.Phrase.Beats, 3)).ToList();
        if (score.IsLoop && beats.Distinct().Count() > 1)
            throw new InvalidDataException(
                $"A loop's tracks must be equally long, not {string.Join(", ", beats)} beats."
            );
        return score;
    }

    private void ReadLine(string[] words)
    {
        // Tempo, level, room and echo hold for the whole score wherever they stand, and the last
        // one counts, but bar holds only for the lines after it.
        switch (words)
        {
            case []:
                break;
            case ["loop"]:
                score.IsLoop = true;
                break;
            case ["tempo", var value]:
                score.Tempo = Positive(value);
                break;
            case ["bar", var value]:
                beatsPerBar = Positive(value);
                break;
            case ["level", var value]:
                // Normalise scales the loudest sample to this level, so the cap leaves room below
                // 1.
                score.Level = Math.Min(Positive(value), 0.95f);
                break;
            case ["room", var value]:
                score.Room = Positive(value);
                break;
            case ["echo", var value]:
                score.EchoBeats = Positive(value);
                break;
            case ["instrument", var name, var wave, .. var settings]:
                instruments[name] = ReadInstrument(wave, settings);
                break;
            // Needs at least one word after the name; without it the line falls to the default
            // case.
            case ["pattern", var name, _, ..]:
                patterns[name] = ReadPhrase(words[2..]);
                break;
            case ["play", var name, _, ..]:
                score.Tracks.Add((Find(instruments, name, "instrument"), ReadPhrase(words[2..])));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not understood.");
        }
    }

    /// <summary>
    /// Reads a setting such as attack=0.01 into the Instrument property of that name, in any letter
    /// case. Wave has no setter, so it is refused here; settings not given keep their defaults.
    /// </summary>
    private static Instrument ReadInstrument(string wave, string[] settings)
    {
        if (!Enum.TryParse<EWaveform>(wave, ignoreCase: true, out var waveform))
            throw new FormatException($"There is no wave '{wave}'.");

        var instrument = new Instrument(waveform);
        foreach (var setting in settings)
        {
            const BindingFlags anyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
            if (
                setting.Split('=') is not [var name, var value]
                || typeof(Instrument).GetProperty(name, anyCase) is not { CanWrite: true } property
            )
                throw new FormatException($"There is no setting '{setting}'.");
            // The other settings must be above 0; Tone divides by some of them, such as Decay and
            // Settle.
            var mayBeNegative =
                property.Name is nameof(Instrument.Pan) or nameof(Instrument.Bend) or nameof(Instrument.Sweep);
            property.SetValue(instrument, mayBeNegative ? Number(value) : Positive(value));
        }
        return instrument;
    }

    private Phrase ReadPhrase(string[] words)
    {
        var phrase = new Phrase();
        // In beats; a note without a length takes that of the note before it, and each phrase
        // begins at 1.
        var length = 1.0;
        foreach (var word in words)
        {
            // Notes are tried before patterns, so a pattern named A4 would be read as the note.
            if (word == "|")
                CheckBarLine(phrase.Beats);
            else if (NoteForm.Match(word) is { Success: true } note)
                AddNote(phrase, note.Groups, ref length);
            else
                AddPattern(phrase, word);
        }
        return phrase;
    }

    private void CheckBarLine(double beats)
    {
        // The remainder is taken to the nearest bar, so in bars of 4 both 3.9999 and 4.0001 pass,
        // where % would leave 3.9999 of the first.
        if (Math.Abs(Math.IEEERemainder(beats, beatsPerBar)) > 0.001)
            throw new FormatException($"The bar line at beat {beats:0.###} is not at the end of a bar.");
    }

    private static void AddNote(Phrase phrase, GroupCollection parts, ref double length)
    {
        // 3/4 gives 0.75. Text with more than one slash reaches Positive whole and is refused as
        // no number.
        if (parts["length"].Success)
            length = parts["length"].Value.Split('/') is [var above, var below]
                ? (double)Positive(above) / Positive(below)
                : Positive(parts["length"].Value);
        var strength = parts["accent"].Value switch
        {
            "!" => 1.4f,
            "?" => 0.55f,
            _ => 1,
        };
        // For a chord, Value is the last pitch, and the whole chord moves by its glide: C4+E4>G4
        // goes up 3 semitones, from 60 and 64 to 63 and 67.
        var glide = parts["end"].Success ? PitchOf(parts["end"].Value) - PitchOf(parts["pitch"].Value) : 0;
        foreach (var pitch in parts["pitch"].Captures.Select(capture => PitchOf(capture.Value)))
            phrase.Notes.Add(new(phrase.Beats, length, pitch, pitch + glide, strength));
        // A chord's notes share one start, and a rest, which captures no pitch, only moves the
        // end.
        phrase.Beats += length;
    }

    /// <summary>
    /// Copies a known pattern into the phrase: riff-12*2 appends riff twice, an octave down.
    /// Redefining the pattern later leaves these copies as they are.
    /// </summary>
    private void AddPattern(Phrase phrase, string word)
    {
        var parts = PatternForm.Match(word).Groups;
        // A word outside the form is looked up whole, so the message shows all of it.
        var pattern = Find(patterns, parts[0].Success ? parts["name"].Value : word, "note or pattern");
        var shift = parts["shift"].Success ? (int)Number(parts["shift"].Value) : 0;
        for (var times = parts["times"].Success ? Positive(parts["times"].Value) : 1; times > 0; times--)
            phrase.Append(pattern, shift);
    }

    /// <summary>
    /// Middle C, C4, gives 12 * 5 + 0 = 60, and Bb3 gives 12 * 4 + 11 - 1 = 58. Names come from
    /// NoteForm's captures, so the letter and the digit are there.
    /// </summary>
    private static int PitchOf(string name) =>
        12 * (name[^1] - '0' + 1)
        + Scale.IndexOf(name[0])
        + (
            name[1] switch
            {
                '#' => 1,
                'b' => -1,
                _ => 0,
            }
        );

    private static T Find<T>(Dictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"There is no {kind} '{name}'.");

    /// <summary>
    /// The invariant culture makes the dot the decimal sign on every machine. The finite test is
    /// needed because TryParse accepts NaN and turns an overflow into infinity.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number.");

    private static float Positive(string text) =>
        Number(text) is > 0 and var number ? number : throw new FormatException($"'{text}' must be above 0.");
}
