using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Widgets;

/// <summary>One character of a label, with the colour its markup gave it and the start of its baseline.</summary>
public readonly record struct Glyph(char Character, Color? Color, Vector2 Position = default);
