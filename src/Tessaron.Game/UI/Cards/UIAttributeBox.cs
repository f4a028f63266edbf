/*
 * Stacks text lines under a heading and keeps its widget's height in step with them. Each added
 * line is taken from the pool or created, styled, given its mode and text, and only then placed,
 * because its height depends on its text. The running usedHeight gives the place of the next line,
 * and ClearContent resets it while returning the lines to the pool.
 */
namespace Tessaron.Game.UI.Cards;

/// <summary>A heading over pooled lines, as tall as they are.</summary>
public sealed class UIAttributeBox : LocalizedObject
{
    public required Widget widget;
    public required Label labelHeader;
    public required SceneObject content;
    public int precachedLabels;
    public int labelsFontSize = 48;
    public Color labelsTextColor = Color.Black;
    public Color labelsDotsColor = new(0.5f, 0.5f, 0.5f);
    public Color labelsValueColor = new(1, 0, 0);

    /// <summary>The margin at each side of a line, and the gap between lines.</summary>
    public Vector2 labelsPadding;

    private readonly List<UIAttributeLabel> labelList = [];
    private readonly Stack<UIAttributeLabel> labelPool = [];
    private float usedHeight;

    public string Title
    {
        get => labelHeader.Text;
        set => labelHeader.Text = value;
    }

    public int AttributesCount => labelList.Count;

    /// <summary>The lines in use, from the top.</summary>
    public IReadOnlyList<UIAttributeLabel> Lines => labelList;

    private float NextLabelOffset => labelsPadding.Y - usedHeight;

    public void ClearContent()
    {
        labelList.ForEach(Pool);
        labelList.Clear();
        usedHeight = 0;
        FitHeight();
    }

    public void AddAttribute(string aText, string aValue)
    {
        if (GetLabel() is not { } line)
            return;

        // The mode comes before the text, since the line lays itself out by its mode when the text
        // is set.
        line.ShowAsAttribute();
        line.Set(aText, aValue);
        CorrectLayout(line);
    }

    public void AddLabel(string aText)
    {
        if (GetLabel() is not { } line)
            return;

        line.ShowAsOneLabel();
        line.Text = aText;
        CorrectLayout(line);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Lines already in use count towards the number. The loop also ends when a line cannot be
        // created, or it would never stop.
        while (labelPool.Count + labelList.Count < precachedLabels && CreateLabel() is { } line)
            Pool(line);
    }

    private UIAttributeLabel? CreateLabel() =>
        UITemplates.Create<UIAttributeLabel>(nameof(UIAttributeLabel), content.Transform);

    private void Pool(UIAttributeLabel line)
    {
        line.SetActive(false);
        labelPool.Push(line);
    }

    private UIAttributeLabel? GetLabel()
    {
        if (!labelPool.TryPop(out var line) && (line = CreateLabel()) is null)
            return null;

        line.SetActive(true);
        // A header 300 wide with a side margin of 10 gives a line of 280.
        line.Width = labelHeader.Width - MathF.Round(2 * labelsPadding.X);
        line.FontSize = labelsFontSize;
        (line.TextColor, line.DotsColor, line.ValueColor) = (labelsTextColor, labelsDotsColor, labelsValueColor);
        labelList.Add(line);
        return line;
    }

    private void CorrectLayout(UIAttributeLabel line)
    {
        line.Transform.LocalPosition = Vector3.UnitY * NextLabelOffset;
        usedHeight += labelsPadding.Y + line.Height;
        FitHeight();
    }

    private void FitHeight() =>
        widget.Height = MathF.Round(
            Math.Abs(labelHeader.Transform.LocalPosition.Y) + labelHeader.Height + Math.Abs(NextLabelOffset)
        );
}
