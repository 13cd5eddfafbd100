namespace Loopline.Desktop;

/// <summary>How a model's materials meet the parts of its mesh. Loops, not queries, as these run for every model in every frame.</summary>
internal static class MaterialParts
{
    extension(MeshRenderer model)
    {
        /// <summary>Whether any of its materials is set, before its mesh need be modelled.</summary>
        public bool HasAMaterial => model.FirstPartWhere(model.Materials.Count, static material => material is not null) >= 0;

        /// <summary>How many parts have a place among the materials, set or not. The mesh must be modelled.</summary>
        public int PartsWithMaterial => Math.Min(model.Materials.Count, model.Mesh.PartCount);

        public bool HasASolidPart => model.FirstPartWhere(model.PartsWithMaterial, static material => material.IsSolid) >= 0;

        private int FirstPartWhere(int count, Func<Material?, bool> test)
        {
            for (var i = 0; i < count; i++)
            {
                if (test(model.Materials[i]))
                {
                    return i;
                }
            }

            return -1;
        }
    }

    extension(Material? material)
    {
        public bool IsSolid => material?.Blend is BlendMode.Opaque or BlendMode.Cutout;
    }
}
