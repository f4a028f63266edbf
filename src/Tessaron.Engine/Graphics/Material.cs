using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Graphics;

/// <summary>How a mesh's surface is drawn; docs/models.md describes its text.</summary>
public sealed class Material : IAsset<Material>
{
    /// <summary>The float that scales the brightness of an unlit surface, and of whatever glows on a lit one.</summary>
    public const string Intensity = "_Intensity";

    private Dictionary<string, float> floats = new() { [Intensity] = 1 };

    public static IReadOnlyList<string> Extensions { get; } = [".material"];

    public string Name { get; init; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blending Blending { get; set; }
    public bool IsLit { get; set; } = true;

    /// <summary>Above 0, the surface lies on the ground and shows through bumps up to about this high.</summary>
    public float DecalLift { get; set; }

    public static Material Load(AssetFile file)
    {
        var material = new Material { Name = file.Name };
        foreach (var line in Statement.Split(file))
        {
            material.ReadLine(line);
            line.ExpectEnd();
        }
        return material;
    }

    /// <summary>A named number; one that was never set is 0.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new(floats);
        return copy;
    }

    private void ReadLine(Statement line)
    {
        switch (line.Word("a keyword"))
        {
            case "color":
                Color = line.Color();
                break;
            case "texture":
                Texture = Resources.Require<Texture>(line.Word("a path"), line.Where);
                break;
            case "tiles":
                TextureScale = line.Numbers(2).AsVector2();
                break;
            case "blend":
                Blending = line.Choice<Blending>();
                break;
            case "unlit":
                IsLit = false;
                break;
            case "decal":
                DecalLift = line.Positive();
                break;
            case "float":
                SetFloat(line.Word("a name"), line.Number());
                break;
            case var keyword:
                throw line.Error($"'{keyword}' is not a keyword of a material.");
        }
    }
}
