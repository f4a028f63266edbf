using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Shows the latest of a growing list of lines in a label, and keeps its scroll view at the newest.</summary>
public sealed class TextList : Component
{
    private readonly Queue<string> lines = [];

    public required Label Label { get; set; }
    public ScrollView? View { get; set; }
    public int Capacity { get; set; } = 100;

    public void Add(string line)
    {
        lines.Enqueue(line);
        while (lines.Count > Capacity)
            lines.Dequeue();
        Label.Text = string.Join('\n', lines);
        View?.ScrollTo(1);
    }

    public void Clear()
    {
        lines.Clear();
        Label.Text = "";
    }
}
