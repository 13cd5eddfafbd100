namespace Vantrel;

/// <summary>A tool that gives the bones of a numbered copy of a rig the names that <see cref="RagdollHelper"/> looks for.</summary>
public sealed class @namechanger : Component
{
    private const string COPY_PREFIX = "mixamorig2";
    private const string PREFIX = "mixamorig";

    public void RenameBones()
    {
        foreach (var bone in Transform.GetAllChildrenTransforms().Owners().Where(bone => bone.Name.Contains(COPY_PREFIX)))
        {
            Log.Message("x");
            bone.Name = bone.Name.Replace(COPY_PREFIX, PREFIX);
        }
    }
}
