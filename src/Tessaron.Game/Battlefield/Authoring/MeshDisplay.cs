namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>Shows a mesh's normals and tangents in an editor's view; the game never draws them.</summary>
public sealed class MeshDisplay : Component
{
    public bool showNormals = true;
    public bool showTangents = true;
    public float displayLengthScale = 1;
    public Color normalColor = new(1, 0, 0);
    public Color tangentColor = new(0, 0, 1);

    /// <summary>For an editor to call while the object is selected, with its way to draw a line in the world.</summary>
    public void OnDrawSelected(Action<Vector3, Vector3, Color> drawLine)
    {
        var filter = GetComponent<MeshFilter>();
        if (filter?.Mesh is not { } mesh)
        {
            Log.Warning(filter is null ? "Cannot find mesh filter" : "Cannot find mesh");
            return;
        }

        foreach (var corner in mesh.Triangles)
        {
            var point = Transform.ToWorldPoint(mesh.Vertices[corner].Position);
            if (showNormals)
                drawLine(point, point + InWorld(mesh.Vertices[corner].Normal), normalColor);
            if (showTangents && mesh.Tangents.Length == mesh.Vertices.Length)
                drawLine(point, point + InWorld(mesh.Tangents[corner].AsVector3()), tangentColor);
        }
    }

    private Vector3 InWorld(Vector3 direction) => Vector3.Transform(direction, Transform.Rotation) * displayLengthScale;
}
