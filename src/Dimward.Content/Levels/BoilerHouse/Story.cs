/*
 * Holds the level's words in English and Russian: spoken lines, objectives, and papers made of a
 * title and a body. The constructor and the room methods hand them to Survivor, Furnishings and
 * Passages. The papers are also the puzzle's instructions, naming switch settings, places and
 * items that the rooms set out, so a change to the layout may need a change here in both
 * languages.
 */
using Dimward.Content.Screens;

namespace Dimward.Content.Levels.BoilerHouse;

/// <summary>Everything that is said and written in the boiler house.</summary>
internal static class Story
{
    public static readonly Words Opening = new(
        "The coal lift goes down to the railway, if I can give it power.\nSomeone has left a flashlight on the table.",
        "Угольный подъёмник ведёт к железной дороге, нужно только дать ток.\nНа столе кто-то оставил фонарик.");

    public static readonly Words Ending = new(
        "The cage sets you down among the coal wagons. You follow the rails until the sky turns grey, and only then look back: "
        + "the chimney is still smoking.\nThe sun comes up. You had not remembered it hurting so much.",
        "Клеть опускает вас к угольным вагонам. Вы идёте по шпалам, пока не сереет небо, и лишь тогда оглядываетесь: "
        + "труба всё ещё дымит.\nВстаёт солнце. Раньше от него не было так больно.");

    /// <summary>
    /// The constructor adds this to the event that Workshop returns, so opening the door ticks it
    /// off; the cistern and the valve are treated alike.
    /// </summary>
    public static readonly Words OpenWorkshop = new("Unlock the workshop", "Отпереть мастерскую");
    public static readonly Words OpenCistern = new("Break into the cistern, off the drain", "Вскрыть отстойник в коллекторе");
    public static readonly Words ShutOffSteam = new("Shut off the steam in the pump room", "Перекрыть пар в насосной");
    /// <summary>
    /// The count must match the fuses the level holds: one on the workshop bench, one in the ash
    /// pit.
    /// </summary>
    public static readonly Words FitFuses = new("Fit two fuses in the winding room", "Вставить два предохранителя в лебёдочной");
    public static readonly Words Leave = new("Take the coal lift down", "Спуститься на подъёмнике");

    public static readonly Words FireIsIn = new(
        "This place has been shut for years. Who is feeding that fire?", "Котельная закрыта много лет. Кто же подбрасывает уголь?");

    /// <summary>
    /// LockedDoor gets this along with WorkshopKey. It hints at where the key lies, which the diary
    /// narrows down to the drawer.
    /// </summary>
    public static readonly Words WorkshopIsLocked = new(
        "Padlocked. The foreman slept in the bunk room. I need his key in my hand.",
        "Висячий замок. Без ключа в руке не открыть. Бригадир ночевал в бытовке.");

    public static readonly Words SteamIsOff = new(
        "The hissing has stopped. Now for the gallery.", "Шипение стихло. Теперь на галерею.");

    /// <summary>
    /// Answers the fitters' list, which counts 212 missing bulbs.
    /// </summary>
    public static readonly Words Hoard = new(
        "Light bulbs, hundreds of them. So this is where it sleeps.", "Лампочки, сотни лампочек. Значит, здесь оно спит.");

    public static readonly Words Globe = new(
        "They have inked a line on it, from here to the sea.", "На нём чернилами проведена линия: отсюда до моря.");

    /// <summary>
    /// The two lamps are the rows of the board: Level.GeneratorCircuit has row 0 and
    /// Level.FuseCircuit row 1.
    /// </summary>
    public static readonly Words LiftIsDead = new(
        "The gate won't move until both lamps are green.", "Решётка не сдвинется, пока обе лампы не станут зелёными.");

    public static readonly Words LiftIsReady = new(
        "The lift has power! It's under the gallery, behind the boilers.", "Подъёмник ожил! Он под галереей, за котлами.");

    /// <summary>
    /// Each row gives a generator's three switches in order, up standing for true in the call to
    /// Machinery.Generator: the pump room passes false, true, false, which is down, up, down, and
    /// the bunker true, false, false. If a setting changes, both languages must follow, or the
    /// player is told a wrong one.
    /// </summary>
    public static readonly Paper LiftRules = new(
        new("Working the coal lift", "Как пустить подъёмник"),
        new(
            "The lift is behind the boilers. It needs both fuses, and all three generators, set thus:\n\n"
            + "Pump room: down, up, down.\nCoal bunker: up, down, down.\nWinding room, on the gallery: down, down, up.\n\n"
            + "The spare fuse is in the workshop. Foreman Holt keeps the key by his bunk.\n\nMen are not to ride with the coal.",
            "Подъёмник за котлами. Ему нужны оба предохранителя и все три генератора. Переключатели ставить так:\n\n"
            + "Насосная: вниз, вверх, вниз.\nУгольный бункер: вверх, вниз, вниз.\nЛебёдочная, на галерее: вниз, вниз, вверх.\n\n"
            + "Запасной предохранитель в мастерской. Ключ у бригадира Хольта, возле койки.\n\nПроезд людей запрещён."));

