/*
 * Shows the shared content in two ways: a furnished ward with a row of icons, and numbered pages
 * of exhibits. Shared finds the content by reflection and hands back named factories, Models adds
 * samples that need arguments, and Scenes cuts the list, with the material swatches after it, into
 * pages. A model is made only when its page is built, by Exhibit, which scales it to fit its cell.
 */
using System.Reflection;
using Dimward.Content.Models;
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.TestRooms.Rooms;

/// <summary>Every model and material, each brought to one size and labelled, on the pages Gallery1, Gallery2 and so on.</summary>
public sealed class Gallery : TestRoom
{
    /// <summary>
    /// A page holds 5 x 4 = 20 exhibits in cells 1 m wide. Rows also sets the field of view in
    /// Exhibit.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 4;

    /// <summary>Every shared model, and a sample of each kind that is made to measure.</summary>
    public static IEnumerable<(string Name, Func<Model> Make)> Models =>
    [
        .. Shared<Model>(),
        .. Shared<LampModel>()
        .Select(lamp => (lamp.Name, (Func<Model>)(() => Model.Build(m => m.Add(lamp.Make().Body).Add(lamp.Make().Glow))))),
        ("Signs.Plaque", () => Signs.Plaque("PHARMACY", "АПТЕКА")),
        ("Signs.Warning", () => Signs.Warning("LIVE STEAM")),
        ("Signs.Scrawl", () => Signs.Scrawl("HE HEARS YOU RUN", "ОН СЛЫШИТ")),
        ("Pipes.Run", () => Pipes.Run(3)),
        ("Pipes.Riser", () => Pipes.Riser(3)),
    ];

    /// <summary>
    /// With 45 exhibits there would be Gallery1 and Gallery2 with 20 each and Gallery3 with 5. A
    /// new model or material moves the later ones along, so an exhibit's page number is not fixed.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
    [
        .. base.Scenes,
        .. Models.Concat(Shared<Material>().Select(swatch => (swatch.Name, (Func<Model>)(() => Swatch(swatch.Make())))))
            .Chunk(Columns * Rows).Select((page, index) => new Scene($"Gallery{index + 1}", root => Exhibit(root, page))),
    ];

    /// <summary>
    /// Looks through the public types in the namespaces of Model and Materials for public static
    /// properties declared as exactly T; one declared as a subclass is passed over. Types come in
    /// order of name. The getter becomes a delegate, so nothing is read until it is called.
    /// </summary>
    public static IEnumerable<(string Name, Func<T> Make)> Shared<T>() =>
        from type in typeof(Model).Assembly.GetExportedTypes()
        where type.Namespace == typeof(Model).Namespace || type.Namespace == typeof(Materials).Namespace
        orderby type.Name
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(T)
        select ($"{type.Name}.{property.Name}", property.GetMethod!.CreateDelegate<Func<T>>());

    /// <summary>The icons, and the corner of a ward as the player would find it.</summary>
    public override void Build(SceneObject root)
    {
        // The ward is one static model, so parts that belong together repeat an offset by hand:
        // the wardrobe and its door, and the pendant's body, glow and bulb. Move them together.
        root.AddChild(Model.Build(m => m
            .Use(Materials.CheckerTile).Block(new(-4, -1, -3), new(4, 0, 5))
            .Use(Materials.CeilingPlaster).Block(new(-4, 3, -3), new(4, 4, 5))
            .Use(Materials.WhiteTile).Block(new(-4, 0, -3), new(4, 1.5f, -2))
            .Use(Materials.GreenPaint).Block(new(-4, 1.5f, -3), new(4, 3, -2))
            .Use(Materials.Wallpaper).Block(new(-4, 0, -2), new(-3, 3, 5))
            .Add(HidingPlaces.Bed, new(1.6f, 0, -0.9f)).Add(Furniture.BedsideTable, new(0.7f, 0, -1.75f))
            .Add(Decor.Radiator, new(-0.6f, 0, -1.88f))
            .Add(Decor.BarredWindow, new(-0.6f, 1.85f, -2)).Add(Decor.Curtains, new(-0.6f, 1.85f, -2))
            .Add(Decals.Damp, new(1.6f, 2.2f, -2))
            .Add(Seats.Wheelchair, new(-0.9f, 0, 0), new(0, 40, 0)).Add(HidingPlaces.Wardrobe, new(-2.2f, 0, -1.55f))
            .Add(HidingPlaces.WardrobeDoor, HidingPlaces.WardrobeHinge + new Vector3(-2.2f, 0, -1.55f))
            .Add(Clutter.Papers, new(0.3f, 0, 0))
            .Add(Lamps.Pendant.Body, new(0.8f, 3, 0)).Add(Lamps.Pendant.Glow, new(0.8f, 3, 0))).ToObject("Ward", isStatic: true));
        root.Bulb(new Vector3(0.8f, 3, 0) + Lamps.Pendant.LightPosition);
        root.Eye(new(0.6f, 1.65f, 2.6f), lookingAt: new(-0.6f, 1.1f, -2)).Owner.Torch(new(0.2f, -0.2f, 0));

        var sheet = root.AddChild("Icons").With(new Sheet());
        // Icons of 96 stand 100 apart, which leaves a gap of 4; the third starts at 200.
        foreach (var (index, icon) in Shared<Texture>().Index())
            sheet.AddChild(icon.Name)
                .With(Area.Pinned(Alignment.TopLeft, new(96), new(index * 100, 0)), new Picture { Texture = icon.Make() });
    }

