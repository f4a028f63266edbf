using System.Collections.Concurrent;
using Tessaron.Engine.Animation;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics.Models.Text;

namespace Tessaron.Engine.Graphics.Models;

/// <summary>Shapes on movable parts, with clips, as read from text. Everything here is in game units and faces +z.</summary>
public sealed partial class Model : IAsset<Model>
{
    /// <summary>The text is written at twice the game's scale, which keeps its numbers short.</summary>
    public const float GameUnitsPerUnit = 0.5f;

    /// <summary>As many parts as one draw call can move.</summary>
    public const int MostParts = 32;

    private const string Folder = "Models/";

    private readonly Palette defaults = Palette.Default;

    // Models are posed on several threads at once, and each binds a clip's tracks the first time that it plays it.
    private readonly ConcurrentDictionary<AnimationClip, (Track Track, int Part, bool IsLeft)[]> boundTracks = [];

    private Model(AssetFile file)
    {
        Name = file.Name;
        Blueprint = new ModelReader(defaults).Read(file);
        Parts = Blueprint.Parts.ConvertAll(part => part with { Pivot = part.Pivot * Scale });
        var toGame = Matrix4x4.CreateScale(Scale);
        var boxes = Blueprint.Pieces.ConvertAll(piece => piece.Form.Bounds.Transformed(piece.Placement * toGame));
        Bounds = boxes.Count == 0 ? default : boxes.Aggregate((all, box) => all.Including(box.Min).Including(box.Max));
    }

    public static IReadOnlyList<string> Extensions { get; } = [".model"];

    public string Name { get; }

    /// <summary>The root first, and every part after its parent.</summary>
    public IReadOnlyList<Part> Parts { get; }

    public Stance Stance => Blueprint.Stance;

    /// <summary>Roughly the box that it fills at rest, known without building a mesh.</summary>
    public Bounds Bounds { get; }

    public IEnumerable<AnimationClip> Clips => Blueprint.Clips.Values;

    /// <summary>False for a file of clips or settings that only serves other models.</summary>
    public bool HasShapes => Blueprint.Pieces.Count > 0;

    /// <summary>Game units to one unit of its text.</summary>
    internal float Scale => GameUnitsPerUnit * Blueprint.Size;

    internal Blueprint Blueprint { get; }

    public static Model Load(AssetFile file) => new(file);

    /// <summary>The file of the model of a bare name, in whichever folder under "Models" it lies.</summary>
    public static AssetFile? Locate(string name)
    {
        var ending = $"/{name}{Extensions[0]}";
        foreach (var source in Runtime.Current.Assets.Sources)
        {
            var matches = source.Files.Where(file =>
                file.EndsWith(ending, StringComparison.Ordinal) && file.StartsWith(Folder, StringComparison.Ordinal)
            );
            if (matches.Min(StringComparer.Ordinal) is { } fileName)
                return new AssetFile(source, fileName);
        }
        return null;
    }

    /// <summary>The model of a bare name, or none when it is missing or broken. A broken one is logged.</summary>
    public static Model? Find(string name) => Locate(name) is { } file ? Resources.Find<Model>(file.Path) : null;

    public AnimationClip? FindClip(string name) => Blueprint.Clips.GetValueOrDefault(name);

    /// <summary>The index of the first part of a name, or -1.</summary>
    public int IndexOfPart(string name) => Blueprint.Parts.FindIndex(part => part.Name == name);

    /// <summary>Each track of a clip, with each of this model's parts that it moves.</summary>
    internal (Track Track, int Part, bool IsLeft)[] TracksOf(AnimationClip clip) =>
        boundTracks.GetOrAdd(clip, static (clip, model) => model.Bind(clip), this);

    private (Track, int, bool)[] Bind(AnimationClip clip) =>
        [
            .. from track in clip.Tracks
            from part in Parts.Index()
            where part.Item.Name == track.Part && (track.IsLeft ?? part.Item.IsMirrored) == part.Item.IsMirrored
            select (track, part.Index, part.Item.IsMirrored),
        ];
}
