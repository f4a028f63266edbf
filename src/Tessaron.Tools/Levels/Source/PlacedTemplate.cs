using Tessaron.Engine.Templates;

namespace Tessaron.Tools.Levels.Source;

/// <summary>A template that a level puts into its scene, such as a geyser, turned by so many degrees.</summary>
public sealed record PlacedTemplate(string Template, Vector2 Place, float Turn);
