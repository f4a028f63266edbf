/*
 * Turns a drafted file into flat lists of plans, then makes instances from them as often as asked.
 * The constructor numbers the drafts, binds their settings to those numbers and throws on what it
 * finds wrong. Build fills a new slots array for each instance, through which the bound
 * assignments reach other objects and components.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Templates;

/// <summary>A file's objects, checked and bound, so that building them looks nothing up.</summary>
internal sealed class Blueprint
{
    private readonly List<ObjectPlan> objects = [];
    private readonly List<ComponentPlan> components = [];
    private readonly int slotCount;

    public Blueprint(Outline outline)
    {
        // Every object and component has its slot before any value is bound, so that references can point forwards.
        var drafts = Drafter.Draft(outline).Children.SelectMany(Flatten).ToList();
        // Numbers run parents first: an object with two components gets 0, 1 and 2, and its first
        // child 3. The holder that Draft returns keeps -1, which marks its children as outermost.
        foreach (var draft in drafts)
        {
            draft.Slot = slotCount++;
            foreach (var component in draft.Components)
                component.Slot = slotCount++;
        }

        foreach (var draft in drafts)
        {
            objects.Add(new ObjectPlan(draft));
            components.AddRange(draft.Components.Select(component => Plan(component, draft)));
        }
    }

    public Quaternion RootRotation => objects[0].Rotation;

    /// <summary>Builds the objects with all their values, and gives the outermost ones. No hook has run yet.</summary>
    public List<SceneObject> BuildDormant(Transform? parent) => Build(parent, new object[slotCount]);

    /// <summary>
    /// Slot 0 is the first outermost object, so components on its children do not count.
    /// </summary>
    public bool RootHas(Type type) => components.Exists(plan => plan.OwnerSlot == 0 && plan.Type.IsAssignableTo(type));

    /// <summary>What the components themselves find wrong with their values.</summary>
    public List<ContentException> FindFaults()
    {
        var slots = new object[slotCount];
        var roots = Build(null, slots);
        // Asks the components of a trial instance. The list is filled at once, before the objects
        // are destroyed.
        List<ContentException> faults =
        [
            .. components.SelectMany(plan => ((Component)slots[plan.Slot]).FindFaults().Select(plan.Where.Fault)),
        ];
        roots.ForEach(root => root.DestroyNow());
        return faults;
    }

    private static IEnumerable<DraftObject> Flatten(DraftObject draft) =>
        [draft, .. draft.Children.SelectMany(Flatten)];

    private static ComponentPlan Plan(DraftComponent component, DraftObject owner)
    {
        var type = component.Type;
        // Build makes components through Activator, which needs a public constructor without
        // parameters.
        if (type.IsAbstract || type.GetConstructor([]) is null)
            throw component.Where.Fault($"A template cannot make a {type.Name}.");
        return new ComponentPlan(
            type,
            component.Slot,
            owner.Slot,
            component.Where,
            Binder.BindSettings(type, component.Settings, component.Where)
        );
    }

    private List<SceneObject> Build(Transform? parent, object[] slots)
    {
        List<SceneObject> roots = [];
        // Parents stand before their children in the list, so a parent's slot is filled by the
        // time it is read.
        foreach (var plan in objects)
        {
            var isRoot = plan.ParentSlot < 0;
            var built = plan.Build(isRoot ? parent : ((SceneObject)slots[plan.ParentSlot]).Transform);
            slots[plan.Slot] = built;
            if (isRoot)
                roots.Add(built);
        }

        foreach (var plan in components)
        {
            var component = (Component)Activator.CreateInstance(plan.Type)!;
            ((SceneObject)slots[plan.OwnerSlot]).Attach(component);
            slots[plan.Slot] = component;
        }

        // Runs after all components are in their slots, because a value may refer to one that
        // comes later.
        foreach (var plan in components)
        {
            foreach (var assign in plan.Assignments)
                assign(slots[plan.Slot], slots);
        }
        return roots;
    }

    private sealed record ComponentPlan(Type Type, int Slot, int OwnerSlot, SourceLine Where, Assignment[] Assignments);
}
