namespace Vantrel;

// A look-up's type may be an interface. Look-ups among children go depth first.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public Component GetOrAddComponent(Type type) =>
            self.Components.Find(type.IsInstanceOfType) ?? self.Add((Component)Activator.CreateInstance(type)!);

        public T GetOrAddComponent<T>()
            where T : Component, new() => self.Get<T>() ?? self.Add(new T());

        public bool HasComponent<T>() => self.Parts<T>().Any();

        /// <summary>Whether the component list has an empty entry. One built through <see cref="SceneObject.Add{T}"/> never has.</summary>
        public bool HasMissingScript() => self.Components.Any(component => component is null);

        public void RemoveComponent<T>()
            where T : Component => self.Get<T>()?.Remove();

        public void RemoveComponentImmediate<T>()
            where T : Component => self.Get<T>()?.RemoveNow();

        public void RemoveComponents<T>()
            where T : Component => self.Parts<T>().ForEach(component => component.Remove());

        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInactive = false)
            where T : class => self.Transform.GetComponentsInChildrenWithoutSelf<T>(includeInactive);

        public T? GetComponentInChildrenWithoutSelf<T>()
            where T : class => self.GetComponentsInChildrenWithoutSelf<T>().FirstOrDefault();

        public T? GetComponentInterface<T>()
            where T : class => self.Parts<T>().FirstOrDefault();

        public T[] GetComponentInterfaces<T>() => [.. self.Parts<T>()];

        public T? GetComponentInterfaceInChildren<T>(bool includeInactive = false)
            where T : class => self.Subtree(includeInactive).Parts<T>().FirstOrDefault();

        public T[] GetComponentInterfacesInChildren<T>(bool includeInactive = false) => [.. self.Subtree(includeInactive).Parts<T>()];
    }
}
