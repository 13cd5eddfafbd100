using System.Runtime.CompilerServices;

namespace Vantrel;

public static partial class SceneObjectExt
{
    /// <summary>Without a parent the object goes to the scene's root.</summary>
    [OverloadResolutionPriority(1)]
    public static void SetParent(this SceneObject self, Transform? parent, bool worldPositionStays = true) =>
        self.Transform.SetParent(parent, worldPositionStays);

    public static void SetParent(this SceneObject self, Component? parent, bool worldPositionStays = true) =>
        self.SetParent(parent?.Transform, worldPositionStays);

    public static void SetParent(this SceneObject self, SceneObject? parent, bool worldPositionStays = true) =>
        self.SetParent(parent?.Transform, worldPositionStays);

    /// <summary>Destroys every child at once.</summary>
    public static void DestroyAllChild(this Transform transform) => transform.GetChildren().ForEach(child => child.DestroyNow());

    extension(SceneObject self)
    {
        /// <summary>Keeps the local values and takes the parent's layer.</summary>
        public void SafeSetParent(SceneObject parent)
        {
            // A rectangle would keep its offset from the anchors instead.
            var position = self.GetLocalPosition();
            self.SetParent(parent.Transform, worldPositionStays: false);
            self.SetLocalPosition(position);
            self.Layer = parent.Layer;
        }

        public void SafeSetParent(Transform parent) => self.SafeSetParent(parent.SceneObject);

        public void SafeSetParent(Component parent) => self.SafeSetParent(parent.SceneObject);

        public void AddChild(SceneObject child) => child.SetParent(self);

        public void CenterOnChildren() => self.Transform.CenterOnChildren();

        public bool HasParent() => self.Transform.Parent is not null;

        public Transform? GetParent() => self.Transform.Parent;

        public bool HasChild() => self.Transform.Children.Count > 0;

        public Transform GetChild(int index) => self.Transform.Children[index];

        public Transform GetFirstChild() => self.GetChild(0);

        public Transform GetLastChild() => self.Transform.Children[^1];

        public SceneObject GetRoot() => self.Ancestors().LastOrDefault(self);

        /// <summary>The nearest parent first, the root last.</summary>
        public SceneObject[] GetAllParent() => [.. self.Ancestors()];

        public string GetRootPath() => self.Ancestors().Aggregate(self.Name, (path, above) => $"{above.Name}/{path}");

        /// <summary>The descendants at any depth.</summary>
        public SceneObject[] GetChildren(bool includeInactive = false) => [.. self.Descendants(includeInactive)];

        /// <summary>The first object of that name, depth first; this object itself can match.</summary>
        public SceneObject? FindDeep(string name, bool includeInactive = false) =>
            self.Subtree(includeInactive).FirstOrDefault(item => item.Name == name);
    }
}
