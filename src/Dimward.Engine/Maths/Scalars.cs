namespace Dimward.Engine.Maths;

/// <summary>Arithmetic on single numbers that the base library lacks.</summary>
public static class Scalars
{
    extension(float)
    {
        /// <summary>Limits a value to 0..1. Not-a-number, as from 0 ÷ 0, gives 1: what takes no time is over.</summary>
        public static float Saturate(float value) => value < 1 ? MathF.Max(value, 0) : 1;

        /// <summary>Interpolates without overshooting: <paramref name="t"/> is limited to 0..1.</summary>
        public static float Blend(float from, float to, float t) => from + (to - from) * float.Saturate(t);

        /// <summary>Steps towards a target, never past it.</summary>
        public static float Approach(float from, float to, float step) =>
            MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

        /// <summary>A triangle wave that rises from 0 to <paramref name="length"/> and falls back.</summary>
        public static float Triangle(float value, float length) =>
            length <= 0 ? 0 : length - MathF.Abs(float.Wrap(value, 2 * length) - length);

        /// <summary>The remainder within 0..<paramref name="period"/>, also for negative values.</summary>
        public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;
    }
}
