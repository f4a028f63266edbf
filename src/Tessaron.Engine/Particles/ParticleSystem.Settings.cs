using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Particles;

// What a template sets. A pair of numbers is a range that each particle draws from.
public sealed partial class ParticleSystem
{
    /// <summary>With none, the system only keeps time for those below it.</summary>
    public Texture? Sprite { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>From 0, which covers what is behind like paint, to 1, which adds to it like light.</summary>
    public float Additive { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been playing for a whole lifetime already.</summary>
    public bool Prewarm { get; set; }
    public float Delay { get; set; }

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles born at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles born for each unit that the object travels, which leaves an even trail at any speed.</summary>
    public float Trail { get; set; }
    public int MaxParticles { get; set; } = 256;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector3 Box { get; set; } = Vector3.One;

    /// <summary>Has particles born on the rim of the radius, not within it.</summary>
    public bool Hollow { get; set; }

    /// <summary>Degrees that a cone's or a box's particles may stray from straight up.</summary>
    public float Spread { get; set; }

    /// <summary>Has live particles move with the object, instead of being left behind in the world.</summary>
    public bool Follows { get; set; }

    /// <summary>A factor on <see cref="Size"/> and on every distance and speed, for particles born from now on.</summary>
    public float StartSize { get; set; } = 1;
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>A factor on <see cref="Life"/>.</summary>
    public float StartLifetime { get; set; } = 1;
    public Vector2 Life { get; set; } = Vector2.One;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes a colour between <see cref="StartColor"/> and this.</summary>
    public Color? OtherColor { get; set; }

    public Vector2 Speed { get; set; }

    /// <summary>A steady drift, in units a second.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>Units a second gained downwards each second; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second about the object's upright axis.</summary>
    public float Orbit { get; set; }

    /// <summary>The speed at which particles meander, each in its own way.</summary>
    public float Wander { get; set; }

    /// <summary>When set, particles land at the object's height and keep this share of their speed.</summary>
    public float? Bounce { get; set; }

    public Vector2 Angle { get; set; }
    public Vector2 Spin { get; set; }

    /// <summary>A sprite's height over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>The seconds of travel by which a stretched sprite is drawn out.</summary>
    public float Stretch { get; set; } = 0.05f;

    /// <summary>Factors on a particle's size, colour and opacity over its life.</summary>
    public LifeCurve Growth { get; set; } = LifeCurve.One;
    public LifeCurve Colors { get; set; } = LifeCurve.One;
    public LifeCurve Fade { get; set; } = LifeCurve.One;

    public override IEnumerable<string> FindFaults()
    {
        if (Duration <= 0 || StartLifetime <= 0 || Life.X <= 0 || Life.Y <= 0)
            yield return "A particle system's duration and life must be above zero.";
        if (Sprite is null && (Burst > 0 || IsStream))
            yield return "The particle system emits, but has no sprite.";
        if (Sprite is not null && Burst <= 0 && !IsStream)
            yield return "The particle system needs a burst, a rate or a trail.";
    }
}
