/*
 * Finds the field by name through reflection and leaves the counting to MulticastDelegateExt.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantrel;

/// <summary>Counts the functions in a type's static callback field, public or not.</summary>
public static class DelegateExt
{
    /// <summary>
    /// Makes the trimmer keep the fields of a type passed in; one that is reached only by its name
    /// could otherwise be removed.
    /// </summary>
    private const DynamicallyAccessedMemberTypes FIELDS = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields;

    public static int GetLength([DynamicallyAccessedMembers(FIELDS)] this Type self, string name)
    {
        var field = self.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new ArgumentException("name is invalid parameter: " + name);
        // A static field is read without an instance, hence the null. A field that is null or
        // holds no delegate counts as 0.
        return (field.GetValue(null) as MulticastDelegate).GetLengthIfNotNull();
    }

    public static int GetLength<[DynamicallyAccessedMembers(FIELDS)] T>(string name) => typeof(T).GetLength(name);
}
