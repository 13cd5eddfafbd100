namespace Loopline.Content;

/// <summary>Cuts an outline into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    private const float TOLERANCE = 1e-7f;

    public static List<(int A, int B, int C)> Of(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (Outline.SignedArea(outline) < 0)
        {
            left.Reverse();
        }

        var triangles = new List<(int, int, int)>(outline.Length);
        while (left.Count >= 3)
        {
            // Only an outline that crosses itself has no ear; it loses its last corner instead.
            var tip = 0;
            while (tip < left.Count - 1 && !IsEar(outline, left, CornerAt(left, tip)))
            {
                tip++;
            }

            triangles.Add(CornerAt(left, tip));
            left.RemoveAt(tip);
        }

        return triangles;
    }

    private static (int A, int B, int C) CornerAt(List<int> left, int tip) =>
        (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

    private static bool IsEar(Vector2[] outline, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
        if (Turn(a, b, c) < -TOLERANCE)
        {
            return false;
        }

        foreach (var index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && Turn(a, b, p) > -TOLERANCE && Turn(b, c, p) > -TOLERANCE && Turn(c, a, p) > -TOLERANCE)
            {
                return false;
            }
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