    private static Model Swatch(Material material)
    {
        // Shows a texture at its natural scale; a material without one gets the size of a texture
        // 256 wide.
        var side = (material.Texture?.Width ?? 256) / Sculptor.TexelsPerMetre;
        return Model.Build(m => m.Use(material).Picture(default, side, side));
    }

    private static void Exhibit(SceneObject root, (string Name, Func<Model> Make)[] page)
    {
        const float Distance = 8;
        root.Add(new Gloom { Ambient = Colour.Hex(0x606268), FogDensity = 0 });
        root.AddChild(Model.Build(m => m.Use(Materials.Glowing(0x34383C)).Picture(new(0, 0, -1), 12, 8)).ToObject("Backdrop"));
        // The angle is chosen so that the four rows just fill the height at the exhibits' depth: 2
        // x atan(2 / 8) is about 28 degrees. A change to Distance or Rows carries through.
        root.Eye(new(0, 0, Distance), lookingAt: default).FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Rows / 2f / Distance));
        root.AddChild("Sun", new(4, 7, 9)).Add(new Lamp { Range = 100, Intensity = 30 });
        foreach (var (index, (name, make)) in page.Index())
        {
            // The grid is centred on the origin. The eye looks towards -Z and so has +X on its
            // left: exhibit 0 at (2, 1.5) is top left, and exhibit 7 lands at (0, 0.5).
            var (model, place) = (make(), new Vector3((Columns - 1) / 2f - index % Columns, (Rows - 1) / 2f - index / Columns, 0));
            var size = model.Extent.Size;
            // Flat pictures are seen face on. Solid things are turned by 28 degrees and tipped by
            // 16, or by 50 when they are low for their depth, such as 0.3 high and 1 deep, so that
            // their top shows.
            var turn = size.Z == 0 ? Quaternion.Identity : Quaternion.FromEuler(size.Y < size.Z * 0.35f ? 50 : 16, 0, 0)
                * Quaternion.FromYaw(28);
            // Measured after the turn, since that changes the outline. The larger side is brought
            // to 0.9 of the cell: 1.8 wide and 0.6 high gives a scale of 0.5. Taking off the
            // scaled centre below puts the middle of the model, not its origin, on its place.
            var seen = model.Extent.Through(Matrix4x4.CreateFromQuaternion(turn));
            var scale = 0.9f / MathF.Max(seen.Size.X, seen.Size.Y);
            var stand = root.AddChild(model.ToObject(name));
            (stand.LocalPosition, stand.LocalRotation, stand.LocalScale) = (place - seen.Centre * scale, turn, new Vector3(scale));

            // The label gives the name and the number of triangles, three indices to each.
            var label = root.AddChild(Signs.Plaque($"{name} {model.Parts.Sum(part => part.Mesh.Indices.Length) / 3}").ToObject("Label"));
            (label.LocalPosition, label.LocalScale) = (place + new Vector3(0, -0.47f, 0), new Vector3(0.5f));
        }
    }
}
