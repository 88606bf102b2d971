/*
 * Holds the fixed text of the sanatorium level, each piece as a pair with English first and
 * Russian second. Short lines, objectives and door messages are single Words, while a Paper joins
 * a title pair to a body pair. The level's methods hand papers to Furnishings.Note when they
 * furnish a room, and hand the pharmacy message to the door it belongs to. Much of the text is a
 * clue to where things lie or how switches are set, so a change to a room must be matched here, in
 * both languages.
 */
using Dimward.Content.Screens;

namespace Dimward.Content.Levels.Wards;

/// <summary>Everything that is said and written in the sanatorium.</summary>
internal static class Story
{
    /// <summary>
    /// The counter is the one in Reception, where the flashlight is laid, so the hint fails if that
    /// item moves. Both languages break the line at the same point.
    /// </summary>
    public static readonly Words Opening = new(
        "The doors have locked behind me. I'll have to bring the power back to get out.\nFirst, that flashlight on the counter.",
        "Двери заперлись за спиной. Чтобы выйти, придётся вернуть питание.\nДля начала возьму фонарик со стойки.");

    /// <summary>
    /// Each language is one string joined from two halves, with the line break kept at the end of
    /// the first half. The boiler house is also where LastWords sends the first patient.
    /// </summary>
    public static readonly Words Ending = new(
        "Snow, and clean air. Behind you every window of Dimward is alight, and in each of them someone is standing.\n"
        + "The road gate is chained. The only other way down the hill leads through the boiler house.",
        "Снег и чистый воздух. За спиной горят все окна Димворда, и в каждом кто-то стоит.\n"
        + "Ворота заперты на цепь. Другой путь с холма только один: через котельную.");

    /// <summary>
    /// The count of two agrees with FittersNote: one fuse lies in the pharmacy and the other is
    /// upstairs.
    /// </summary>
    public static readonly Words FitFuses = new("Fit two fuses in the switch room", "Вставить два предохранителя в щитовой");
    public static readonly Words RewirePanel = new("Rewire the panel behind the laundry", "Соединить провода за прачечной");
    /// <summary>
    /// LastWords supplies the means for this step, a cutter, and the warning not to use bare hands.
    /// </summary>
    public static readonly Words CutInterlock = new("Cut the interlock in electrotherapy", "Перерезать блокировку в электротерапии");
    public static readonly Words Leave = new("Leave by the front doors", "Выйти через главный вход");

    /// <summary>
    /// The four lamps are the ones LockNotice lists by name; the number has to agree in both texts.
    /// </summary>
    public static readonly Words DoorsAreDead = new(
        "Electric bolts. They won't move until all four lamps are green.",
        "Электрозамок. Не откроется, пока все четыре лампы не станут зелёными.");

    public static readonly Words DoorsOpen = new("That was the bolts. The front doors are open!", "Щёлкнул замок. Главный вход открыт!");

    /// <summary>
    /// Given to the pharmacy's locked door together with PharmacyKey. The wording tells the player
    /// that the key must be held in the hand, and points to the doctor, whose desk holds it.
    /// </summary>
    public static readonly Words PharmacyIsLocked = new(
        "Padlocked. The doctor would have kept the key. I need it in my hand.",
        "Висячий замок. Без ключа в руке не открыть, а он наверняка у доктора.");

    /// <summary>
    /// Lies on the reception counter near the flashlight, so it can be read at the start. It names
    /// the four conditions behind the lamps and sends the reader to the switch room first.
    /// </summary>
    public static readonly Paper LockNotice = new(
        new("To all staff", "Всему персоналу"),
        new(
            "By order of Dr Voss the front doors now lock whenever the current fails. No patient is to leave in the dark.\n\n"
            + "They open again when the four lamps beside them show green: generators, fuses, wiring and interlock.\n\n"
            + "Begin in the switch room, straight across from reception.",
            "По распоряжению доктора Фосса главный вход запирается при любом сбое питания. Ни один пациент не должен уйти в темноте.\n\n"
            + "Двери откроются, когда четыре лампы рядом с ними станут зелёными: генераторы, предохранители, проводка, блокировка.\n\n"
            + "Начинайте со щитовой: от приёмной прямо по коридору."));

    /// <summary>
    /// Teaches the rules of the chase: walk, because running is heard through walls, and break
    /// pursuit in a wardrobe or under a bed. Those are the things the rooms set out through
    /// Furnishings.Wardrobe and Furnishings.Bed.
    /// </summary>
    public static readonly Paper NightLog = new(
        new("Night sister's log, 1974", "Журнал ночной сестры, 1974"),
        new(
            "Orderly Brandt has come back from the dark cure. He still makes his rounds, but he no longer knows us.\n\n"
            + "He hears running through any wall, so walk. If he sees you, get into a wardrobe or under a bed: he forgets at once.\n\n"
            + "Poor Marta does no harm, but when she screams, he comes. She cannot work a door handle.",
            "Санитар Брандт вернулся с «лечения темнотой». Он по-прежнему делает обход, но нас больше не узнаёт.\n\n"
            + "Бег он слышит сквозь любую стену, так что ходите шагом. Заметил — прячьтесь в шкаф или под кровать: он тут же забывает.\n\n"
            + "Бедная Марта безобидна, но на её крик приходит он. Открывать двери она не умеет."));

