namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>Copies its mesh's vertices to where an inspector can list them.</summary>
public sealed class ShowVert : Component
{
    public Mesh? mesh;
    public Vector3[] vertices = [];

    protected override void OnStart()
    {
        mesh = GetComponent<MeshFilter>()?.Mesh;
        vertices = mesh?.GetPositions() ?? [];
    }
}
