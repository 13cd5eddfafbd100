namespace Vantrel;

/// <summary>A sample of a record for the data store, ordered by its name.</summary>
public sealed class ExampleJSONData(string itemName) : IComparable<ExampleJSONData>
{
    public string itemName = itemName;

    public int CompareTo(ExampleJSONData? other) => string.CompareOrdinal(itemName, other?.itemName);
}
