namespace Tessaron.Engine.Assets;

/// <summary>A line of a content file, counted from 1.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public ContentException Fault(string problem) => new(File, Line, problem);
}

/// <summary>A fault in a content file. Its message begins with the file and the line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
