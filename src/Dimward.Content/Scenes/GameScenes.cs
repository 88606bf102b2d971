using Dimward.Content.Levels.BoilerHouse;
using Dimward.Content.Levels.Wards;
using Dimward.Content.Scenes.Menu;

namespace Dimward.Content.Scenes;

/// <summary>The scenes that the game ships with.</summary>
public static class GameScenes
{
    /// <summary>Every scene, laid out for touch or for keys and mouse. The game begins with the first.</summary>
    public static IReadOnlyList<Scene> All(bool touch) =>
    [
        IntroScene.Scene,
        MenuScene.Scene,
        WardsLevel.For(touch),
        BoilerHouseLevel.For(touch),
    ];
}
