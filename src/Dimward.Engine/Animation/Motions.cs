namespace Dimward.Engine.Animation;

/// <summary>The usual shapes of a <see cref="Motion"/>.</summary>
public static class Motions
{
    /// <summary>The same value throughout.</summary>
    public static Motion Hold(Vector3 value) => _ => value;

    /// <summary>A sine wave about zero, so many whole <paramref name="cycles"/> a clip, late by a fraction of one cycle.</summary>
    public static Motion Wave(Vector3 amplitude, int cycles = 1, float lag = 0) =>
        phase => amplitude * MathF.Sin((phase * cycles - lag) * MathF.Tau);

    /// <summary>Eases from key to key, in rising order of phase; outside the keys the nearest one holds.</summary>
    public static Motion Keys(params (float Phase, Vector3 Value)[] keys) => phase =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (phase < to.Phase)
                return Vector3.Lerp(from.Value, to.Value, Curve.EaseInOut.At((phase - from.Phase) / (to.Phase - from.Phase)));
        }

        return keys[^1].Value;
    };
}
