namespace Vantrel;

/// <summary>A side of an object, by the world's axes.</summary>
public enum FaceType
{
    Up,
    Down,
    Left,
    Right,
    Forward,
    Back,
}

/// <summary>Whether all of several tests must hold, or one is enough.</summary>
public enum CompareType
{
    And,
    Or,
}

public static partial class TransformExt
{
    private static readonly Vector3[] FaceNormals = [Vector3.Up, -Vector3.Up, -Vector3.Right, Vector3.Right, Vector3.Forward, -Vector3.Forward];

    extension(Transform aParent)
    {
        /// <summary>The middle of that face of a unit cube at this position and local scale. Rotation is ignored.</summary>
        public Vector3 GetFacePosition(FaceType faceType) =>
            Enum.IsDefined(faceType) ? aParent.Position + FaceNormals[(int)faceType] * aParent.LocalScale / 2 : Vector3.Zero;

        public bool CompareTags(CompareType type, params string[] tags) => type switch
        {
            CompareType.And => tags.All(aParent.SceneObject.Tag.Equals),
            CompareType.Or => tags.Any(aParent.SceneObject.Tag.Equals),
            _ => false,
        };

        /// <summary>The world angles as a person would write them: signed, in whole degrees.</summary>
        public Vector3 GetInspectorAngle()
        {
            var angles = aParent.EulerAngles;
            var x = aParent.Up.Y >= 0 ? angles.X.ConvertToAngle180() : 180 - angles.X;
            return new Vector3(x, angles.Y.ConvertToAngle180(), angles.Z.ConvertToAngle180()).Round();
        }

        public Vector3 GetMiddlePoint(Transform last) => aParent.Position.GetMiddlePoint(last.Position);

        /// <summary>The centre of all that the object and its active descendants draw; its position when they draw nothing.</summary>
        public Vector3 GetCenter()
        {
            var points = aParent.SceneObject.GetAllInChildren<Renderer>().SelectMany(ExtremesOf).DefaultIfEmpty(aParent.Position).ToList();
            return points.Aggregate(Vector3.Min).GetMiddlePoint(points.Aggregate(Vector3.Max));
        }

        /// <summary>Moves the children so that their visual centre lies on this transform.</summary>
        public void CenterOnChildren()
        {
            var shift = aParent.Position - aParent.GetCenter();
            aParent.Children.ForEach(child => child.Position += shift);
        }

        /// <summary>Moves a world object onto a canvas, at the place on the screen where the main camera shows it now.</summary>
        public void Set3DObjectToUI(Camera uıCamera, Transform canvasTransform, Vector3 scale)
        {
            var ray = uıCamera.RayThrough(Camera.Main!.WorldToScreen(aParent.Position));
            var normal = canvasTransform.Forward;
            var distance = Vector3.Dot(canvasTransform.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
            aParent.SetParent(canvasTransform);
            aParent.SceneObject.SetLayer("UI");
            aParent.Position = canvasTransform is RectTransform && distance.IsValidated() ? ray.At(distance) : Vector3.Zero;
            aParent.LocalScale = scale;
        }
    }

    private static IEnumerable<Vector3> ExtremesOf(Renderer renderer)
    {
        if (renderer is MeshRenderer model)
        {
            var bounds = model.Mesh.Bounds.Transformed(model.Transform.LocalToWorld);
            return [bounds.Min, bounds.Max];
        }

        var batch = new QuadBatch();
        (renderer as QuadRenderer)?.Emit(batch, Matrix4x4.Identity);
        return batch.Quads.ToArray().SelectMany(quad => new[] { quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position });
    }
}
