namespace Velmora.Engine.Sound.Scores;

/// <summary>One note of a score. Times are in beats, and pitches in semitones with middle C at 60.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, float Strength);
