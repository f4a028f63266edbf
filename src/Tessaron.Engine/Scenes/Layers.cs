namespace Tessaron.Engine.Scenes;

/// <summary>Numbers the layers by name, in the order in which they are first asked for, so that sets of them are masks.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int AllMask = -1;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        var layer = Names.IndexOf(name);
        if (layer >= 0)
            return layer;

        if (Names.Count == 32)
            throw new InvalidOperationException($"There is no room for a layer \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static int MaskOf(string name) => 1 << Named(name);
}
