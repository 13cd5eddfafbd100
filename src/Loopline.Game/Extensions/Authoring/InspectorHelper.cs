namespace Vantrel;

/// <summary>Holds the settings of an authoring tool on an object. It does nothing in play.</summary>
public sealed class InspectorHelper : Component
{
    public ProcessType processType;
    public SortType sortType;
    public SortMod sortMode;
    public string objectName = "";

    public enum ProcessType
    {
        DeleteAllCollider,
        DeleteRagdoll,
        FindHide,
        NameChild,
        SetAnimationFrame,
        SortChild,
    }

    public enum SortType
    {
        PosX,
        PosY,
        PosZ,
    }

    public enum SortMod
    {
        Ascending,
        Descending,
    }
}
