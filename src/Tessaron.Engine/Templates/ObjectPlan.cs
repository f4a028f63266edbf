/*
 * Parses the settings of one draft in its constructor, so that Build just creates the object and
 * copies ready values into it. Slots must be numbered before that, since the constructor reads
 * those of the draft and its parent.
 */
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Templates;

/// <summary>What a template says of a scene object itself, its components aside.</summary>
internal sealed class ObjectPlan
{
    private readonly string name;
    private readonly string tag = "";
    private readonly int layer;
    private readonly bool isActive = true;
    private readonly Vector3 position;
    private readonly Vector3 scale = Vector3.One;

    public ObjectPlan(DraftObject draft)
    {
        (name, Slot, ParentSlot) = (draft.Name, draft.Slot, draft.Parent!.Slot);
        // Taken in order, so a setting of the using file replaces that of its base. Keys must
        // match in case, unlike the fields of components.
        foreach (var (where, key, value) in draft.Settings)
        {
            switch (key)
            {
                case "at":
                    // Two numbers leave z at 0: at=1,2 gives (1, 2, 0).
                    position = IsPair(value)
                        ? new Vector3(Scalars.Parse<Vector2>(value), 0)
                        : Scalars.Parse<Vector3>(value);
                    break;
                case "rot":
                    Rotation = Scalars.Parse<Quaternion>(value);
                    break;
                case "scale":
                    // Here z becomes 1, so scale=2,3 gives (2, 3, 1) and does not flatten the
                    // object.
                    scale = IsPair(value)
                        ? new Vector3(Scalars.Parse<Vector2>(value), 1)
                        : Scalars.Parse<Vector3>(value);
                    break;
                case "active":
                    isActive = Scalars.Parse<bool>(value);
                    break;
                case "tag":
                    tag = Scalars.Parse<string>(value);
                    break;
                case "layer":
                    layer = Layers.Named(Scalars.Parse<string>(value));
                    break;
                default:
                    throw where.Fault($"An object has no \"{key}\", only at, rot, scale, active, tag and layer.");
            }
        }
    }

    public int Slot { get; }

    /// <summary>
    /// Negative for an outermost object, whose parent is the holder without a slot.
    /// </summary>
    public int ParentSlot { get; }

    public Quaternion Rotation { get; } = Quaternion.Identity;

    public SceneObject Build(Transform? parent)
    {
        var built = new SceneObject(name, parent, isActive) { Tag = tag, Layer = layer };
        built.Transform.LocalPosition = position;
        built.Transform.LocalRotation = Rotation;
        built.Transform.LocalScale = scale;
        return built;
    }

    /// <summary>
    /// One comma separates two numbers. A list or record is not an Atom, so it goes to the Vector3
    /// parser.
    /// </summary>
    private static bool IsPair(Value value) => value is Atom atom && atom.Text.AsSpan().Count(',') == 1;
}
