namespace Loopline.Content;

/// <summary>
/// A place in a mesh that is being modelled. Moving, turning and repeating return a new place and leave this one as it was;
/// a shape is added at the place and returns it: <c>model.Mirrored().At(1, 0, 0).Turn(z: 90).Cylinder(0.4f, 0.2f, iron)</c>.
/// </summary>
public sealed partial class Model
{
    private readonly MeshWriter writer;
    private readonly Placement[] placements;
    private readonly Finish finish;

    private Model(MeshWriter writer, Placement[] placements, Finish finish) =>
        (this.writer, this.placements, this.finish) = (writer, placements, finish);

    /// <summary>Whether the model will be seen close up, so that small details are worth their triangles.</summary>
    public bool IsRefined => finish.IsRefined;

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Mesh(string name, Action<Model> describe) => new(name, () => Build(describe));

    public static MeshData Build(Action<Model> describe)
    {
        var writer = MeshWriter.Rent();
        try
        {
            describe(new Model(writer, [new Placement(Matrix4x4.Identity, null)], default));
            return writer.ToMeshData();
        }
        finally
        {
            writer.Return();
        }
    }

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns by Euler angles in degrees: x tips the top toward +z, y turns +z toward +x, z tips the top toward -x.</summary>
    public Model Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public Model Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns so that the y axis, along which round shapes stand, points in the direction.</summary>
    public Model Toward(Vector3 direction) => Turn(Quaternion.Looking(direction, Vector3.Up)).Turn(x: 90);

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Model Transformed(Matrix4x4 matrix)
    {
        var moved = new Placement[placements.Length];
        for (var i = 0; i < moved.Length; i++)
        {
            moved[i] = placements[i] with { Matrix = matrix * placements[i].Matrix };
        }

        return new Model(writer, moved, finish);
    }

    /// <summary>What follows is made twice: as described, and mirrored from right to left.</summary>
    public Model Mirrored() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>What follows is made twice: as described, and mirrored from front to back.</summary>
    public Model BothEnds() => Copies(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>What follows is made several times, a step apart, in a row centred on this place.</summary>
    public Model Row(int count, Vector3 step) => Copies(count, i => Matrix4x4.CreateTranslation(step * (i - (count - 1) / 2f)));

    /// <summary>What follows is made several times, turned evenly around the y axis.</summary>
    public Model Around(int count) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>What follows has twice the points along its curves, to be seen close up.</summary>
    public Model Refined() => new(writer, placements, finish with { IsRefined = true });

    /// <summary>What follows is shaded as if round however few sides it has, which also saves vertices.</summary>
    public Model Softened() => new(writer, placements, finish with { IsSoft = true });

    /// <summary>Adds a ready mesh, which is quicker than describing a prop anew for each of its places.</summary>
    public Model Add(MeshData mesh)
    {
        writer.Stamp(mesh.Vertices, mesh.Indices, placements);
        return this;
    }

    private Model Copies(int count, Func<int, Matrix4x4> copy)
    {
        var copies = new Placement[placements.Length * count];
        for (var i = 0; i < copies.Length; i++)
        {
            var placement = placements[i / count];
            copies[i] = placement with { Matrix = copy(i % count) * placement.Matrix };
        }

        return new Model(writer, copies, finish);
    }

    private Model Commit()
    {
        writer.Commit(placements);
        return this;
    }

    private readonly record struct Finish(bool IsRefined, bool IsSoft);
}
