using Dimward.Content.Glue;
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Scenes.Menu;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Engine.Video;
using Dimward.Game.FrontEnd;
using static Dimward.Content.Scenes.IntroTimes;

namespace Dimward.Content.Scenes;

/// <summary>The film that opens the game. Its words are laid over it here, so that one file serves both languages.</summary>
public static class IntroScene
{
    private static readonly (float From, float Until, Words Words)[] Captions =
    [
        (0.2f, WindowShot, new(
            "Winter 1974. After Dr Voss’s “dark cure”, the sanatorium was sealed overnight.",
            "Зима 1974-го. После «лечения темнотой» доктора Фосса санаторий опечатали за ночь.")),
        (WindowShot, HallShot, new("With the patients inside.", "Вместе с пациентами.")),
        (HallShot, DoorsSlam, new(
            "Twenty years on, you are sent to cut the power. Alone.",
            "Двадцать лет спустя вас посылают отключить свет. Одного.")),
        (DoorsSlam, TitleShot, new("The doors lock behind you.", "Двери запираются за спиной.")),
    ];

    public static Scene Scene { get; } = new("Intro", root =>
    {
        root.AddChild(Services.Lasting.Build());

        var screen = new Texture(1, 1);
        var film = new FilmPlayer();
        var controller = new VideoPlayerController
        {
            mobileVideoPath = "intro.avi",
            renderTexture = screen,
            nextSceneName = MenuScene.Scene.Name,
            sceneLoadDelay = 0.3f,
        };
        root.AddChild("Projector").With(film, Mix.Personal(), new StoredVolumes(), controller);

        var sheet = root.AddSheet("Intro screen", SheetOrder.Menus);
        sheet.AddPicture("Letterbox", Area.Filling(), texture: null, Colour.Black);
        var show = sheet.AddGroup("Show");
        show.AddPicture("Film", Area.Filling(), screen).KeepsAspect = true;
        foreach (var (from, until, words) in Captions)
        {
            var caption = show.AddText(words, At.Centre(1180, 60, y: -312), Lettering.Body with { Size = 27, IsOutlined = true });
            caption.Owner.Add(new FilmCaption(film, from, until));
        }

        // The button goes with the picture, since a second skip would start the wait for the menu again.
        var skip = show.AddButton(new("Skip", "Пропустить"), At.TopRight(190, 46, x: -24, y: -20), controller.SkipVideo);
        skip.Clicked.Add(() => show.SetActive(false));
        skip.Owner.Add(new Shortcut(skip, KeySet.Of(Key.Escape, Key.Space, Key.Enter)));

        // The menu follows without a loading screen, so its art is made meanwhile; but the film's first picture comes first.
        root.AddChild("Warm-up").Add(new Tripwire(() => film.Position > 0) { delay = 0.2f, onTripped = { () => ArtLibrary.WarmUp() } });
    });
}
