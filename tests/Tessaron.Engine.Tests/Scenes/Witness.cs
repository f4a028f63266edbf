using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tests.Scenes;

/// <summary>Writes down the hooks that it gets, in a diary that the objects of a test share.</summary>
public sealed class Witness : Component
{
    /// <summary>The hook after whose entry the witness destroys its object.</summary>
    public string diesIn = "";

    /// <summary>The hook after whose entry the witness throws.</summary>
    public string failsIn = "";

    /// <summary>The entries since the last call.</summary>
    public static string Read()
    {
        var entries = Runtime.Service<Diary>().Entries;
        var text = string.Join(' ', entries);
        entries.Clear();
        return text;
    }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSceneLoaded() => Note("loaded");

    private void OnPoke(int times) => Note($"poke{times}");

    private void Note(string hook)
    {
        Runtime.Service<Diary>().Entries.Add($"{Owner.Name}.{hook}");
        if (hook == diesIn)
            Owner.Destroy();
        if (hook == failsIn)
            throw new InvalidOperationException("Told to fail.");
    }

    private sealed class Diary : RuntimeService
    {
        public List<string> Entries { get; } = [];
    }
}
