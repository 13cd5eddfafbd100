namespace Loopline.Desktop;

/// <summary>Sets the workers to the meshes, pictures and glyphs of a new scene: what is active at once, the hidden rest at leisure.</summary>
internal sealed class Preloader(Workshop workshop, MeshPictures meshPictures, SpriteStore sprites)
{
    private readonly HashSet<object> ordered = [];

    public void Survey()
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true).OrderByDescending(component => component.IsActive))
        {
            Order(component, isUrgent: component.IsActive);
        }

        ordered.Clear();
    }

    private void Order(Component component, bool isUrgent)
    {
        switch (component)
        {
            case MeshRenderer model:
                Order(model, isUrgent);
                break;
            case Image { Sprite: { } sprite } image:
                var stretch = sprite.Border == default ? image.Rect.Rect.Size / sprite.Size : Vector2.One;
                sprites.Order(sprite.Texture, MathF.Min(stretch.X, stretch.Y) * Canvas.PixelsPerUnit, isUrgent);
                break;
            case Label label:
                Order(label.Style.Font, isUrgent);
                break;
        }
    }

    private void Order(MeshRenderer model, bool isUrgent)
    {
        Order(model.Mesh, isUrgent);
        if (model is SnapshotRenderer animated && ordered.Add(animated.Clips))
        {
            foreach (var pose in animated.Clips.Values.SelectMany(clip => clip.Poses))
            {
                Order(pose, isUrgent: false);
            }
        }

        if ((model.Overrides?.Texture ?? model.Material?.Texture) is Picture picture)
        {
            meshPictures.Order(picture, isUrgent);
        }
    }

    private void Order(Mesh mesh, bool isUrgent)
    {
        if (!mesh.IsModelled && ordered.Add(mesh))
        {
            workshop.Start(() => _ = mesh.Data, isUrgent);
        }
    }

    private void Order(Font font, bool isUrgent)
    {
        if (ordered.Add(font))
        {
            workshop.Start(() => Enumerable.Range('!', '~' - '!' + 1).ToList().ForEach(code => _ = font[(char)code].Field), isUrgent);
        }
    }
}
