/*
 * Builds a wire-matching puzzle in code: four draggable wires on the left, four sockets in another
 * order on the right. AddWirePanel makes the hidden window, its modal and its manager, then runs
 * through the strands twice, for the sockets and for the wires. Each strand marks both of its ends
 * with the same colour flag. When the manager reports that all wires are connected, the modal
 * closes after a short delay.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Sounds;
using Dimward.Content.Textures;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Screens;

/// <summary>The close-up of the torn wiring. Each colour has a shape as well, for eyes that cannot tell them apart.</summary>
public static class WirePanel
{
    private const float RowPitch = 76;
    private const float Reach = 236;
    private const float Thickness = 15;
    private const float SecondsToAdmire = 0.8f;

    /// <summary>
    /// A strand's place in this list is its row on the left, and SocketRow is its row on the right.
    /// Blue starts in row 0 and ends in row 2. The socket rows must stay a rearrangement of 0 to 3,
    /// or two sockets would share a place.
    /// </summary>
    private static Strand[] Strands =>
    [
        new("Blue", Colour.Hex(0x4682D8), Glyphs.Dot, SocketRow: 2, terminal => terminal.isBlue = true),
        new("Yellow", Colour.Hex(0xE6C040), Glyphs.Triangle, SocketRow: 0, terminal => terminal.isYellow = true),
        new("Green", Colour.Hex(0x58A852), Glyphs.Square, SocketRow: 3, terminal => terminal.isGreen = true),
        new("Red", Colour.Hex(0xD04434), Glyphs.Health, SocketRow: 1, terminal => terminal.isRed = true),
    ];

    /// <summary>A round cable, lit from above.</summary>
    private static Texture Cable => Once.Make(ref field, () => Painting.Single(8, 32, 0xFFFFFF).Repaint((place, colour) =>
        (colour * (1 - 1.1f * MathF.Abs(place.Y - 0.35f))) with { A = float.Saturate(14 * MathF.Min(place.Y, 0.97f - place.Y)) }).Texture);

    /// <summary>Adds the panel, hidden, and gives its manager, which belongs on an object that stays active.</summary>
    public static WireConnectionManager AddWirePanel(this SceneObject sheet, SceneObject player, Speaker speaker)
    {
        var manager = new WireConnectionManager { panelFixedElectricity = sheet.AddVeil("Wire panel").Hidden(), player = player };
        var modal = manager.panelFixedElectricity.Add(new Modal { close = () => manager.ShowPuzzle(true) });
        var plate = manager.panelFixedElectricity.AddPlate("Plate", At.Centre(760, 600));
        plate.AddHeading(new("Wiring", "Проводка"));
        plate.AddButton(new("Back", "Назад"), At.BottomLeft(180, 54, 56, 46), modal.Close);
        plate.AddText(
            new("Drag each wire to the socket of its colour.", "Дотяните каждый провод до гнезда его цвета."),
            At.BottomRight(450, 54, -56, 46),
            Lettering.Aside.Aligned(Alignment.Right));

        var board = plate.AddRecess("Board", At.Centre(648, 366, y: 6));
        board.AddPicture("Left rail", At.Centre(86, 330, -Reach), Skins.Stripe, Colour.Hex(0x33281E));
        board.AddPicture("Right rail", At.Centre(86, 330, Reach), Skins.Stripe, Colour.Hex(0x33281E));
        foreach (var strand in Strands)
            AddSocket(board, strand).onConnected.Add(() => speaker.PlayOnce(MachineSounds.WireSnap));
        // Wires come after all the sockets because later children are drawn in front, so a cable
        // pulled across the board passes over them.
        foreach (var (row, strand) in Strands.Index())
            AddWire(board, strand, row);

        // The delay leaves the finished wiring in view for 0.8 seconds.
        manager.onAllWiresConnected.Add(() => modal.CloseAfter(SecondsToAdmire));
        return manager;
    }

    /// <summary>
    /// Centres four rows on the board: rows 0 to 3 give 114, 38, -38 and -114. The 1.5 is half of
    /// the last row's index, so a fifth strand would need 2.
    /// </summary>
    private static float HeightOf(int row) => (1.5f - row) * RowPitch;

    private static WireTarget AddSocket(SceneObject board, Strand strand)
    {
        var y = HeightOf(strand.SocketRow);
        var lead = board.AddPicture("Lead", At.Right(88, Thickness, -2, y), Cable, strand.Colour * 0.35f);
        var socket = board.AddPicture($"{strand.Name} socket", At.Centre(58, 58, Reach, y), Skins.Stud, strand.Colour).Owner;
        socket.AddPicture("Hole", At.Centre(40, 40), Glyphs.Dot, Palette.Night);
        socket.AddPicture("Shape", At.Centre(18, 18), strand.Shape, strand.Colour);

        // The lead starts at 0.35 of its colour and takes the full colour on connection; the snap
        // sound is added to the same event by the caller.
        var target = socket.Add(new WireTarget { onConnected = { () => lead.Colour = strand.Colour } });
        strand.Dye(target);
        return target;
    }

    private static void AddWire(SceneObject board, Strand strand, int row)
    {
        board.AddPicture("Lead", At.Left(88, Thickness, 2, HeightOf(row)), Cable, strand.Colour);
        // A plain Picture is used because AddPicture lets the pointer through. It is clear, yet
        // gives the wire an area to be grabbed by, one row high so that neighbours do not overlap.
        var grip = board.AddGroup($"{strand.Name} wire", At.Centre(110, RowPitch, -Reach, HeightOf(row)))
            .Add(new Picture { Colour = Colour.Clear });
        grip.Owner.AddPicture("Clamp", At.Centre(34, 34), Skins.Stud, Palette.Brass);

        // The cable begins with no width. The plug is its child and is anchored to its right end,
        // so it goes wherever that end goes.
        var cable = grip.Owner.AddPicture("Cable", At.Centre(0, Thickness), Cable, strand.Colour);
        var plug = cable.Owner.AddPicture("Plug", At.Right(46, 46, x: 23), Skins.Stud, strand.Colour).Owner;
        plug.AddPicture("Shape", At.Centre(18, 18), strand.Shape, Palette.Night);
        strand.Dye(grip.Owner.Add(new WireController { startPoint = grip.Area, wireImage = cable, wireThickness = Thickness }));
    }

    /// <summary>
    /// Dye sets one colour flag, and is run on both the WireTarget and the WireController.
    /// </summary>
    private sealed record Strand(string Name, Colour Colour, Texture Shape, int SocketRow, Action<ColouredTerminal> Dye);
}
