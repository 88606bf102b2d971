namespace Dimward.Engine.Interface;

/// <summary>Tells what lies under a point of its sheet. Every <see cref="Sheet"/> adds one.</summary>
public sealed class HitTester : Component
{
    /// <summary>The objects of this sheet that catch the pointer at a screen point, front first.</summary>
    public List<SceneObject> At(Vector2 screenPoint)
    {
        List<Placed> shown = [];
        if (Owner.Get<Sheet>() is { IsLive: true } sheet)
            sheet.Collect(shown);

        return [.. shown.Where(placed => placed.IsHitAt(screenPoint)).Select(placed => placed.Drawable.Owner).Distinct().Reverse()];
    }
}
