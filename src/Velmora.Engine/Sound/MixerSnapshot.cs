namespace Velmora.Engine.Sound;

/// <summary>A balance between the groups, in decibels on top of their own volumes, such as quieter music under speech.</summary>
public sealed class MixerSnapshot : Dictionary<string, float>;
