/*
 * Starts each scene and checks that no behaviour in it has a missing sound and that no speaker
 * plays through a group outside the mixer. The scene names come from GameScenes itself, so a scene
 * added there is tested too.
 */
using Dimward.Content.Scenes;
using Dimward.Content.Sounds;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Content.Scenes;

public sealed class SoundtrackTests
{
    public static TheoryData<string> SceneNames => [.. GameScenes.All(touch: false).Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_sound_setting_has_a_clip_and_the_sliders_reach_every_speaker(string scene)
    {
        using var play = Play.Through(GameScenes.All(touch: false), from: scene).Frames(2);

        // An obstacle may be gone before its sound has ended, so its events play that on another speaker.
        var silent =
            from behaviour in play.Stage.All<Behaviour>(includeInactive: true)
            where behaviour is not ToolObstacle
            from setting in behaviour.GetType().GetFields()
            let value = setting.GetValue(behaviour)
            where setting.FieldType == typeof(Sound) ? value is null : value is IReadOnlyList<Sound> { Count: 0 }
            select $"{behaviour.GetType().Name}.{setting.Name}";
        Assert.Empty(silent);

        var speakers = play.Stage.All<Speaker>(includeInactive: true);
        Assert.NotEmpty(speakers);
        Assert.Empty(speakers.Where(speaker => !Mix.Mixer.Groups.Contains(speaker.Group)).Select(speaker => speaker.Owner.Name));
    }
}
