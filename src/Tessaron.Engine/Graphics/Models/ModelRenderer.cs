using Tessaron.Engine.Animation;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Graphics.Models;

/// <summary>Draws a model, posed by its object's animator, its own gestures and the parts that game code turns.</summary>
public sealed partial class ModelRenderer : Renderer
{
    private const string AmbientClip = "ambient";
    private const string EntranceClip = "appear";
    private const float FlashSeconds = 0.14f;
    private const float FlashStrength = 0.6f;

    private AnimationClip? gesture;
    private float gestureStart;
    private float flashEnd;

    public Model? Model { get; set; }

    /// <summary>How finely the model is built, outside a crowd.</summary>
    public Detail Detail { get; set; } = Detail.Battle;

    /// <summary>Colours that replace the model's own.</summary>
    public Palette? Repaint { get; set; }

    /// <summary>Multiplies the model's colours; its alpha fades the model. A material's colour does the same.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A colour that the model is washed with as far as its alpha says: frost, poison, a shield.</summary>
    public Color Wash { get; set; } = Color.Clear;

    public override Bounds LocalBounds
    {
        get
        {
            // Wide enough for any turn, lean and shadow.
            var bounds = Model?.Bounds ?? default;
            var reach = Vector3.Max(bounds.Max, -bounds.Min);
            var width = 2 * MathF.Max(reach.X, reach.Z) + reach.Y;
            return Bounds.Around(Vector3.UnitY * bounds.Center.Y, new Vector3(width, bounds.Size.Y, width));
        }
    }

    /// <summary>Blinks white for a moment, as when hit.</summary>
    public void Flash() => flashEnd = Time.Now + FlashSeconds;

    /// <summary>Plays a clip of the model once, on top of all else and for the eye only. Without such a clip, nothing.</summary>
    public void Perform(string clip)
    {
        if (Model?.FindClip(clip) is { } found)
            (gesture, gestureStart) = (found, Time.Now);
    }

    protected override void OnWake()
    {
        if (!Screen.IsDrawn || Model is null)
            return;

        Model.RequestMesh(Detail.Battle, Lighting.Current.Palette, Repaint);
        if (!Model.Stance.HasOutline)
            return;
        Model.RequestMesh(Detail.Crowd, Lighting.Current.Palette, Repaint);
        Model.RequestMesh(Detail.Outline, Lighting.Current.Palette, Repaint);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (gesture, flashEnd) = (null, 0);
        Perform(EntranceClip);
    }
}
