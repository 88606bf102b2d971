/*
 * Pairs the English and Russian text of each place's name, in capitals as it is painted. Entrance
 * hangs a pair on a plaque above the doorway and also stores it as the room's Title, so one change
 * alters both.
 */
using Dimward.Content.Screens;

namespace Dimward.Content.Levels.BoilerHouse;

/// <summary>What the doors and the painted walls call the boiler house's rooms and places.</summary>
internal static class Names
{
    public static readonly Words BoilerHall = new("BOILER HALL", "КОТЕЛЬНЫЙ ЗАЛ");
    public static readonly Words BunkRoom = new("BUNK ROOM", "БЫТОВКА");
    public static readonly Words Lockers = new("LOCKERS", "РАЗДЕВАЛКА");
    public static readonly Words PumpRoom = new("PUMP ROOM", "НАСОСНАЯ");
    public static readonly Words WindingRoom = new("WINDING ROOM", "ЛЕБЁДОЧНАЯ");
    public static readonly Words Workshop = new("WORKSHOP", "МАСТЕРСКАЯ");
    public static readonly Words Cistern = new("CISTERN", "ОТСТОЙНИК");
    public static readonly Words AshPit = new("ASH PIT", "ЗОЛЬНИК");
    /// <summary>
    /// The pump log and the fitters' list direct the player by these ends of the drain.
    /// </summary>
    public static readonly Words WestEnd = new("WEST END", "ЗАПАДНЫЙ КОНЕЦ");
    public static readonly Words EastEnd = new("EAST END", "ВОСТОЧНЫЙ КОНЕЦ");
}