    /// <summary>
    /// The switch orders must equal the values given to each generator. The morgue's "down, up, up"
    /// is false, true, true in Morgue, so down is false and up is true; by the same reading "up,
    /// up, down" is true, true, false. The places named for the second fuse must also match the
    /// rooms that call MaybeFuse, among them LinenStore and Nursery.
    /// </summary>
    public static readonly Paper FittersNote = new(
        new("Fitter's note", "Записка монтёра"),
        new(
            "This generator: up, down, up.\nThe one in the morgue: down, up, up.\n"
            + "The one upstairs, in the room they bricked up: up, up, down.\n\n"
            + "He comes to look whenever one starts. Don't hang about.\n\n"
            + "Voss pulled both fuses. One is locked in the pharmacy; the other he left upstairs, in the theatre, the linen store "
            + "or with the children. Cook has the fire axe.",
            "Этот генератор: вверх, вниз, вверх.\nВ морге: вниз, вверх, вверх.\nНаверху, в замурованной комнате: вверх, вверх, вниз.\n\n"
            + "На шум генератора он приходит всегда. Не задерживайся.\n\n"
            + "Фосс вынул оба предохранителя. Один заперт в аптеке, другой он оставил наверху: в операционной, бельевой "
            + "или детской. Пожарный топор у повара."));

    /// <summary>
    /// Sends the player to the baths upstairs for the wheel that this valve lacks; without that
    /// sentence nothing here says where to look.
    /// </summary>
    public static readonly Paper LaundryNotice = new(
        new("Keep out of the drying room", "В сушилку не входить"),
        new(
            "The steam main has split right across the doorway. Two of the girls are scalded already.\n\n"
            + "We would shut it off at this valve, only someone has borrowed the wheel for the baths upstairs and not brought it back.",
            "Паропровод лопнул прямо в дверях. Две прачки уже обварились.\n\n"
            + "Мы бы перекрыли его этим краном, да вентиль унесли наверх, в водолечебницу, и не вернули."));

    /// <summary>
    /// Read in the morgue itself, where the crowbar lies on an autopsy table, the doorway is
    /// boarded and one bank of drawers knocks. Each of those details has its counterpart in Morgue.
    /// </summary>
    public static readonly Paper PostMortem = new(
        new("Post-mortem no. 41", "Протокол вскрытия № 41"),
        new(
            "Male, forty days in the dark room. Eyes healthy; pupils the whole width of the eye. Dead since Tuesday.\n\n"
            + "Has twice been found out of his drawer.\n\n"
            + "I have had the drawers riveted shut, and keep the crowbar by me. Tomorrow I board up the door.",
            "Мужчина, сорок суток в тёмной комнате. Глаза здоровы, зрачки во весь глаз. Мёртв со вторника.\n\n"
            + "Дважды обнаружен вне своей ячейки.\n\n"
            + "Велел заклепать ячейки, монтировку держу при себе. Завтра заколочу дверь."));

    /// <summary>
    /// Found in the second ward, but it speaks of the third: the grate there can be levered off,
    /// which gives the morgue's crowbar its use. The scrawl on the third ward's west wall repeats
    /// the hint to crawl.
    /// </summary>
    public static readonly Paper Letter = new(
        new("A letter, never sent", "Неотправленное письмо"),
        new(
            "Dear Anna,\n\nThey have walled up the dark room with the people still in it. "
            + "The electrician was in there too, with his tools.\n\n"
            + "At night we hear them through the grate in Ward 3. It is just big enough to crawl through, if one could lever it off. "
            + "Marta tried with her bare hands.\n\nDo not come on Sunday.",
            "Дорогая Анна!\n\nТёмную комнату замуровали вместе с людьми. Там остался и электрик со своим инструментом.\n\n"
            + "По ночам мы слышим их через решётку в третьей палате. Туда можно пролезть на корточках, если её чем-нибудь поддеть. "
            + "Марта пробовала голыми руками.\n\nВ воскресенье не приезжай."));

    /// <summary>
    /// "This drawer" is meant literally: DoctorsOffice lays the journal on the same desk that holds
    /// the pharmacy key, so the two must stay together.
    /// </summary>
    public static readonly Paper Journal = new(
        new("Dr Voss's journal", "Дневник доктора Фосса"),
        new(
            "All madness enters through the eyes. Forty days without light, and it starves. I was right: they come out perfectly calm.\n\n"
            + "But something has moved into the place that the madness left.\n\n"
            + "It must not reach the town. I shall put out every lamp and lock us in. The pharmacy key stays in this drawer.",
            "Всякое безумие входит через глаза. Сорок суток без света — и оно умирает с голоду. "
            + "Я был прав: они выходят совершенно спокойными.\n\n"
            + "Но на его месте поселилось что-то другое.\n\n"
            + "Оно не должно попасть в город. Я погашу все лампы и запру нас здесь. Ключ от аптеки останется в ящике стола."));

    /// <summary>
    /// Gives the cutter its purpose and warns that the interlock is live, which prepares the player
    /// for the CutInterlock objective.
    /// </summary>
    public static readonly Paper LastWords = new(
        new("Pencilled on a work order", "Карандашом на бланке наряда"),
        new(
            "To the next electrician: take my cutter. "
            + "The interlock in electrotherapy is always live, so don't touch it with your hands.\n\n"
            + "My flashlight went out on the third day. It isn't so bad. One begins to see.\n\n"
            + "The first one they cured went down the drain, towards the boiler house.",
            "Следующему электрику: возьми мои кусачки. Блокировка в электротерапии всегда под током, руками не трогай.\n\n"
            + "Фонарик сел на третий день. Ничего страшного. Начинаешь видеть.\n\n"
            + "Первый, кого они вылечили, ушёл по коллектору в сторону котельной."));
}
