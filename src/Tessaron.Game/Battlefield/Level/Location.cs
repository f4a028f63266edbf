namespace Tessaron.Game.Battlefield.Level;

/// <summary>A level's battlefield: its paths, sites, waves and goals, rebuilt from the data that its scene carries.</summary>
public sealed partial class Location : Component
{
    public const string GROUND_TAG = "Ground";

    /// <summary>The layer of the ground and the track pairs, which aiming and zooming cast rays against.</summary>
    public const string FieldLayer = "Field";

    /// <summary>Just below the tracks, so that a ray meets a road before the ground under it.</summary>
    public const float GroundDepth = -0.01f;

    private static readonly Color AmbientLight = new(0.38f, 0.38f, 0.38f);

    public readonly List<Waypoint> waypointList = [];
    public readonly List<TrackPair> trackPairList = [];
    public readonly List<ConstructionSite> constructionSiteList = [];
    public readonly List<Wave> waveList = [];
    public readonly List<Sealing> sealingList = [];
    public readonly List<ResourceField> resourceFieldList = [];
    public WinController winController = new();
    public LevelController? levelController;
    public FXController? fXController;

    /// <summary>The stored <see cref="LocationData"/>. The rebuild reads it once and lets it go.</summary>
    public byte[]? locationDataArray;

    /// <summary>In cells, whose centres lie on whole numbers from 0.</summary>
    public int width = 20,
        height = 15;
    public BoxCollider? groundCollider;

    /// <summary>How a scene gives <see cref="locationDataArray"/>: by naming the file that holds the bytes.</summary>
    public TextAsset? Data
    {
        set => locationDataArray = value?.Bytes;
    }

    public int Width
    {
        get => width;
        set => Resize(value, height);
    }

    public int Height
    {
        get => height;
        set => Resize(width, value);
    }

    public bool HaveActiveResourceField() => CountOccupiedFields() > 0;

    public bool HaveAllResourceFields() => CountOccupiedFields() == resourceFieldList.Count;

    public int CountOccupiedFields()
    {
        var count = 0;
        foreach (var field in resourceFieldList)
            count += field.State ? 1 : 0;
        return count;
    }

    public void RecalculateGroundCollider()
    {
        groundCollider = GetComponent<BoxCollider>() ?? Owner.AddComponent<BoxCollider>();
        groundCollider.Center = new Vector3((width - 1) / 2f, GroundDepth, (height - 1) / 2f);
        groundCollider.Size = new Vector3(width, 0, height);
    }

    public void Destroy() => GlobalManager.currentLocation = null;

    protected override void OnWake()
    {
        GlobalManager.currentLocation = this;
        RecalculateGroundCollider();
        LocationFromData();
        Lighting.Ambient = AmbientLight;
    }

    private void Resize(int newWidth, int newHeight)
    {
        if ((newWidth, newHeight) == (width, height))
            return;
        (width, height) = (Math.Abs(newWidth), Math.Abs(newHeight));
        RecalculateGroundCollider();
    }
}
