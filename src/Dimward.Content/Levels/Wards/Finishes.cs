/*
 * Describes each kind of room's surfaces as a Finish, made from a floor and walls, with dado, trim
 * or ceiling set where wanted. A property builds its value anew whenever it is read. Several start
 * from another finish and change part of it, so an edit to Bare, GreenWard, Parlour or Laundry
 * carries over to those made from it.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using static Dimward.Content.Textures.Materials;

namespace Dimward.Content.Levels.Wards;

/// <summary>How the sanatorium's rooms were decorated.</summary>
internal static class Finishes
{
    public static Finish LowerCorridor => new(CheckerTile, CreamPaint) { Dado = GreenPaint };

    public static Finish UpperCorridor => new(Linoleum, CreamPaint) { Dado = BluePaint };

    public static Finish Stairwell => new(CheckerTile, CreamPaint);

    public static Finish Reception => new(CheckerTile, Wallpaper) { Dado = WoodPanelling };

    public static Finish Office => new(Parquet, OchrePaint);

    public static Finish Parlour => new(Parquet, Wallpaper);

    public static Finish Study => new(Parquet, WoodPanelling);

    public static Finish Nursery => Parlour with { Dado = BluePaint };

    public static Finish Refectory => new(Linoleum, GreenPaint) { Dado = WoodPanelling };

    public static Finish Store => new(Linoleum, OchrePaint);

    public static Finish GreenWard => new(Linoleum, GreenPaint) { Dado = WhiteTile };

    public static Finish BlueWard => GreenWard with { Walls = BluePaint };

    public static Finish OchreWard => GreenWard with { Walls = OchrePaint };

    public static Finish Dispensary => GreenWard with { Walls = CreamPaint };

    /// <summary>
    /// Two steps from GreenWard: it has that ward's white tile dado, BlueWard's blue walls, and a
    /// checkered floor of its own.
    /// </summary>
    public static Finish Treatment => BlueWard with { Floor = CheckerTile };

    public static Finish Theatre => new(WetTile, WhiteTile) { Trim = Steel };

    public static Finish Washroom => new(WetTile, BluePaint) { Dado = WhiteTile, DadoHeight = 2 };

    public static Finish Kitchen => new(WetTile, OchrePaint) { Dado = WhiteTile, DadoHeight = 1.8f };

    public static Finish Laundry => new(WetTile, CreamPaint) { Dado = GreenTile };

    /// <summary>
    /// The laundry's green tile dado, with its height set to 2.1.
    /// </summary>
    public static Finish Baths => Laundry with { DadoHeight = 2.1f };

    public static Finish Morgue => new(WetTile, GreenTile) { Trim = Iron };

    public static Finish Bare => new(ConcreteFloor, Concrete) { Trim = Iron };

    public static Finish BareBrick => Bare with { Walls = Brick };

    /// <summary>
    /// Bare sets no ceiling, so concrete is named here; the floor and the iron trim still come from
    /// Bare.
    /// </summary>
    public static Finish BrickedUp => Bare with { Walls = SootyBrick, Ceiling = Concrete };

    /// <summary>
    /// Walls, ceiling and trim are one material, so only the snow underfoot differs.
    /// </summary>
    public static Finish Outdoors => new(Grounds.Snow, Grounds.Night) { Ceiling = Grounds.Night, Trim = Grounds.Night };
}
