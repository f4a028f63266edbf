namespace Tessaron.Game.Combat.Markers;

/// <summary>A marker that lies flat on the ground; its geometry is one unit across.</summary>
public abstract class DiscHelper : GameHelper
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            geometry.LocalScale = new Vector3(2 * value, 0, 2 * value);
        }
    } = 1;

    public Color MarkerColor
    {
        get => Renderer.Material.Color;
        set => Renderer.Material.Color = value;
    }

    protected Renderer Renderer => field ??= geometry.Owner.GetComponent<Renderer>()!;

    /// <summary>Green for where a skill may go, red for where it may not.</summary>
    public static Color ColorFor(bool isAllowed) => isAllowed ? new Color(0, 1, 0) : new Color(1, 0, 0);

    public override void Reset()
    {
        base.Reset();
        Transform.LocalPosition = Vector3.Zero;
        geometry.LocalScale = Vector3.One;
    }
}
