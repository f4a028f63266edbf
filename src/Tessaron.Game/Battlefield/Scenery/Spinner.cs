namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Turns its object at a steady rate, in degrees a second about each axis.</summary>
public abstract class Spinner : Component
{
    public Axes space;
    public float xSpeed;
    public float ySpeed;
    public float zSpeed;

    /// <summary>Whose axes the object turns about.</summary>
    public enum Axes
    {
        World,
        Own,
    }

    protected abstract bool IsTurning { get; }

    protected override void OnFrame()
    {
        if (!IsTurning)
            return;

        var angles = new Vector3(xSpeed, ySpeed, zSpeed) * Time.Delta;
        if (space == Axes.Own)
            Transform.Rotate(angles);
        else
            Transform.RotateInWorld(angles);
    }
}
