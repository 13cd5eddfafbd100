namespace Vantrel;

/// <summary>Whether a value is one of several. No extension: it would take over the span method of that name on every text and array.</summary>
public static class GenericExt
{
    public static bool ContainsAny<T>(T self, params T[] values) => IListExt.Contains(values, self);

    public static bool ContainsAny<T>(T self, IEnumerable<T> values) => values.Contains(self);
}
