namespace Dimward.Engine.Navigation.Baking;

/// <summary>The measures of the walker for whom a mesh is made.</summary>
internal readonly record struct Physique(float Radius, float Height, float Step);
