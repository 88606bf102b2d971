/*
 * Makes storage furniture already filled with its contents, from drawers of paper to rows of books
 * and bottles. Each property sends a recipe and its backing field to Model, and the Sculptor in
 * the recipe keeps its material until the next Use. Books and bottles are placed by loops that
 * draw sizes, colours and gaps from a Dice with a fixed seed, so a shelf looks irregular but comes
 * out the same each time. Stock fills bottle shelves for two of the cabinets, which must give it
 * the heights of their shelf tops.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Shelves and cupboards, with what was left in them.</summary>
public static class Cabinets
{
    /// <summary>
    /// Cover tints for the books. The dice pick from the list, so adding or reordering entries
    /// recolours the shelf.
    /// </summary>
    private static readonly int[] Bindings = [0xA86454, 0x708C74, 0x70809C, 0xB89870, 0x8C705C, 0xD0C4A8];
    private static readonly int[] Glazes = [0x7C4420, 0x4C6C44, 0xE8E4D4, 0x3C5480, 0x94602C];

    public static Model FilingCabinet => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Green).Box(new(0, 0.67f, 0), new(0.48f, 1.34f, 0.6f), 0.012f).Solid();
        for (var i = 0; i < 4; i++)
        {
            // Drawer 2, the third from the floor at 0.21 + 2 × 0.315 = 0.84 m, has its front 14 cm
            // further out than the others.
            var (y, z) = (0.21f + i * 0.315f, i == 2 ? 0.46f : 0.32f);
            m.Use(Materials.Enamel, 0x74927A).Box(new(0, y, z - 0.015f), new(0.42f, 0.29f, 0.03f), 0.008f)
                .Use(Materials.Steel).Handle(new(-0.07f, y - 0.03f, z), new(0.07f, y - 0.03f, z))
                .Printed(Print.Label, new(0, y + 0.07f, z + 0.002f), 0.1f, 0.055f);
        }

        // The body of the open drawer, filling the space between the cabinet and the front that
        // was moved out. The sheets rise 6 mm with each step back, so they show as a staggered
        // row. Both follow drawer 2 and have to move with it.
        m.Use(Materials.Enamel, Paints.Green).Box(new(0, 0.8f, 0.36f), new(0.4f, 0.18f, 0.14f))
            .Use(Materials.Paper).Row(4, new(0.004f, 0.006f, -0.03f), () => m.Box(new(0, 0.9f, 0.41f), new(0.34f, 0.12f, 0.01f)));
    });

    public static Model Bookshelf => Model.Standing(ref field, m =>
    {
        var dice = new Dice(5);
        m.Use(Materials.DarkWood).Carcass(new(0, 1, 0), new(1.1f, 2, 0.34f), 0.035f)
            .Plank(new(0, 2.02f, 0.005f), new(1.16f, 0.05f, 0.37f), 0.015f).Solid();
        for (var shelf = 0; shelf < 5; shelf++)
        {
            // The upper face of the shelf, on which the books stand. Shelves are 0.38 m apart and
            // 0.05 m thick, which leaves 0.33 m for books of up to 0.3 m.
            var y = 0.09f + shelf * 0.38f;
            m.Use(Materials.DarkWood).Plank(new(0, y - 0.025f, 0), new(1.03f, 0.05f, 0.32f));
            // The step is the gap after a book: 2 mm as a rule, 16 cm about one time in seven, as
            // if some had been taken. The last book may start just short of 0.42 and be 0.085
            // wide, ending at 0.505, within the side wall at 0.515.
            for (var x = -0.5f; x < 0.42f; x += dice.Below(7) == 0 ? 0.16f : 0.002f)
            {
                var size = new Vector3(dice.Between(0.045f, 0.085f), dice.Between(0.21f, 0.3f), dice.Between(0.2f, 0.25f));
                var (centre, binding) = (new Vector3(x + size.X / 2, y + size.Y / 2, 0), dice.Pick(Bindings));
                // The spine is a print 2 mm ahead of the box, tinted like the cover so the two
                // match.
                m.Use(Materials.Paper, binding).Box(centre, size)
                    .Printed(Print.Spine, centre with { Z = size.Z / 2 + 0.002f }, size.X, size.Y, binding);
                // Moves past the book itself; the loop header then adds the gap. Without this the
                // books would stand inside one another.
                x += size.X;
            }
        }
    });

    /// <summary>A glazed cabinet on legs, 0.9 by 1.8 m.</summary>
    public static Model MedicineCabinet => Model.Standing(ref field, m =>
    {
        // The upper half is an open carcass, so its shelves show, while the lower half is a closed
        // box.
        m.Use(Materials.Enamel).Carcass(new(0, 1.3f, 0), new(0.9f, 1, 0.38f), 0.025f).Box(new(0, 0.5f, 0), new(0.9f, 0.6f, 0.38f))
            .Legs(0.4f, 0.15f, 0.2f, 0.02f).Solid()
            .Row(2, new(0, 0.31f, 0), () => m.Box(new(0, 1.13f, 0), new(0.85f, 0.015f, 0.32f)))
            .BothSides(() => m.Frame(new(0.22f, 1.3f, 0.195f), new(0.435f, 0.96f, 0.02f), 0.035f)
                .Box(new(0.22f, 0.5f, 0.195f), new(0.425f, 0.54f, 0.02f), 0.008f));
        m.Use(Materials.Steel).BothSides(() => m.Knob(new(0.04f, 0.68f, 0.2f)).Knob(new(0.022f, 1.2f, 0.2f), 0.012f));
        m.Printed(Print.RedCross, new(0.22f, 0.52f, 0.207f), 0.18f, 0.18f)
            .Use(Materials.Glass).Picture(new(0.22f, 1.3f, 0.195f), 0.38f, 0.9f);
        // The heights are the carcass floor at 0.8 + 0.025 and the tops of the two thin shelves,
        // 1.13 and 1.44 plus half their thickness.
        Stock(m, new Dice(2), 0.78f, 0.825f, 1.138f, 1.448f);
    });

    /// <summary>Open pharmacy shelves, 1.3 by 2 m.</summary>
    public static Model BottleShelves => Model.Standing(ref field, m =>
    {
        m.Use(Materials.PaintedWood, Paints.Cream).Carcass(new(0, 1, 0), new(1.3f, 2, 0.34f), 0.03f).Solid()
            .Row(4, new(0, 0.35f, 0), () => m.Plank(new(0, 0.585f, 0), new(1.24f, 0.03f, 0.32f)))
            .Row(2, new(0, 0.26f, 0), () =>
                m.Row(3, new(0.41f, 0, 0), () => m.Box(new(-0.41f, 0.17f, 0.02f), new(0.395f, 0.245f, 0.32f))));
        // Repeats the row steps of the six drawers above, so that a knob lands in the middle of
        // each; change both together.
        m.Use(Materials.Brass)
            .Row(2, new(0, 0.26f, 0), () => m.Row(3, new(0.41f, 0, 0), () => m.Rivet(new(-0.41f, 0.17f, 0.18f), 0.022f)));
        // These are the tops of the four planks: 0.585 + 0.015 = 0.6, then 0.35 m more each time.
        Stock(m, new Dice(7), 1.16f, 0.6f, 0.95f, 1.3f, 1.65f);
    });

    /// <summary>The top of the shelf of <see cref="MetalShelving"/> whose middle is left free.</summary>
    public const float FreeShelf = 1.05f;

    /// <summary>How far the front edge of a shelf of <see cref="MetalShelving"/> lies ahead of its middle.</summary>
    public const float ShelfFront = 0.24f;

    /// <summary>Steel racking, 1.5 by 2 by 0.5 m. The middle of the shelf at 1.05 m is left free.</summary>
    public static Model MetalShelving => Model.Standing(ref field, m =>
    {
        // Solid only where its posts and shelves are: through its open ends what lies on the shelves is seen, and aimed at.
        m.Use(Materials.Enamel, Paints.Grey)
            .FourCorners(() => m.Box(new(0.73f, 1, 0.23f), new(0.04f, 2, 0.04f)).Solid(new(0.73f, 1, 0.23f), new(0.04f, 2, 0.04f)))
            .BothSides(() => m.Beam(new(-0.72f, 0.2f, -0.24f), new(0.72f, 1.9f, -0.24f), 0.006f, 0.03f));
        // The tops come out at 0.15, 0.6, 1.05, 1.5 and 1.95 m. The third is FreeShelf, and half
        // the depth of 0.48 is ShelfFront, so those constants depend on these numbers.
        m.Row(5, new(0, 0.45f, 0), () =>
            m.Box(new(0, 0.13f, 0), new(1.46f, 0.04f, 0.48f)).Solid(new(0, 0.13f, 0), new(1.46f, 0.04f, 0.48f)));
        m.Add(Clutter.Carton, new(-0.4f, 0.15f, 0), new(0, 5, 0)).Add(Clutter.Carton, new(0.35f, 0.6f, 0), new(0, -8, 0))
            .Add(Clutter.Carton, new(-0.3f, 1.5f, 0));
        // The tin at 1.05 m stands at the far end, from x = 0.5 outwards, to keep the middle of
        // that shelf clear.
        m.Use(Materials.Rust).Tin(new(0.4f, 0.15f, 0.05f), 0.14f, 0.3f).Tin(new(0.58f, 1.05f, 0), 0.08f, 0.18f)
            .Use(Materials.Enamel, Paints.Blue).Row(3, new(0.19f, 0, 0.03f), () => m.Tin(new(-0.56f, 0.6f, 0), 0.08f, 0.2f))
            .Tint(Paints.Red).Row(2, new(0.17f, 0, -0.05f), () => m.Bottle(new(0.3f, 1.5f, 0.08f), 0.06f, 0.3f));
    });

    /// <summary>Three steel lockers, one of them ajar.</summary>
    public static Model Lockers => Model.Standing(ref field, m =>
    {
        // The dark picture lies 2 mm ahead of the closed box and just behind the doors, so the gap
        // beside the open door looks like an empty inside.
        m.Use(Materials.Enamel, 0x5C7484).Box(new(0, 0.95f, 0), new(1.2f, 1.9f, 0.48f)).Solid()
            .Tint(Paints.Hollow).Picture(new(0, 0.98f, 0.242f), 1.14f, 1.74f);
        for (var i = 0; i < 3; i++)
        {
            // A door's origin is its left edge, so the turn of the middle one swings it as if on a
            // hinge. Doors are 0.37 m wide at a spacing of 0.39, which leaves gaps of 2 cm.
            m.At(new(-0.575f + i * 0.39f, 0.98f, 0.252f), new(0, i == 1 ? -22 : 0, 0), () => m
                .Use(Materials.Enamel, Paints.Blue).Box(new(0.185f, 0, 0), new(0.37f, 1.74f, 0.018f), 0.006f)
                .Use(Materials.Steel).Handle(new(0.32f, -0.06f, 0), new(0.32f, 0.08f, 0))
                .Printed(Print.Label, new(0.185f, 0.42f, 0.011f), 0.1f, 0.06f)
                .Row(2, new(0, 1.3f, 0), () => m.Printed(Print.Vents, new(0.185f, -0.65f, 0.011f), 0.22f, 0.2f, 0xA8CCE4)));
        }
    });

    /// <summary>
    /// Sets bottles along each given height, centred on x = 0. The width must fit between the side
    /// walls; for 0.78 a bottle may stand from -0.34 to just under 0.36.
    /// </summary>
    private static void Stock(Sculptor m, Dice dice, float width, params float[] shelves)
    {
        foreach (var y in shelves)
        {
            // The smallest step, 0.1 m, exceeds the widest bottle's 0.096 m, so neighbours do not
            // touch.
            for (var x = 0.05f - width / 2; x < width / 2 - 0.03f; x += dice.Between(0.1f, 0.2f))
            {
                var (foot, radius, height) = (new Vector3(x, y, dice.Between(0, 0.09f)), dice.Between(0.03f, 0.048f),
                    dice.Between(0.13f, 0.26f));
                m.Use(Materials.Porcelain, dice.Pick(Glazes)).Bottle(foot, radius, height)
                    .Printed(Print.Label, foot + new Vector3(0, height * 0.33f, radius), radius * 1.1f, height * 0.35f);
            }
        }
    }
}
