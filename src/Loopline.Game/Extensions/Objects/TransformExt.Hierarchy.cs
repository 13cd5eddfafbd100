namespace Vantrel;

public static partial class TransformExt
{
    extension(Transform aParent)
    {
        /// <summary>The first descendant of that name, active or not. At each level a direct child wins over a deeper one.</summary>
        public Transform? FindDeepChild(string aName) =>
            aParent.Children.Find(child => child.SceneObject.Name == aName)
            ?? aParent.Children.Select(child => child.FindDeepChild(aName)).NotNull().FirstOrDefault();

        public Transform GetFirstChild() => aParent.Children[0];

        public Transform? GetLastChild() => aParent.Children.LastOrDefault();

        public Transform? GetRandomChild() => aParent.Children.ElementAtRandom();

        /// <summary>Puts the transform on its parent's origin, unrotated and at its scale.</summary>
        public void Reset()
        {
            aParent.LocalPosition = Vector3.Zero;
            aParent.LocalRotation = Quaternion.Identity;
            aParent.LocalScale = Vector3.One;
        }
    }
}
