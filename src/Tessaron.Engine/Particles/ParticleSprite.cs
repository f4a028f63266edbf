using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Particles;

/// <summary>The SVG drawing that a particle shows.</summary>
public sealed record ParticleSprite(AssetFile File) : IAsset<ParticleSprite>
{
    public static IReadOnlyList<string> Extensions { get; } = [".svg"];

    public static ParticleSprite Load(AssetFile file) => new(file);
}
