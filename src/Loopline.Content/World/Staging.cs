namespace Loopline.Content;

/// <summary>Puts scenery into the scene.</summary>
internal static class Staging
{
    public static SceneObject Child(this Transform parent, string name, Vector3 position = default, bool active = true)
    {
        var child = new SceneObject(name, parent, active);
        child.Transform.LocalPosition = position;
        return child;
    }

    /// <summary>Adds a mesh in the colours of the active palette.</summary>
    public static MeshRenderer Show(this Transform parent, Mesh mesh, Vector3 position = default) =>
        parent.Show(mesh, WorldPalettes.Map, position);

    public static MeshRenderer Show(this Transform parent, Mesh mesh, Material? material, Vector3 position = default) =>
        parent.Child(mesh.Name, position).Add(new MeshRenderer(mesh, material));

    /// <summary>Adds a sprite that leans back to face the camera.</summary>
    public static SpriteRenderer Show(this Transform parent, Sprite sprite, Vector2 size, Vector3 position)
    {
        var card = parent.Child(sprite.Name, position);
        card.Transform.LocalEulerAngles = new Vector3(WorldCamera.FIRST_FLOOR_PITCH, 0, 0);
        return card.Add(new SpriteRenderer(sprite, size));
    }
}
