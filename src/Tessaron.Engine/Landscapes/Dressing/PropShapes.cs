/*
 * Finds the models that a plan and its region name, and builds and keeps their meshes. The
 * constructor gathers the names, fails on one that has no model, and builds the first variant of
 * each in parallel; other variants are built when Mesh is first asked for them. Extent and
 * Footprints measure that first variant, so sizes do not depend on which variant is placed.
 */
using System.Collections.Concurrent;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;

namespace Tessaron.Engine.Landscapes.Dressing;

/// <summary>The meshes of the models that one landscape uses, in its region's colours.</summary>
public sealed class PropShapes
{
    /// <summary>How many randomly different builds of a strewn model there are.</summary>
    public const int Variants = 3;

    private readonly GroundPlan plan;
    private readonly Palette palette;
    private readonly Dictionary<string, Model> models;
    /// <summary>
    /// Threads that ask for the same mesh at once may each make a Lazy, but only the stored one is
    /// run, so a mesh is built once.
    /// </summary>
    private readonly ConcurrentDictionary<(string, int), Lazy<Mesh>> meshes = [];

    public PropShapes(Region region, GroundPlan plan)
    {
        (this.plan, palette) = (plan, region.Palette);
        string[] names =
        [
            .. plan.Props.Select(prop => prop.Model),
            .. plan.Gates.Select(region.ModelOf),
            .. region.Bridge.Select(piece => piece.Model),
            .. region.Cliffs.SelectMany(course => course.Models),
            .. region.Scatter.SelectMany(rule => rule.Models),
        ];
        models = names
            .Distinct()
            .ToDictionary(
                name => name,
                name => Model.Find(name) ?? throw new ArgumentException($"There is no model '{name}'.", nameof(plan))
            );
        // Has to follow the filling of the models, which Mesh looks up.
        Parallel.ForEach(models.Keys, name => Mesh(name, 0));
    }

    public Mesh Mesh(string model, int variant) =>
        meshes.GetOrAdd((model, variant), _ => new(() => models[model].GetMesh(Detail.Battle, palette, variant))).Value;

    /// <summary>A model's radius and its height.</summary>
    public Vector2 Extent(string model)
    {
        var mesh = Mesh(model, 0);
        var across = mesh.Max - mesh.Min;
        // A quarter of width plus depth is the mean of the two half-widths: 2 by 4 gives 1.5. The
        // height counts from the model's zero and not from its lowest point.
        return new((across.X + across.Z) / 4, mesh.Max.Y);
    }

    /// <summary>The ground that the plan's own props and gates take.</summary>
    public List<Clearing> Footprints(Region region) =>
        [
            .. plan.Props.Select(prop => new Clearing(prop.Position, Extent(prop.Model).X * prop.Size)),
            .. plan.Gates.Select(gate => new Clearing(gate.Position, Extent(region.ModelOf(gate)).X * 1.3f)),
        ];
}
