using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Timing;

namespace Tessaron.Testing;

/// <summary>A run with no window over files that the test writes. It fails the test if an error is left in its log.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly TempFolder data = new();

    /// <param name="adjust">Changes the options, for instance to lay the test's files over the game's content.</param>
    public TestRuntime(Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        var options = new RuntimeOptions
        {
            Content = [Files],
            Assemblies = [typeof(TestRuntime).Assembly],
            DataDirectory = data.Path,
        };
        Runtime = new Runtime(adjust?.Invoke(options) ?? options);
        Log.Written += Record;
    }

    public static string Fixtures => Path.Combine(ContentFolders.Home, "tests", "Fixtures");

    public Runtime Runtime { get; }

    public MemorySource Files { get; } = new();

    /// <summary>The errors and exceptions that were logged. A test that expects one takes it out.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Loads a template from its text; a fault in it throws.</summary>
    public Template Template(string text, string path = "Test")
    {
        var source = new MemorySource().Add(path + ".template", text);
        return Resources.Load<Template>(new AssetFile(source, path + ".template"));
    }

    public SceneObject Make(string templateText) => Template(templateText).Instantiate();

    /// <summary>Runs frames that are each one fixed step long.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Advance(Time.StepLength);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Time.StepLength));

    public void Dispose()
    {
        Log.Written -= Record;
        data.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    private void Record(LogLevel level, string text, string trace)
    {
        if (level >= LogLevel.Error)
            Errors.Add($"{text}\n{trace}".TrimEnd());
    }
}
