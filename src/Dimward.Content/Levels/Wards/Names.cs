/*
 * Pairs each name's English with its Russian, in capitals as signs are written. Level.Entrance
 * takes such a pair, puts both languages on a plaque over the doorway and keeps the pair as the
 * room's Title, so a name is edited once. The boiler house has a class of the same name with its
 * own entries; the namespace decides which is meant.
 */
using Dimward.Content.Screens;

namespace Dimward.Content.Levels.Wards;

/// <summary>What the doors, the signs and the plans call the sanatorium's rooms.</summary>
internal static class Names
{
    /// <summary>
    /// Russian counts storeys from one, so the ground floor is "first" there and the upper floor
    /// "second", while Level.Upstairs numbers the upper storey 1.
    /// </summary>
    public static readonly Words GroundFloor = new("GROUND FLOOR", "ПЕРВЫЙ ЭТАЖ");
    public static readonly Words UpperFloor = new("UPPER FLOOR", "ВТОРОЙ ЭТАЖ");
    public static readonly Words Stairs = new("STAIRS", "ЛЕСТНИЦА");

    public static readonly Words Reception = new("RECEPTION", "ПРИЁМНАЯ");
    public static readonly Words Registry = new("REGISTRY", "РЕГИСТРАТУРА");
    public static readonly Words DayRoom = new("DAY ROOM", "КОМНАТА ОТДЫХА");
    public static readonly Words Washroom = new("WASHROOM", "УМЫВАЛЬНАЯ");
    public static readonly Words Pharmacy = new("PHARMACY", "АПТЕКА");
    public static readonly Words DiningHall = new("DINING HALL", "СТОЛОВАЯ");
    public static readonly Words Kitchen = new("KITCHEN", "КУХНЯ");
    public static readonly Words Morgue = new("MORGUE", "МОРГ");
    public static readonly Words SwitchRoom = new("SWITCH ROOM", "ЩИТОВАЯ");
    public static readonly Words Laundry = new("LAUNDRY", "ПРАЧЕЧНАЯ");
    public static readonly Words DryingRoom = new("DRYING ROOM", "СУШИЛКА");

    public static readonly Words FirstWard = new("WARD 1", "ПАЛАТА 1");
    public static readonly Words SecondWard = new("WARD 2", "ПАЛАТА 2");
    public static readonly Words ThirdWard = new("WARD 3", "ПАЛАТА 3");
    public static readonly Words Doctor = new("DR VOSS", "ДОКТОР ФОСС");
    public static readonly Words Children = new("CHILDREN", "ДЕТСКАЯ");
    public static readonly Words Linen = new("LINEN", "БЕЛЬЕВАЯ");
    public static readonly Words Theatre = new("THEATRE", "ОПЕРАЦИОННАЯ");
    /// <summary>
    /// The Russian means a place for water cures, not a plain bathroom.
    /// </summary>
    public static readonly Words Baths = new("BATHS", "ВОДОЛЕЧЕБНИЦА");
    public static readonly Words Electrotherapy = new("ELECTROTHERAPY", "ЭЛЕКТРОТЕРАПИЯ");
}
