using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantrel;

public static partial class ComponentExt
{
    private const BindingFlags PUBLIC = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Why the members of a component's type are there to be read: a compiled program keeps the game's assemblies whole.</summary>
    private const string KEPT_WHOLE = "Components are the game's own types, whose assemblies are kept whole.";

    /// <summary>Copies the public values onto the destination's component of that exact type, adding one if need be.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KEPT_WHOLE)]
    public static T CopyComponent<T>(this T source, SceneObject destination)
        where T : Component
    {
        var type = source.GetType();
        var existing = destination.Components.Find(component => component.GetType() == type);
        var copy = (T)(existing ?? ConstructLike(source));
        foreach (var field in type.GetFields(PUBLIC))
        {
            field.SetValue(copy, field.GetValue(source));
        }

        foreach (var property in type.GetProperties(PUBLIC).Where(IsReadWrite))
        {
            property.SetValue(copy, property.GetValue(source));
        }

        return existing is null ? destination.Add(copy) : copy;
    }

    private static bool IsReadWrite(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0;

    // Components take their wiring as arguments; each is read from the source's property of the same name.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KEPT_WHOLE)]
    private static Component ConstructLike(Component source)
    {
        var type = source.GetType();
        var constructor = type.GetConstructors().OrderBy(candidate => candidate.GetParameters().Length).First();
        return (Component)constructor.Invoke([.. constructor.GetParameters().Select(ArgumentFor)]);

        object? ArgumentFor(ParameterInfo parameter) =>
            type.GetProperty(parameter.Name!, PUBLIC | BindingFlags.IgnoreCase) is { } property
                ? property.GetValue(source)
                : throw new ArgumentException($"{type.Name} does not show its {parameter.Name}: add one to the destination first.");
    }
}
