using Tessaron.Engine.Graphics;
using Tessaron.Engine.Tweens;

namespace Tessaron.Engine.Widgets;

/// <summary>A rectangle of the interface. By itself it draws nothing, and serves to anchor, clip and catch touches.</summary>
public class Widget : UiElement
{
    // Outlines and shadows reach a little beyond a label.
    private const float Overhang = 12;

    private float lastScale;
    private int steadyFrames;

    public virtual Vector2 Size { get; set; } = new(100, 100);

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of the rectangle that stands at the object's position.</summary>
    public AnchorSide Pivot { get; set; } = AnchorSide.Center;

    /// <summary>Tints this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this widget and all below it.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Lifts this widget and all below it over others of its panel. At equal depths the later object is on top.</summary>
    public int Depth { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => new(-Size * Pivot.Fraction(), Size * (Vector2.One - Pivot.Fraction()));

    /// <summary>What the widget inherited when it was last laid out.</summary>
    public Placement Placement { get; private set; }

    /// <summary>From the object's own space to the plane, as it is drawn.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>The scale to rasterise at: the one the widget rests at, so that a zoom does not rasterise every frame.</summary>
    public float RestingScale { get; private set; } = 1;

    private protected virtual bool HasContent => false;

    internal override void Pass(ref Placement placement)
    {
        placement.Alpha *= Alpha;
        placement.WidgetDepth += Depth;
    }

    /// <summary>Takes this frame's placement, and tells whether there is anything to draw.</summary>
    internal bool Place(in Placement placement)
    {
        if (Color.A <= 0 || !HasContent)
            return false;
        var matrix = Transform.FlatMatrix();
        WatchScale(MathF.Sqrt(MathF.Abs(matrix.GetDeterminant())));
        (Placement, Matrix) = (placement, matrix * placement.Distortion);
        var reach = Area.Around(Area.Center, Size + new Vector2(2 * Overhang)).Transformed(Matrix);
        return lastScale > 0 && !reach.Intersect(placement.Clip).IsEmpty;
    }

    private void WatchScale(float scale)
    {
        const int FramesToRest = 6;
        const float Tolerance = 1e-3f;
        var isFirst = lastScale == 0;
        steadyFrames = MathF.Abs(scale - lastScale) < Tolerance ? Math.Min(steadyFrames + 1, FramesToRest) : 0;
        lastScale = scale;

        // A widget that comes on growing or shrinking is rasterised for where it will rest, which it would otherwise
        // be rasterised for again a few frames after it got there, when nothing else may change.
        var rest = isFirst ? scale * GrowthToRest() : scale;
        if (
            (steadyFrames == FramesToRest || isFirst && (rest > 1 || rest != scale))
            && rest > 0
            && float.IsFinite(rest)
            && MathF.Abs(rest - RestingScale) > Tolerance
        )
            RestingScale = MathF.Round(rest, 4);
    }

    // How much the motions that scale this widget and those above it will yet grow it, on the plane.
    private float GrowthToRest()
    {
        var growth = 1f;
        var tweens = Runtime.Service<TweenPlayer>();
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            if (tweens.ScaleGoalOf(transform) is not { } goal)
                continue;
            var now = transform.LocalScale;
            if (now.X * now.Y != 0)
                growth *= MathF.Sqrt(MathF.Abs(goal.X * goal.Y / (now.X * now.Y)));
        }
        return growth;
    }
}
