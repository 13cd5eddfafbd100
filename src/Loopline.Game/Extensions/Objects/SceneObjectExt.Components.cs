using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantrel;

// A look-up's type may be an interface. Look-ups among children go depth first.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        /// <summary>Adds one only if it needs no other object handed in; it refuses any other type with an argument error.</summary>
        public Component GetOrAddComponent([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type) => self.Components.Find(type.IsInstanceOfType) ?? self.Add(Made(type));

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

    // Components take their wiring as constructor arguments. One that asks only for plain values gets each at its default,
    // zero unless the constructor names another (a box of no size, which its owner then sizes); one that asks for another
    // object cannot be made here.
    private static Component Made([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type)
    {
        var constructor = type.IsSubclassOf(typeof(Component)) && !type.IsAbstract
            ? type.GetConstructors().Where(each => each.GetParameters().All(IsPlain)).MinBy(each => each.GetParameters().Length)
            : null;
        return constructor?.Invoke([.. constructor.GetParameters().Select(DefaultOf)]) as Component ?? throw new ArgumentException(
            $"{type.Name} cannot be added by its type alone: it is no component, or it is built from other objects.", nameof(type));
    }

    private static bool IsPlain(ParameterInfo parameter) => parameter.HasDefaultValue || parameter.ParameterType.IsValueType;

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Only a value type is made, which needs no constructor.")]
    private static object? DefaultOf(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? Type.Missing : Activator.CreateInstance(parameter.ParameterType);
}
