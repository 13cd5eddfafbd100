using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>Helpers on components and transforms: child lists, look-ups, removal and copying.</summary>
public static partial class ComponentExt
{
    public static bool HasBeenDestroyed([NotNullWhen(false)] this Component? self) => self is not { IsAlive: true, SceneObject.IsAlive: true };

    public static T GetOrAddComponent<T>(SceneObject self)
        where T : Component, new() => self.GetOrAddComponent<T>();

    /// <summary>Searches the whole hierarchy that the object is part of, from its root.</summary>
    public static T[] GetAllComponents<T>(this SceneObject self) => self.GetRoot().GetComponentInterfacesInChildren<T>();

    public static T? GetFirstComponent<T>(this SceneObject self)
        where T : class => self.GetRoot().GetComponentInterfaceInChildren<T>();

    /// <summary>Sets the flag of the first collider on the same object, which need not be this one.</summary>
    public static void IsTrigger(this Collider aParent, bool isTrigger) => aParent.SceneObject.Get<Collider>()!.IsTrigger = isTrigger;

    public static void IsTriggerAll(this Transform aParent, bool isTrigger, bool includeInactive = false) =>
        aParent.SceneObject.GetComponentInterfacesInChildren<Collider>(includeInactive).SetAllCollidersTrigger(isTrigger);

    extension(Component self)
    {
        public T GetOrAddComponent<T>()
            where T : Component, new() => self.SceneObject.GetOrAddComponent<T>();

        public T AddComponent<T>()
            where T : Component, new() => self.SceneObject.Add(new T());

        public bool HasComponent<T>() => self.SceneObject.HasComponent<T>();

        public void RemoveComponent<T>()
            where T : Component => self.SceneObject.RemoveComponent<T>();

        public void RemoveComponentImmediate<T>()
            where T : Component => self.SceneObject.RemoveComponentImmediate<T>();

        public void RemoveComponents<T>()
            where T : Component => self.SceneObject.RemoveComponents<T>();

        public void RemoveComponentsImmediate<T>()
            where T : Component => self.SceneObject.GetComponentInterfaces<T>().ForEach(component => component.RemoveNow());
    }
}
