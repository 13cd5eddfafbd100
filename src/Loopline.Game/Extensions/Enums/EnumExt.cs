using System.ComponentModel;
using System.Reflection;

namespace Vantrel;

/// <summary>Describes the members of enumerations and steps through them.</summary>
public static class EnumExt
{
    /// <summary>The member's description text, or its name when it has none.</summary>
    public static string ToDescription<T>(this T value)
        where T : struct, Enum => Descriptions<T>.ByMember.GetValueOrDefault(value) ?? value.ToString();

    /// <summary>The following member, round to the first. Negative members come last; a value that is no member gives the first.</summary>
    public static T Next<T>(this T value)
        where T : struct, Enum => Members<T>.All[(Array.IndexOf(Members<T>.All, value) + 1) % Members<T>.All.Length];

    /// <summary>The member of <typeparamref name="T"/> with the same name, in any letter case.</summary>
    public static T ConvertEnum<T>(this Enum value)
        where T : struct, Enum => Enum.Parse<T>(value.ToString(), ignoreCase: true);

    public static T RandomEnumValue<T>()
        where T : struct, Enum => Members<T>.All[Chance.Range(0, Members<T>.All.Length)];

    private static class Members<T>
        where T : struct, Enum
    {
        public static readonly T[] All = Enum.GetValues<T>();
    }

    private static class Descriptions<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<T, string> ByMember = Members<T>.All.Distinct().ToDictionary(member => member, Read);

        private static string Read(T member) =>
            typeof(T).GetField(member.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? member.ToString();
    }
}
