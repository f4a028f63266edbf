namespace Tessaron.Engine.Graphics;

/// <summary>The graphics quality in force: level 0 looks best, and each level after it is faster.</summary>
public static class Quality
{
    private static readonly QualityPreset[] Presets =
    [
        new(Samples: 4, Resolution: 1, CrowdSize: 60, OutlinedCrowdSize: 120, ParticleShare: 1),
        new(Samples: 0, Resolution: 1, CrowdSize: 12, OutlinedCrowdSize: 30, ParticleShare: 0.7f),
        new(Samples: 0, Resolution: 0.67f, CrowdSize: 0, OutlinedCrowdSize: 0, ParticleShare: 0.4f),
    ];

    public static int LevelCount => Presets.Length;

    /// <summary>The level; one that does not exist becomes the nearest that does.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Presets.Length - 1);
    }

    public static QualityPreset Current => Presets[Level];
}
