namespace Dimward.Desktop.Speakers;

/// <summary>Where the player listens from, and how loud a speaker is in each ear there.</summary>
public readonly record struct Ears(Vector3 Position, Vector3 Right)
{
    /// <summary>A sound straight to one side still reaches the far ear a little, as it does round a real head.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>Nearer than this a sound moves to the middle, so that it does not leap from ear to ear as it passes.</summary>
    private const float PanDistance = 1;

    /// <summary>The last share of its range, over which an inverse fall-off is brought down to nothing.</summary>
    private const float FadingShare = 0.3f;

    /// <summary>The gains for the left and the right ear that a speaker's place gives it.</summary>
    public Vector2 Hear(Speaker speaker)
    {
        if (speaker.SpatialBlend == 0)
            return Vector2.One;

        var offset = speaker.Owner.Position - Position;
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, Right) / MathF.Max(distance, PanDistance);
        var placed = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * Carry(speaker, distance);
        return float.IsFinite(distance) ? Vector2.Lerp(Vector2.One, placed, speaker.SpatialBlend) : Vector2.Zero;
    }

    private static float Carry(Speaker speaker, float distance)
    {
        if (distance <= speaker.MinDistance)
            return 1;
        if (distance >= speaker.MaxDistance)
            return 0;

        var rangeLeft = (speaker.MaxDistance - distance) / (speaker.MaxDistance - speaker.MinDistance);
        return speaker.Falloff == Falloff.Linear ? rangeLeft : speaker.MinDistance / distance * float.Saturate(rangeLeft / FadingShare);
    }
}
