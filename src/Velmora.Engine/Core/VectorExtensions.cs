namespace Velmora.Engine.Core;

/// <summary>Steps between points of the plane and points with a depth.</summary>
public static class VectorExtensions
{
    extension(Vector3 point)
    {
        public Vector2 XY => new(point.X, point.Y);
    }

    extension(Vector2 point)
    {
        public Vector3 WithZ(float z = 0) => new(point, z);
    }
}
