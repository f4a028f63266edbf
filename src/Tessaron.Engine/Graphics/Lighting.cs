using System.Diagnostics.CodeAnalysis;

namespace Tessaron.Engine.Graphics;

/// <summary>The light and air of a scene, and the palette that its models are painted from.</summary>
public sealed record Lighting
{
    /// <summary>The ambient grey under which the sky and the bounce have the colours that their palette gives.</summary>
    private const float PlainAmbient = 0.38f;

    /// <summary>Takes the colours sun, sky, bounce, fog and warm from a palette, or failing that from the default one.</summary>
    public Lighting(Palette? palette = null)
    {
        Palette = palette;
        (Sun, Sky, Bounce, Fog, Warm) = (Pick("sun"), Pick("sky"), Pick("bounce"), Pick("fog"), Pick("warm"));

        Vector3 Pick(string name) => palette?.FindColor(name) ?? Palette.Default.FindColor(name) ?? new Vector3(0.5f);
    }

    /// <summary>The lighting in force. Setting none brings back the default.</summary>
    [AllowNull]
    public static Lighting Current
    {
        get => Runtime.Service<Setting>().Lighting ??= new Lighting();
        set => Runtime.Service<Setting>().Lighting = value;
    }

    /// <summary>The scene's light from no direction. It tints and dims the sky and the bounce.</summary>
    public static Color Ambient
    {
        get => Runtime.Service<Setting>().Ambient;
        set
        {
            Runtime.Service<Setting>().Ambient = value;
            StaticScenery.MarkChanged();
        }
    }

    /// <summary>What the ambient light multiplies the sky and the bounce by.</summary>
    public static Vector3 AmbientGain => Ambient.Rgb / PlainAmbient;

    /// <summary>The region's colours, for the names that a model does not define itself.</summary>
    public Palette? Palette { get; init; }

    /// <summary>The way to the sun: high on the left, and a little on the camera's side.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(-0.68f, 0.72f, -0.16f));

    public Vector3 Sun { get; init; }
    public Vector3 Sky { get; init; }

    /// <summary>Light that comes back up from the ground.</summary>
    public Vector3 Bounce { get; init; }

    /// <summary>Light from lava and lamps, which reaches a vertex as far as it is marked warm.</summary>
    public Vector3 Warm { get; init; }

    public Vector3 Fog { get; init; }

    /// <summary>How much of the fog's colour the far edge takes. It thickens along z, from its start to its end.</summary>
    public float Haze { get; init; }
    public float HazeStart { get; init; }
    public float HazeEnd { get; init; } = 9;

    /// <summary>How far the picture's corners darken, from 0 to 1.</summary>
    public float Vignette { get; init; }

    private sealed class Setting : RuntimeService
    {
        public Lighting? Lighting { get; set; }
        public Color Ambient { get; set; } = Color.From(new Vector3(PlainAmbient));
    }
}
