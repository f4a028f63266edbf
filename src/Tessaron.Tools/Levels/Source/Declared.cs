using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Levels.Source;

/// <summary>Something that a level file declares, with the line to blame for it and its name, if it has one.</summary>
public sealed record Declared<T>(T Value, SourceLine Line, string Name = "");
