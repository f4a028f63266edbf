namespace Tessaron.Engine.Widgets;

/// <summary>The edges of a picture that keep their size while the rest stretches.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
