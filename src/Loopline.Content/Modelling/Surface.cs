namespace Loopline.Content;

/// <summary>The paint of one face of a surface: between a ring and the next, and between a point of the ring and the next.</summary>
public delegate Paint FacePaint(int ring, int side);

/// <summary>A skin over rings of equally many points, shaded smoothly except where it folds sharply.</summary>
internal readonly ref struct Surface
{
    /// <summary>Faces that meet at more than about 62 degrees keep a hard edge.</summary>
    public const float CREASE_COSINE = 0.47f;

    /// <summary>A tip whose faces lean less than about 40 degrees from its axis is round.</summary>
    private const float POLE_COSINE = 0.76f;

    private readonly IReadOnlyList<Vector3[]> rings;
    private readonly MeshWriter writer;
    private readonly Span<Vector3> faceNormals;
    private readonly int bands;
    private readonly int sides;
    private readonly bool closed;
    private readonly bool looped;
    private readonly float crease;

    /// <param name="writer">Takes the triangles, and lends the room to work them out.</param>
    /// <param name="rings">Seen from the front, with each ring above the one before, points run to the right.</param>
    /// <param name="closed">Each ring's last point joins its first.</param>
    /// <param name="looped">The last ring joins the first.</param>
    /// <param name="soft">No fold is hard.</param>
    public Surface(MeshWriter writer, IReadOnlyList<Vector3[]> rings, bool closed, bool looped, bool soft)
    {
        crease = soft ? -1 : CREASE_COSINE;
        (this.writer, this.rings, this.closed, this.looped) = (writer, rings, closed, looped);
        bands = rings.Count - (looped ? 0 : 1);
        sides = rings[0].Length - (closed ? 0 : 1);
        faceNormals = writer.FaceNormals(bands * sides);
        for (var i = 0; i < faceNormals.Length; i++)
        {
            var (band, side) = (i / sides, i % sides);
            var rising = (Point(band + 1, side + 1) - Point(band, side)).Normalized;
            var falling = (Point(band, side + 1) - Point(band + 1, side)).Normalized;
            faceNormals[i] = Vector3.Cross(rising, falling).Normalized;
        }
    }

    public void Write(FacePaint paintOf, bool faceted)
    {
        var points = rings[0].Length;
        var latest = writer.Table(rings.Count * points);
        Span<int> corners = stackalloc int[4];
        for (var i = 0; i < faceNormals.Length; i++)
        {
            var (band, side, face) = (i / sides, i % sides, faceNormals[i]);
            if (face == Vector3.Zero)
            {
                continue;
            }

            var paint = paintOf(band, side);
            for (var corner = 0; corner < 4; corner++)
            {
                var (ring, point) = (band + (corner is 1 or 2 ? 1 : 0), side + corner / 2);
                var vertex = paint.At(Point(ring, point), faceted ? face : NormalAt(ring, point, band, face));

                // Neighbouring faces share a vertex when they agree on it. The table counts from 1.
                ref var known = ref latest[ring % rings.Count * points + point % points];
                if (known == 0 || writer.Shape[known - 1] != vertex)
                {
                    known = writer.Add(vertex) + 1;
                }

                corners[corner] = known - 1;
            }

            writer.Quad(corners[0], corners[1], corners[2], corners[3]);
        }
    }

    private Vector3 Point(int ring, int point) => rings[ring % rings.Count][point % rings[0].Length];

    private Vector3 NormalAt(int ring, int point, int ownBand, Vector3 face)
    {
        var sum = Vector3.Zero;
        if (closed && Point(ring, 0) == Point(ring, sides / 2))
        {
            for (var side = 0; side < sides; side++)
            {
                sum += faceNormals[ownBand * sides + side];
            }

            return crease < 0 || Vector3.Dot(sum.Normalized, face) > POLE_COSINE ? sum.Normalized : face;
        }

        for (var i = 0; i < 4; i++)
        {
            var band = looped ? (ring - i / 2 + bands) % bands : ring - i / 2;
            var side = closed ? (point - i % 2 + sides) % sides : point - i % 2;
            if (band >= 0 && band < bands && side >= 0 && side < sides)
            {
                var neighbour = faceNormals[band * sides + side];
                sum += Vector3.Dot(neighbour, face) > crease ? neighbour : Vector3.Zero;
            }
        }

        return sum.Normalized;
    }
}
