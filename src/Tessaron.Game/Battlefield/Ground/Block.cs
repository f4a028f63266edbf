namespace Tessaron.Game.Battlefield.Ground;

/// <summary>One cell of ground. It snaps to the grid when it is moved, and owns its mesh so that it can be painted.</summary>
public class Block : CachedComponent
{
    public const int QuarterTurn = 90;

    public int x;
    public int z;

    /// <summary>The height as it was last given, which may lie beyond the height that the block took.</summary>
    public float floor;

    /// <summary>In quarter turns.</summary>
    public int yRot;

    /// <summary>Makes a plane write its texture coordinates to the log.</summary>
    public bool debug;

    private bool isSelectable = true;
    private Vector3 lastPosition;

    public virtual string DefaultTemplatePath => "";

    public bool Selectable
    {
        get => isSelectable;
        set
        {
            isSelectable = value;

            // A template gives its values before the component has an object.
            Owner?.HideFlags = value ? HideFlags.None : HideFlags.NotEditable;
        }
    }

    /// <summary>The atlas of the field that was enabled last; none before the first.</summary>
    protected static TexturesAtlas? Atlas => Config.field?.atlas;

    public void SetPosition(float newX, float newZ)
    {
        (x, z) = ((int)newX, (int)newZ);
        MoveTo(new Vector3((x + 0.5f) * Config.CELL_SIZE, floor, (z + 0.5f) * Config.CELL_SIZE));
    }

    public void SetFloor(float newFloor)
    {
        MoveTo(Transform.LocalPosition with { Y = Math.Clamp(newFloor, Config.MIN_FLOOR, Config.MAX_FLOOR) });
        floor = newFloor;
    }

    /// <param name="yRot">In degrees.</param>
    public virtual void SetRotation(float yRot)
    {
        Transform.LocalAngles = new Vector3(0, yRot, 0);
        this.yRot = (int)(yRot / QuarterTurn);
        StaticScenery.MarkChanged();
    }

    public void UpdateCoords()
    {
        var place = Transform.LocalPosition / Config.CELL_SIZE;
        (x, z) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
        yRot = (int)(Rotations.ToRoundedAngles(Transform.LocalRotation).Y / QuarterTurn);
    }

    public virtual void on_create() => OnFieldEnable();

    public virtual void OnFieldEnable()
    {
        CheckMesh();
        Selectable = isSelectable;
    }

    /// <summary>Takes a copy of the mesh that it shows, and the atlas's material.</summary>
    public virtual void CheckMesh()
    {
        if (meshFilter?.Mesh?.Clone() is { } copy)
        {
            copy.Name = "generated_";
            meshFilter.Mesh = copy;
        }
        DrawWith(Atlas);
    }

    /// <summary>Replaces the names of textures that the atlas lacks with its defaults.</summary>
    public virtual void CheckTextures() { }

    public virtual void UpdateTexture() { }

    /// <param name="rotation">In quarter turns.</param>
    public virtual void Paint(string texName, int rotation) { }

    public virtual void PaintSide(string texName) { }

    /// <summary>Turns a texture coordinate about a pivot, by degrees counter-clockwise.</summary>
    public virtual Vector2 RotateUv(Vector2 uv, Vector2 pivot, float angle) =>
        Vector2.Transform(uv, Matrix3x2.CreateRotation(float.DegreesToRadians(angle), pivot));

    internal void DrawWith(TexturesAtlas? atlas)
    {
        GetComponent<Renderer>()?.SharedMaterial = atlas?.atlasMaterial;
        StaticScenery.MarkChanged();
    }

    protected override void OnStart() => CheckMesh();

    protected override void OnFrame()
    {
        var position = Transform.LocalPosition;
        if (position.IsNear(lastPosition))
            return;

        lastPosition = position;
        SetPosition(CellOf(position.X), CellOf(position.Z));

        // Through a whole number, or a height just below zero would become a floor of -0, with a key of its own.
        SetFloor((int)MathF.Round(position.Y / Config.FLOOR_SIZE_STEP) * Config.FLOOR_SIZE_STEP);

        static float CellOf(float along) => MathF.Round((along - Config.CELL_SIZE / 4) / Config.CELL_SIZE);
    }

    private void MoveTo(Vector3 position)
    {
        Transform.LocalPosition = position;
        StaticScenery.MarkChanged();
    }
}
