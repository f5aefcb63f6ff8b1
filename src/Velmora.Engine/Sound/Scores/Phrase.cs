/*
 * Each note carries its own start beat, and Beats marks where the next note or appended phrase
 * begins, so rests need no entry.
 */
namespace Velmora.Engine.Sound.Scores;

/// <summary>Notes and rests that follow each other.</summary>
internal sealed class Phrase
{
    public List<Note> Notes { get; } = [];

    public double Beats { get; set; }

    public void Append(Phrase other, int semitones)
    {
        foreach (var note in other.Notes)
            Notes.Add(
                note with
                {
                    Start = Beats + note.Start,
                    Pitch = note.Pitch + semitones,
                    EndPitch = note.EndPitch + semitones,
                }
            );
        // Moved only after the loop, as each copy starts relative to the old end.
        Beats += other.Beats;
    }
}
