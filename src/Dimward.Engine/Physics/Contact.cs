namespace Dimward.Engine.Physics;

/// <summary>A volume's nearest point to a pill, the direction from there to the pill, and the gap: negative in an overlap.</summary>
internal readonly record struct Contact(Volume Volume, Vector3 Point, Vector3 Normal, float Gap);