    /// <summary>
    /// The advice to keep going round rests on the tunnels: the bunker's leads to the west end of
    /// the drain and the pump room's to the east, so they form a loop with the hall.
    /// </summary>
    public static readonly Paper Warning = new(
        new("To the night shift", "Ночной смене"),
        new(
            "It is stone deaf, so run all you like. It can't see far, either.\n\n"
            + "But never tread in what it leaves on the floor. It feels that as you would a hand on your neck, and it comes.\n\n"
            + "All the tunnels join up at the drain. Keep going round, or get into a wardrobe.",
            "Оно совсем глухое, так что бегайте сколько угодно. Да и видит недалеко.\n\n"
            + "Только не наступайте в то, что оно оставляет на полу. Оно чует это, как вы — руку на загривке, и приходит.\n\n"
            + "Все тоннели сходятся в коллекторе. Уходите по кругу или лезьте в шкаф."));

    /// <summary>
    /// Gives away where the workshop key is, so the key has to stay in the bunk room's drawer.
    /// </summary>
    public static readonly Paper Diary = new(
        new("Foreman Holt's diary", "Дневник бригадира Хольта"),
        new(
            "I know who it is. Skarvel stoked number two for eleven years, until he began hearing voices in the flue "
            + "and I sent him up to the doctor.\n\nForty days they kept him in the dark. Now he has come back to work.\n\n"
            + "I signed the form myself. The workshop key is in the drawer; I shan't be needing it.",
            "Я знаю, кто это. Скарвел одиннадцать лет топил второй котёл, пока не услышал голоса в дымоходе. "
            + "Я и отправил его наверх, к доктору.\n\nСорок суток его держали в темноте. Теперь он вернулся на работу.\n\n"
            + "Направление подписал я сам. Ключ от мастерской в ящике, мне он больше не нужен."));

    /// <summary>
    /// Sets out a chain to be worked backwards: the crowbar from the workshop opens the cistern's
    /// grate, the wheel inside turns the valve, and the valve stops the steam at the winding room.
    /// The log is placed beside the valve, hence "this valve".
    /// </summary>
    public static readonly Paper PumpLog = new(
        new("Pump room log", "Журнал насосной"),
        new(
            "Steam is blowing across the winding room doors, up on the gallery. This valve would stop it.\n\n"
            + "Petrov took the wheel to work the sluice in the cistern, at the west end of the drain, and bolted the grate behind him. "
            + "That was on Monday.\n\nWe shall want the crowbar from the workshop.",
            "На галерее пар бьёт прямо в двери лебёдочной. Перекрывается этим краном.\n\n"
            + "Вентиль Петров унёс в отстойник, в западный конец коллектора, и закрыл за собой решётку. "
            + "Это было в понедельник.\n\nПонадобится монтировка из мастерской."));

    /// <summary>
    /// "All but this one" is the fuse lying near this note on the workshop bench, so the two must
    /// stay together. The note also sends the player to the ash pit for the second fuse.
    /// </summary>
    public static readonly Paper FittersList = new(
        new("Missing from stores", "Недостача по складу"),
        new(
            "Bulbs, 212. Lanterns, 9. Lift fuses, all but this one.\n\n"
            + "He takes whatever makes a light and drags it down to the old ash pit, off the east end of the drain. "
            + "The fire is the only light he can bear.\n\nIf you must go in after a fuse, wait until he is out.",
            "Лампочки: 212. Фонари: 9. Предохранители подъёмника: все, кроме этого.\n\n"
            + "Он тащит всё, что даёт свет, в старый зольник в восточном конце коллектора. "
            + "Терпит он только огонь в топке.\n\nПолезете за предохранителем — дождитесь, пока он уйдёт."));

    /// <summary>
    /// The lost hearing bears out the night shift's warning that it is deaf. Dr Voss also appears
    /// in the sanatorium's Names, so the spelling should agree in both languages.
    /// </summary>
    public static readonly Paper Discharge = new(
        new("Certificate of discharge no. 1", "Справка о выписке № 1"),
        new(
            "Skarvel, J., stoker. Forty days. Hears no voices, nor anything else. Cured, and fit for work.\nDr Voss\n\n"
            + "On the back, in coal:\n\nCOLD UP THERE. THEY ARE ALL SO COLD. I KEEP IT IN FOR THEM.\n\nYOU HAVE BEEN IN THE ROOM TOO.",
            "Скарвел Я., кочегар. Сорок суток. Голосов не слышит, как и всего остального. Здоров, к работе годен.\nДоктор Фосс\n\n"
            + "На обороте, углём:\n\nНАВЕРХУ ХОЛОДНО. ИМ ВСЕМ ТАК ХОЛОДНО. Я ТОПЛЮ ДЛЯ НИХ.\n\nТЫ ТОЖЕ БЫЛ В ТОЙ КОМНАТЕ."));
}
