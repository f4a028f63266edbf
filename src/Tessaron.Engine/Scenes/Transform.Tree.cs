using System.Runtime.InteropServices;

namespace Tessaron.Engine.Scenes;

public sealed partial class Transform
{
    internal Transform(SceneObject owner, Transform? parent)
    {
        links = new(owner);
        Parent = parent;
        Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy them before a loop that adds, moves or destroys any at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(links.children);

    public int ChildCount => links.children.Count;

    private List<Transform> Siblings => Parent?.links.children ?? Runtime.Current.World.Roots;

    public Transform GetChild(int index) => links.children[index];

    /// <summary>The child of a name, or the descendant at a path such as "Frame/Title".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in links.children)
        {
            if (name.SequenceEqual(child.Owner.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Whether this is the given transform or stands anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of another transform, keeping its pose in the world or else its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.IsDestroyed)
            return;
        if (parent is not null && (parent.Owner.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Owner} cannot stand under {parent.Owner}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.Scale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }
        Snap();
        Owner.RefreshActivity();
    }

    public void MoveToLastSibling()
    {
        if (Siblings.Remove(this))
            Siblings.Add(this);
    }

    internal void Detach() => Siblings.Remove(this);
}
