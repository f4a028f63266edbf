using Tessaron.Engine.Geometry;

namespace Tessaron.Engine.Scenes;

/// <summary>Where a scene object stands, in its parent's space and in the world's: left-handed, y up, z forward.</summary>
public sealed partial class Transform
{
    // Blocks of fields lie in the object in the order in which they are declared, after the references and the plain
    // fields, so what a move reads and writes comes first, each value beside its trail. The references that a move
    // does not read lie in a block of their own at the end, so that they do not push the rest apart: crowds of mobs
    // and the effects that follow them are moved every step, and do not fit the processor's cache.
    private Vector3 localPosition;
    private Trail<Vector3> positionTrail;
    private Quaternion localRotation = Quaternion.Identity;
    private Trail<Quaternion> rotationTrail;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private bool isStale = true;
    private Links links;

    public SceneObject Owner => links.owner;

    /// <summary>
    /// Whether <see cref="Owner"/> was destroyed, kept here too: effects that follow a mob ask it every step, and the
    /// owner lies elsewhere in memory.
    /// </summary>
    internal bool IsOwnerDestroyed { get; set; }

    /// <summary>
    /// Told of every change that may move the transform in the world. It hears a change of an ancestor as long as the
    /// transform's place was read since the last one it heard.
    /// </summary>
    public IMoveListener? MoveListener { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            positionTrail.Leave(localPosition);
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            rotationTrail.Leave(localRotation);
            localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.Matrix);
        set => LocalPosition = Parent is null ? value : Parent.ToLocalPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless a parent is both turned and scaled unevenly.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>The rotation in the world, in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From local space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
            {
                matrix = Compose(localPosition, localRotation, localScale);
                if (Parent is not null)
                    matrix *= Parent.Matrix;
                isStale = false;
            }
            return ref matrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>A point of the world in local space. At scale zero every point is the origin.</summary>
    public Vector3 ToLocalPoint(Vector3 point)
    {
        var inverse = links.inverse ??= new Inverse();
        if (isStale || !inverse.IsFresh)
        {
            inverse.IsInvertible = Matrix4x4.Invert(Matrix, out inverse.Matrix);
            inverse.IsFresh = true;
        }
        return inverse.IsInvertible ? Vector3.Transform(point, inverse.Matrix) : Vector3.Zero;
    }

    /// <summary>Turns the forward axis to a point of the world, unless that is where the object stands.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>Turns by angles in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    /// <summary>Turns by angles in degrees about the world's axes.</summary>
    public void RotateInWorld(Vector3 angles) =>
        Rotation = Quaternion.Normalize(Rotations.FromAngles(angles) * Rotation);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var composed = Matrix4x4.CreateFromQuaternion(rotation);
        composed.X *= scale.X;
        composed.Y *= scale.Y;
        composed.Z *= scale.Z;
        composed.Translation = position;
        return composed;
    }

    private void MarkStale()
    {
        MoveListener?.OnMoved(this);

        // A stale transform has only stale descendants, so moving something twice walks its subtree once. Reading a
        // place makes all its ancestors fresh again, so a listener that has read its place hears the next move.
        if (isStale)
            return;

        isStale = true;
        links.inverse?.IsFresh = false;
        foreach (var child in Children)
            child.MarkStale();
    }

    /// <summary>What a move leaves alone: the owner, the children, the inverse and the step of the last jump.</summary>
    private struct Links(SceneObject owner)
    {
        public readonly SceneObject owner = owner;
        public readonly List<Transform> children = [];

        // The inverse of the matrix, kept for as long as the matrix is: moving a child in the world asks for it. It
        // is made for the few transforms that are asked, so that the many others stay small.
        public Inverse? inverse;

        public long snappedStep;
    }

    private sealed class Inverse
    {
        public Matrix4x4 Matrix;
        public bool IsFresh;
        public bool IsInvertible;
    }
}
