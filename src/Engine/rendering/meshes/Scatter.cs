namespace Sixfold.Engine;

/// <summary>Repeatable irregularity: the same place always gives the same value, and no random source is disturbed.</summary>
public static class Scatter
{
    private const float Resolution = 211;

    /// <summary>A value from 0 up to 1. Different salts give unrelated values.</summary>
    public static float Value(Vector3 place, int salt = 0)
    {
        var cell = Vector3.Round(place * Resolution);
        return Hash((int)cell.X, (int)cell.Y, (int)cell.Z, salt);
    }

    /// <summary>A value from -1 up to 1.</summary>
    public static float Signed(Vector3 place, int salt = 0) => Value(place, salt) * 2 - 1;

    public static Vector3 Offset(Vector3 place) => new(Signed(place, 101), Signed(place, 102), Signed(place, 103));

    /// <summary>A value from 0 to 1 that changes smoothly over about one unit.</summary>
    public static float Smooth(float x, float y, int salt = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Maths.Smooth(x - column), Maths.Smooth(y - row));
        var near = float.Lerp(Hash(column, row, 0, salt), Hash(column + 1, row, 0, salt), u);
        var far = float.Lerp(Hash(column, row + 1, 0, salt), Hash(column + 1, row + 1, 0, salt), u);
        return float.Lerp(near, far, v);
    }

    private static float Hash(int x, int y, int z, int salt)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + salt * 974634541);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }
}
