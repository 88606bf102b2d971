namespace Dimward.Game.Interaction;

/// <summary>
/// The ray along the middle of the view. Every prompt of a level asks the same question in a frame, and so does every
/// highlight; the first to ask pays for the ray and the rest get its answer.
/// </summary>
internal sealed class ViewRay
{
    private (long Frame, Camera? Camera, float Range, Layers Layers) question;
    private SceneObject? answer;

    /// <summary>The object whose collider the ray meets first at this very moment, or null.</summary>
    public static SceneObject? Cast(PhysicsWorld physics, Camera camera, float range, Layers layers) =>
        physics.Ray(camera.Owner.Position, camera.Owner.Forward.Unit, range, layers)?.Object;

    /// <summary>The object whose collider the ray meets first in this frame, or null.</summary>
    public SceneObject? Sees(Run run, Camera camera, float range, Layers layers)
    {
        if (question.Frame != run.Clock.Frame || question.Camera != camera || question.Range != range || question.Layers != layers)
        {
            question = (run.Clock.Frame, camera, range, layers);
            answer = Cast(run.Physics, camera, range, layers);
        }

        return answer;
    }
}
