using Dimward.Game.FrontEnd;

namespace Dimward.TestRooms.Rooms;

/// <summary>
/// One still picture under each quality setting in turn: a board in a flashlight's beam before a wall, a tiled floor, and a
/// small thing far off. The lamp is right of the eye, so the board's shadow shows on its left. The last three are the levels
/// that the player picks in the settings, set by the settings controller itself.
/// </summary>
public sealed class QualityRooms : TestRoom
{
    private static readonly Dictionary<string, Action<Quality>> Settings = new()
    {
        ["Plain"] = _ => { },
        ["NoShadows"] = quality => quality.Shadows = ShadowStyle.None,
        ["SoftShadows"] = quality => quality.Shadows = ShadowStyle.Soft,
        ["ShortShadows"] = quality => quality.ShadowDistance = 2,
        ["Samples"] = quality => quality.Samples = 4,
        ["MipmapLimit"] = quality => quality.MipmapLimit = 4,
        ["Anisotropy"] = quality => quality.Anisotropy = Anisotropy.Forced,
        ["AnisotropyOn"] = quality => quality.Anisotropy = Anisotropy.On,
        ["LodBias"] = quality => quality.LodBias = 0.03f,
    };

    private static readonly string[] Levels = ["Low", "Medium", "High"];

    public override IEnumerable<Scene> Scenes =>
    [
        .. Settings.Select(setting => new Scene($"Quality{setting.Key}", root =>
        {
            Build(root);
            root.Add(new Setter(setting.Value));
        })),
        .. Levels.Index().Select(level => new Scene($"Quality{level.Item}", root =>
        {
            Build(root);

            // Switched off, as it would otherwise ask for the menu's sliders; it applies a level all the same.
            var settings = new SettingsManager { Enabled = false };
            root.With(settings, new Setter(_ => settings.SetGraphicsQuality(level.Index)));
        })),
    ];

    public override void Build(SceneObject root)
    {
        root.Block(new(-6, -1.2f, 0), new(6, -1, 6), new Material { Texture = Blocks.Tiles() });
        root.Block(new(-6, -1, 6), new(6, 4, 6.2f));
        root.Block(new(-0.2f, -0.3f, 3), new(0.2f, 0.3f, 3.02f)).Owner.LocalEuler = new Vector3(0, 0, 10);
        root.Block(new(1, 0.5f, 5.5f), new(1.3f, 0.8f, 5.8f), new Material { Colour = Colour.Red });
        root.Eye(Vector3.Zero, Vector3.Forward).Owner.Torch(new(1, 0, 0));
    }

    private sealed class Setter(Action<Quality> set) : Behaviour
    {
        protected override void OnStart() => set(Run.Graphics.Quality);
    }
}
