namespace Dimward.Game.Monsters;

/// <summary>A blow: five rays spread from left to right, of which the first to reach the player counts.</summary>
internal readonly record struct AttackFan(float Range, float Width, Layers Mask)
{
    private const int RaysEachSide = 2;
    private const float SpacingPerWidth = 0.25f;
    private const float SketchSeconds = 1;

    /// <summary>The object tagged as the player that the blow lands on, or null.</summary>
    public SceneObject? Strike(Vector3 origin, Vector3 target, PhysicsWorld physics, Sketch? sketch = null)
    {
        var aim = origin.DirectionTo(target);
        var side = Vector3.Cross(Vector3.Up, aim).Unit;
        SceneObject? victim = null;
        for (var i = -RaysEachSide; i <= RaysEachSide && victim is null; i++)
        {
            var direction = (aim + side * (Width * SpacingPerWidth * i)).Unit;
            var hit = physics.Ray(origin, direction, Range, Mask);
            sketch?.Ray(origin, direction * (hit?.Distance ?? Range), hit is null ? Colour.Yellow : Colour.Red, SketchSeconds);
            if (hit?.Object is { Tag: Tags.Player } player)
                victim = player;
        }

        sketch?.Ray(origin, aim * Range, Colour.Red, SketchSeconds);
        return victim;
    }
}
