namespace Dimward.Engine.Navigation;

/// <summary>A point of the mesh, and the tile that it lies on.</summary>
internal readonly record struct Footing(Tile Tile, Vector3 Point);
