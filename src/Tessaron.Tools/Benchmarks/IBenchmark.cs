namespace Tessaron.Tools.Benchmarks;

/// <summary>Measures one side of the game's speed or memory. It starts the run that it needs.</summary>
public interface IBenchmark
{
    /// <summary>The word that picks it on the command line.</summary>
    string Name { get; }

    /// <summary>The content and the tests' fixtures are built by then.</summary>
    IEnumerable<Figure> Measure();
}
