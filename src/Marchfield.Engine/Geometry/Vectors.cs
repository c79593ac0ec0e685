/*
 * Converts between Vector2 and Vector3 by dropping or supplying Z.
 */
namespace Marchfield.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
