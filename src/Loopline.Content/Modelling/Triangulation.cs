namespace Loopline.Content;

/// <summary>Cuts an outline into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    private const float TOLERANCE = 1e-7f;

    /// <summary>Outlines up to this many corners keep their working list on the stack.</summary>
    private const int CORNERS_ON_STACK = 256;

    /// <summary>Fills the list with the triangles, as indices into the outline, and answers it.</summary>
    public static List<(int A, int B, int C)> Of(ReadOnlySpan<Vector2> outline, List<(int A, int B, int C)> triangles)
    {
        Span<int> corners = outline.Length <= CORNERS_ON_STACK ? stackalloc int[outline.Length] : new int[outline.Length];
        var reversed = Outline.SignedArea(outline) < 0;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = reversed ? corners.Length - 1 - i : i;
        }

        for (var left = corners; left.Length >= 3; left = left[..^1])
        {
            // Only an outline that crosses itself has no ear; it loses its last corner instead.
            var tip = 0;
            while (tip < left.Length - 1 && !IsEar(outline, left, CornerAt(left, tip)))
            {
                tip++;
            }

            triangles.Add(CornerAt(left, tip));
            left[(tip + 1)..].CopyTo(left[tip..]);
        }

        return triangles;
    }

    private static (int A, int B, int C) CornerAt(ReadOnlySpan<int> left, int tip) =>
        (left[(tip + left.Length - 1) % left.Length], left[tip], left[(tip + 1) % left.Length]);

    private static bool IsEar(ReadOnlySpan<Vector2> outline, ReadOnlySpan<int> left, (int A, int B, int C) corner)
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
