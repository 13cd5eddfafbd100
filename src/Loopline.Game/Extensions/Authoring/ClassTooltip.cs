namespace Vantrel;

/// <summary>A description for authoring tools to show. Nothing reads it in play.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ClassTooltip(string description) : Attribute
{
    public readonly string description = description;
}
