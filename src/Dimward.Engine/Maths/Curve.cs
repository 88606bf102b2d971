namespace Dimward.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A function of one variable through keys in rising order of time, joined by cubic Hermite pieces.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>From (0, 0) to (1, 1) with flat ends.</summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>The value at a time. Outside the keys the nearest key's value holds; without keys it is 0.</summary>
    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        var slopes = s * (s - 1) * span * ((s - 1) * from.SlopeOut + s * to.SlopeIn);
        return float.Lerp(from.Value, to.Value, s * s * (3 - 2 * s)) + slopes;
    }
}
