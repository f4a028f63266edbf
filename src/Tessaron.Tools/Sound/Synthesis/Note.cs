namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>A key played at a time and held for a while, both in seconds.</summary>
public readonly record struct Note(int Key, float Start, float Length, float Gain);
