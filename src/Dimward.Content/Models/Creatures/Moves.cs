using static Dimward.Content.Models.Creatures.Joints;

namespace Dimward.Content.Models.Creatures;

/// <summary>
/// A short hand for writing clips. A positive pitch bows an upright part forwards and swings a hanging one back; a positive
/// roll swings a hanging part to the right.
/// </summary>
internal static class Moves
{
    public static Track Held(string part, float pitch, float yaw = 0, float roll = 0) => new(part, Motions.Hold(new(pitch, yaw, roll)));

    public static Track Swung(string part, float pitch, float yaw = 0, float roll = 0, int cycles = 1, float lag = 0) =>
        new(part, Motions.Wave(new(pitch, yaw, roll), cycles, lag));

    public static Track Keyed(string part, params (float Phase, Vector3 Euler)[] keys) => new(part, Motions.Keys(keys));

    /// <summary>Snaps from one random angle to the next, so many times a clip.</summary>
    public static Track Twitching(string part, float degrees, int times)
    {
        var dice = new Dice(times);
        var angles = Enumerable.Range(0, times).Select(_ => dice.InBall() * degrees).ToArray();
        return new(part,
            phase => Vector3.Blend(angles[(int)(phase * times) % times], angles[(int)(phase * times + 1) % times], phase * times % 1 * 6));
    }

    /// <summary>One leg's stride on two legs: the knee folds while the thigh comes forward.</summary>
    public static Track[] Stride(int side, float swing, float knee)
    {
        var lag = side == Left ? 0.5f : 0;
        return
        [
            Held(Thigh(side), -knee / 4),
            Swung(Thigh(side), -swing, lag: lag),
            new(Shin(side), phase => Vector3.UnitX * knee * (0.15f + MathF.Max(0, MathF.Cos((phase - lag + 0.06f) * MathF.Tau)))),
        ];
    }

    /// <summary>The hips sink at each of a stride's two footfalls.</summary>
    public static Track Bob(float depth) => new(Hips, Shift: phase => Vector3.Down * depth * (1 - MathF.Cos(phase * 2 * MathF.Tau)) / 2);

    /// <summary>Plays a gait as fast as the ground really goes by, so that the feet do not slide.</summary>
    public static Func<Puppet, float> InStepAt(float metresPerSecond) => puppet => GroundSpeed(puppet) / metresPerSecond;

    public static float GroundSpeed(Puppet puppet) => puppet.Owner.Get<Agent>()?.Velocity.Length() ?? 0;
}
