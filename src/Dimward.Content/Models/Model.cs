using Dimward.Content.Models.Sculpting;

namespace Dimward.Content.Models;

/// <summary>All of a model's triangles that share a material.</summary>
public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>A shape that never changes: one mesh for each material, and the boxes that make it solid.</summary>
public sealed class Model(IReadOnlyList<ModelPart> parts, IReadOnlyList<Extent> solids)
{
    private const float FurnitureGrimeHeight = 0.7f;

    public IReadOnlyList<ModelPart> Parts => parts;

    /// <summary>The boxes that stop the player; none for a thing that he walks through or over.</summary>
    public IReadOnlyList<Extent> Solids => solids;

    public Extent Extent { get; } = parts.Aggregate(Extent.Empty, (box, part) => box.Including(part.Mesh.Extent));

    /// <summary>The height of the top of its first solid box, which is where things are put down on it.</summary>
    public float Top => solids.Count > 0 ? solids[0].Max.Y : Extent.Max.Y;

    public static Model Build(Action<Sculptor> sculpt)
    {
        var sculptor = new Sculptor();
        sculpt(sculptor);
        return sculptor.Finish();
    }

    /// <summary>A model that is built on first use and kept in <paramref name="slot"/>.</summary>
    public static Model Shared(ref Model? slot, Action<Sculptor> sculpt) => Once.Make(ref slot, sculpt, Build);

    /// <summary>A <see cref="Shared"/> model that stands on the floor, and is darker towards it.</summary>
    public static Model Standing(ref Model? slot, Action<Sculptor> sculpt) =>
        Once.Make(ref slot, sculpt, recipe => Build(m => recipe(m.Grime(FurnitureGrimeHeight))));

    /// <summary>Gives an object the model's looks.</summary>
    public SceneObject ShowOn(SceneObject target, bool isStatic = false)
    {
        foreach (var (mesh, material) in parts)
            target.Add(new Visual { Mesh = mesh, Material = material, IsStatic = isStatic, CastsShadow = material.Glow == Colour.Black });

        return target;
    }

    /// <summary>Gives an object a box collider for each of the model's solids.</summary>
    public SceneObject MakeSolid(SceneObject target)
    {
        foreach (var box in solids)
            target.Add(new Collider { Shape = Shape.Box(box.Size, box.Centre) });

        return target;
    }

    /// <summary>A new object with the model's looks and colliders.</summary>
    public SceneObject ToObject(string name, bool isStatic = false) => MakeSolid(ShowOn(new SceneObject(name), isStatic));

    /// <summary>The same shape all in another material, such as a bulb gone dead.</summary>
    public Model In(Material material) => new([.. parts.Select(part => part with { Material = material })], solids);
}
