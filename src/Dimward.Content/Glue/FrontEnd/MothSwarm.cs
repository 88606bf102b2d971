/*
 * Restarts the mover's movement on a timer, while each frame pins the owner's area to the lamp's
 * point on the screen and flaps and tilts the pictures.
 */
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Glue.FrontEnd;

/// <summary>Keeps the pictures of a mover on the wing around a lamp of the world.</summary>
public sealed class MothSwarm : Behaviour
{
    private const float WingBeat = 31;

    public SceneObject? lamp;
    public MultipleImagesRandomMover? mover;
    public float secondsBetweenDarts = 0.9f;

    protected override void OnStart() => CallEvery(secondsBetweenDarts, Required(mover).ResetMoveState, delay: secondsBetweenDarts);

    protected override void OnFrame()
    {
        // Without a camera or a screen point, the area stays where it was last put.
        if (MainCamera?.ToScreen(Required(lamp).Position) is { } bulb)
            Owner.GetOrAdd<Area>().ScreenPosition = new Vector2(bulb.X, bulb.Y);

        var moths = Required(mover).imagesSettings;
        for (var i = 0; i < moths.Count; i++)
        {
            if (moths[i].image?.Owner is not { } moth)
                continue;

            // The width swings between 0.3 and 1, and each later picture beats 3 radians per
            // second faster, so they fall out of step.
            moth.LocalScale = new Vector3(0.65f + 0.35f * MathF.Sin(Clock.Time * (WingBeat + 3 * i)), 1, 1);
            moth.LocalEuler = new Vector3(0, 0, 240 * (Perlin.At(Clock.Time, i + 0.5f) - 0.5f));
        }
    }
}
