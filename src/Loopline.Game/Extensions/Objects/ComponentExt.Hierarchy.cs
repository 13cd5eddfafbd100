namespace Vantrel;

public static partial class ComponentExt
{
    extension(Transform self)
    {
        /// <summary>The matches on the descendants, depth first. <typeparamref name="T"/> may be <see cref="Transform"/>.</summary>
        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInActive = false)
            where T : class => [.. self.SceneObject.Descendants(includeInActive).Parts<T>()];

        /// <summary>Ends on the parent's origin, unrotated and at its scale.</summary>
        public void SetParentAndResetTransform(Transform parent)
        {
            self.SetParent(parent);
            self.Reset();
        }

        /// <summary>The descendants at any depth. The answer is an array whatever <paramref name="returnAsList"/> says.</summary>
        public SceneObject[] GetAllChildren(bool includeInactive = false, bool returnAsList = false) =>
            self.SceneObject.GetChildren(includeInactive);

        public List<Transform> GetAllChildrenTransforms(bool includeInactive = false) =>
            [.. self.GetComponentsInChildrenWithoutSelf<Transform>(includeInactive)];

        /// <summary>The direct children.</summary>
        public List<SceneObject> GetChildren() => [.. self.Children.Owners()];

        public List<Transform> GetChildrenTransforms() => [.. self.Children];

        public List<Transform> GetActiveChildrenTransforms() => self.Children.FindAll(child => child.SceneObject.IsActive);

        public void SetActiveChildren(bool isActive) => self.SetActiveChildren(0, int.MaxValue, isActive);

        /// <summary>The children from <paramref name="to"/> on get the opposite state; those before <paramref name="from"/> stay.</summary>
        public void SetActiveChildren(int from, int to, bool isActive)
        {
            for (var i = from; i < self.Children.Count; i++)
            {
                self.Children[i].SceneObject.SetActive(i < to ? isActive : !isActive);
            }
        }

        public void AddChild(Transform child) => child.SetParent(self);

        public bool IsLastChild() => self.Parent?.Children[^1] == self;
    }

    extension(Component self)
    {
        public void SetParentAndResetTransform(Component parent) => self.Transform.SetParentAndResetTransform(parent.Transform);

        public void AddChild(Component child) => self.Transform.AddChild(child.Transform);

        public bool IsLastChild() => self.Transform.IsLastChild();
    }
}
